using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// Turns pointer presses, moves and releases on a root into bubbling touch and click events, drag scrolling of
/// lists and keyboard focus. One pointer at a time: a second press cancels the first.
/// </summary>
internal sealed class UiPointerInput
{
    private readonly UiRoot _root;
    private UiObject? _pressed;
    private UiList? _scrollList;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private bool _dragging;
    private bool _clickCancelled;
    private UiButton? _hovered;

    public UiPointerInput(UiRoot root) => _root = root;

    public bool IsPressing => _pressed != null;

    public static bool IsInside(UiObject obj, UiObject ancestor)
    {
        for (UiObject? o = obj; o != null; o = o.Parent)
        {
            if (ReferenceEquals(o, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    public void Down(Vector2 position)
    {
        _pressed = null;
        var hit = _root.HitTest(position);
        if (_root.ClosePopupOnPress(hit))
        {
            return;
        }

        _root.FocusFromPress(hit);
        if (hit == null)
        {
            return;
        }

        _pressed = hit;
        _pressPosition = position;
        _lastPosition = position;
        _dragging = false;
        _clickCancelled = false;
        _scrollList = null;
        for (UiObject? o = hit; o != null; o = o.Parent)
        {
            if (o is UiList { CanScroll: true } list)
            {
                _scrollList = list;
                break;
            }
        }

        Bubble(hit, UiPointerEvent.TouchBegin, position);
    }

    public void Move(Vector2 position)
    {
        UpdateHover(position);
        if (_pressed == null || _scrollList == null)
        {
            return;
        }

        var list = _scrollList;
        var vertical = list.Layout == UiListLayout.Column;
        if (!_dragging)
        {
            var moved = vertical ? position.Y - _pressPosition.Y : position.X - _pressPosition.X;
            if (MathF.Abs(moved) < _root.DragThreshold)
            {
                return;
            }

            // A drag that scrolls is not a click on whatever was pressed.
            _dragging = true;
            _clickCancelled = true;
        }

        var delta = position - _lastPosition;
        _lastPosition = position;
        if (!list.IsDisposed)
        {
            list.ScrollPosition -= vertical ? delta.Y : delta.X;
        }
    }

    public void Up(Vector2 position)
    {
        var pressed = _pressed;
        _pressed = null;
        _scrollList = null;
        if (pressed == null || pressed.IsDisposed)
        {
            return;
        }

        Bubble(pressed, UiPointerEvent.TouchEnd, position);
        if (_clickCancelled || pressed.IsDisposed || !pressed.IsOnStage)
        {
            return;
        }

        var released = _root.HitTest(position);
        if (released == null)
        {
            return;
        }

        // The click goes to the deepest object of the pressed chain that the pointer is still over.
        for (UiObject? o = pressed; o != null; o = o.Parent)
        {
            if (IsInside(released, o))
            {
                Bubble(o, UiPointerEvent.Click, position);
                return;
            }
        }
    }

    public void Wheel(Vector2 position, float notches)
    {
        for (UiObject? o = _root.HitTest(position); o != null; o = o.Parent)
        {
            if (o is UiList { CanScroll: true } list)
            {
                list.ScrollPosition -= notches * _root.WheelStep;
                return;
            }
        }
    }

    /// <summary>Called when an object leaves the stage: a press on it can no longer click.</summary>
    public void Forget(UiObject obj)
    {
        if (_hovered != null && ReferenceEquals(_hovered, obj))
        {
            _hovered.SetHovered(false);
            _hovered = null;
        }

        if (ReferenceEquals(_pressed, obj))
        {
            _clickCancelled = true;
        }

        if (ReferenceEquals(_scrollList, obj))
        {
            _scrollList = null;
        }
    }

    // The button under the pointer; during a press only the pressed one, and only while the pointer is over it.
    private void UpdateHover(Vector2 position)
    {
        UiButton? button = null;
        for (UiObject? o = _root.HitTest(position); o != null; o = o.Parent)
        {
            if (o is UiButton b)
            {
                button = b;
                break;
            }
        }

        if (_pressed != null && (button == null || !IsInside(_pressed, button)))
        {
            button = null;
        }

        if (ReferenceEquals(button, _hovered))
        {
            return;
        }

        _hovered?.SetHovered(false);
        _hovered = button;
        button?.SetHovered(true);
    }

    /// <summary>Raises a pointer event on <paramref name="from"/> and each ancestor until one stops it.</summary>
    public static void Bubble(UiObject from, UiPointerEvent kind, Vector2 position, object? data = null)
    {
        var context = new UiEventContext(from, position, data);
        for (UiObject? o = from; o != null; o = o.Parent)
        {
            if (o.IsDisposed)
            {
                break;
            }

            context.Sender = o;
            switch (kind)
            {
                case UiPointerEvent.TouchBegin:
                    o.HandleTouchBegin(context);
                    break;
                case UiPointerEvent.TouchEnd:
                    o.HandleTouchEnd(context);
                    break;
                default:
                    o.HandleClick(context);
                    break;
            }

            o.PeekListener(kind)?.Invoke(context);
            if (context.IsPropagationStopped)
            {
                break;
            }
        }
    }
}
