using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Text;

namespace ArenaDeck.Engine.Widgets;

/// <summary>The runtime's scene-widget service: routes the pointer and typed text to widgets at the start of each frame
/// and gathers the screen-space draw list when it is first read after the render point (after the world's
/// <see cref="RenderQueue"/>), so a runtime nobody draws never builds it.
/// The topmost touchable object under the pointer (last in draw order) takes a press; buttons get press, release and click,
/// scroll views get drags and the mouse wheel, text inputs get focus on a click.</summary>
public sealed class WidgetSystem : IFrameSystem, IRenderList<WidgetDrawItem>
{
    /// <summary>Just after the world queue at the render point.</summary>
    public const int SystemOrder = RenderQueue.RenderOrder + 10;

    private static readonly Rect FullScreen = new(0f, 0f, EngineInfo.VirtualWidth, EngineInfo.VirtualHeight);

    private readonly List<WidgetRoot> _roots = new();
    private readonly WidgetWalker _walker = new();
    private readonly List<WidgetNode> _nodes = new();
    private readonly List<WidgetDrawItem> _items = new();
    private readonly List<Renderer> _renderers = new();
    private ITextMeasurer _measurer = ApproximateTextMeasurer.Widgets;

    private bool _pressActive;
    private GameObject? _pressTarget;
    private WidgetButton? _pressButton;
    private WidgetScrollView? _pressScroll;
    private bool _dragging;
    private bool _clickCancelled;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private WidgetButton? _hovered;
    private bool _drawListDue;

    public int Order => SystemOrder;

    /// <summary>Where the pointer comes from; with none, no touches are routed.</summary>
    public IPointerSource? Pointer { get; set; }

    /// <summary>Where typed characters come from, for the selected input.</summary>
    public ITextSource? Text { get; set; }

    /// <summary>Asked for every press and wheel turn; true means the toolkit drawn above took it and widgets ignore it.</summary>
    public Func<Vector2, bool>? PressClaimedAbove { get; set; }

    /// <summary>Virtual pixels the pointer must travel from its press before a drag starts (and a click is off).</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Virtual pixels one wheel notch scrolls, as a drag of that distance would.</summary>
    public float WheelStep { get; set; } = 60f;

    /// <summary>Measures label text; setting it re-lays out every label.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => _measurer;
        set
        {
            _measurer = value ?? ApproximateTextMeasurer.Widgets;
            MeasurerVersion++;
        }
    }

    internal int MeasurerVersion { get; private set; } = 1;

    /// <summary>The text input that gets typed characters, if any.</summary>
    public WidgetInput? SelectedInput { get; private set; }

    /// <summary>The object that took the current press, while the pointer is down.</summary>
    public GameObject? PressedObject => _pressActive ? _pressTarget : null;

    public IReadOnlyList<WidgetRoot> Roots => _roots;

    public int Count => Items.Count;

    public WidgetDrawItem this[int index] => Items[index];

    /// <summary>The runtime's widget system, added to its systems on first use. It reads the runtime's input, and a press
    /// on anything of the package toolkit's stage (drawn above) never reaches the widgets.</summary>
    public static WidgetSystem For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetSystem<WidgetSystem>() ?? Create(runtime);
    }

    // Apart from For: a lambda capturing the runtime would cost an allocation on every call there.
    private static WidgetSystem Create(Runtime runtime)
    {
        var input = new InputStateSource(runtime.Input);
        var system = new WidgetSystem
        {
            Pointer = input,
            Text = input,
            PressClaimedAbove = p => runtime.UiIfCreated is { } ui && ui.HitTest(p) is { } hit && !ReferenceEquals(hit, ui),
        };
        runtime.AddSystem(system);
        return system;
    }

    public void BeginFrame(Runtime runtime) => Route(runtime.Time.UnscaledDeltaTime);

    public void Render(Runtime runtime) => _drawListDue = true;

    private List<WidgetDrawItem> Items
    {
        get
        {
            if (_drawListDue)
            {
                BuildDrawList();
            }

            return _items;
        }
    }

    /// <summary>The topmost touchable object at a screen point, or null.</summary>
    public GameObject? HitTest(Vector2 screen)
    {
        _walker.Walk(_roots, _nodes);
        return TopmostAt(screen);
    }

    /// <summary>Rebuilds the draw list now (the first read after a render point does this).</summary>
    public void BuildDrawList()
    {
        _drawListDue = false;
        _walker.Walk(_roots, _nodes);
        _items.Clear();
        foreach (var n in _nodes)
        {
            if (n.Widget != null && n.Widget.IsDrawable)
            {
                _items.Add(new WidgetDrawItem(n.Widget, null, n.ToScreen, n.Alpha, n.IsClipped, n.Clip));
            }

            n.Transform.GameObject.GetComponents(_renderers);
            if (_renderers.Count == 0)
            {
                continue;
            }

            var worldToScreen = n.Root.WorldToScreen;
            foreach (var r in _renderers)
            {
                if (r.IsVisible)
                {
                    _items.Add(new WidgetDrawItem(null, r, worldToScreen, n.Alpha, n.IsClipped, n.Clip));
                }
            }

            _renderers.Clear();
        }
    }

    internal void AddRoot(WidgetRoot root)
    {
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
    }

    internal void RemoveRoot(WidgetRoot root) => _roots.Remove(root);

    internal void Select(WidgetInput input)
    {
        if (SelectedInput == input)
        {
            return;
        }

        var previous = SelectedInput;
        SelectedInput = input;
        previous?.SetSelectedState(false);
        input.SetSelectedState(true);
    }

    internal void Deselect(WidgetInput input)
    {
        if (SelectedInput != input)
        {
            return;
        }

        SelectedInput = null;
        input.SetSelectedState(false);
    }

    private void Route(float dt)
    {
        if (Pointer != null)
        {
            RoutePointer(Pointer, dt);
        }

        RouteText();
    }

    private void RoutePointer(IPointerSource pointer, float dt)
    {
        if (!pointer.IsPresent && !_pressActive)
        {
            // No pointer yet, so nothing is under it: the walk that finds what is would be wasted every frame.
            UpdateHover(null);
            return;
        }

        var pos = pointer.Position;
        var down = pointer.IsDown;
        var pressed = pointer.PressedThisFrame;
        var released = pointer.ReleasedThisFrame;
        _walker.Walk(_roots, _nodes);
        var target = TopmostAt(pos);
        if (pressed && PressClaimedAbove != null && PressClaimedAbove(pos))
        {
            pressed = false;
            target = null;
        }

        if (pressed && released && !_pressActive)
        {
            // A tap within the frame (the pointer may still read as down for it).
            Press(target, pos);
            Release(target);
        }
        else
        {
            if (_pressActive && (released || !down))
            {
                Release(target);
            }

            if (pressed)
            {
                Press(target, pos);
            }
            else if (_pressActive)
            {
                Move(target, pos, dt);
            }
        }

        UpdateHover(_pressActive ? (target == _pressTarget ? target : null) : target);
        var wheel = pointer.WheelDelta;
        if (wheel != 0f && target != null && !_dragging && (PressClaimedAbove == null || !PressClaimedAbove(pos)))
        {
            Wheel(target, wheel);
        }
    }

    private void Wheel(GameObject target, float notches)
    {
        var scroll = WheelScrollAbove(target);
        var root = scroll != null ? WidgetRoot.Above(scroll.Transform) : null;
        if (root == null || !Matrix3x2.Invert(root.LocalToScreen(scroll!.Transform), out var inv))
        {
            return;
        }

        // A turn away from the player shows what comes before: the content moves down (or right) on screen.
        var distance = notches * WheelStep;
        var screen = scroll.WheelScrollsAcross ? new Vector2(distance, 0f) : new Vector2(0f, distance);
        scroll.Wheel(Vector2.TransformNormal(screen, inv));
    }

    private void Press(GameObject? target, Vector2 pos)
    {
        _pressActive = true;
        _pressTarget = target;
        _pressPosition = pos;
        _lastPosition = pos;
        _dragging = false;
        _clickCancelled = false;
        _pressButton = target?.GetComponent<WidgetButton>();
        _pressScroll = target != null ? ScrollViewAbove(target) : null;
        if (SelectedInput != null && (target == null || target != SelectedInput.GameObject))
        {
            Deselect(SelectedInput);
        }

        _pressButton?.Press();
    }

    private void Move(GameObject? target, Vector2 pos, float dt)
    {
        var delta = pos - _lastPosition;
        _lastPosition = pos;
        if (_pressButton != null && _pressButton.IsPressed && _pressButton.ReleaseOnLeave && target != _pressTarget)
        {
            _pressButton.Release();
            _clickCancelled = true;
        }

        if (_pressScroll == null || !_pressScroll.IsAlive)
        {
            return;
        }

        if (!_dragging)
        {
            if (Vector2.Distance(pos, _pressPosition) <= DragThreshold)
            {
                return;
            }

            _dragging = true;
            _clickCancelled = true;
            // A drag over a button is a scroll, not a held press.
            _pressButton?.Release();
            _pressScroll.BeginDrag();
        }

        var root = WidgetRoot.Above(_pressScroll.Transform);
        if (root == null || !Matrix3x2.Invert(root.LocalToScreen(_pressScroll.Transform), out var inv))
        {
            return;
        }

        _pressScroll.Drag(Vector2.TransformNormal(delta, inv), dt);
    }

    private void Release(GameObject? target)
    {
        var pressTarget = _pressTarget;
        var button = _pressButton;
        var click = !_clickCancelled && target != null && target == pressTarget && target.IsAlive;
        if (_dragging && _pressScroll != null && _pressScroll.IsAlive)
        {
            _pressScroll.EndDrag();
        }

        _pressActive = false;
        _pressTarget = null;
        _pressButton = null;
        _pressScroll = null;
        _dragging = false;
        if (button != null && button.IsAlive)
        {
            button.Release();
            if (click)
            {
                button.Click();
            }
        }

        if (click && pressTarget!.GetComponent<WidgetInput>() is { } input && input.IsActiveAndEnabled)
        {
            Select(input);
        }
    }

    private void UpdateHover(GameObject? target)
    {
        var button = target?.GetComponent<WidgetButton>();
        if (button == _hovered)
        {
            return;
        }

        if (_hovered != null && _hovered.IsAlive)
        {
            _hovered.SetHovered(false);
        }

        _hovered = button;
        button?.SetHovered(true);
    }

    private void RouteText()
    {
        var text = Text?.TypedThisFrame;
        if (text == null || text.Count == 0)
        {
            return;
        }

        for (var i = 0; i < text.Count; i++)
        {
            var input = SelectedInput;
            if (input == null || !input.IsActiveAndEnabled)
            {
                return;
            }

            input.Type(text[i]);
        }
    }

    private GameObject? TopmostAt(Vector2 screen)
    {
        for (var i = _nodes.Count - 1; i >= 0; i--)
        {
            if (Hits(_nodes[i], screen))
            {
                return _nodes[i].Transform.GameObject;
            }
        }

        return null;
    }

    private static bool Hits(in WidgetNode n, Vector2 screen)
    {
        var go = n.Transform.GameObject;
        var blocker = go.GetComponent<WidgetBlocker>();
        if (blocker != null && blocker.Enabled)
        {
            if (blocker.FullScreen ? FullScreen.Contains(screen) : n.Widget != null && Inside(n, n.Widget.LocalRect, screen))
            {
                return true;
            }
        }

        var area = go.GetComponent<WidgetHitArea>();
        if (area != null && area.Enabled && Inside(n, area.LocalRect, screen))
        {
            return true;
        }

        var scroll = go.GetComponent<WidgetScrollView>();
        return scroll != null && scroll.Enabled && scroll.DragOnBackground && Inside(n, scroll.ClipRect, screen);
    }

    private static bool Inside(in WidgetNode n, Rect local, Vector2 screen)
    {
        if (n.IsClipped && !n.Clip.Contains(screen))
        {
            return false;
        }

        return Matrix3x2.Invert(n.ToScreen, out var inv) && local.Contains(Vector2.Transform(screen, inv));
    }

    // The innermost view under the target with something to scroll; a view whose content fits passes the wheel outwards.
    private static WidgetScrollView? WheelScrollAbove(GameObject target)
    {
        for (var s = ScrollViewAbove(target); s != null; s = s.Transform.Parent is { } p ? ScrollViewAbove(p.GameObject) : null)
        {
            if (s.WheelCanScroll)
            {
                return s;
            }
        }

        return null;
    }

    private static WidgetScrollView? ScrollViewAbove(GameObject target)
    {
        for (var t = target.Transform; t != null; t = t.Parent)
        {
            var s = t.GameObject.GetComponent<WidgetScrollView>();
            if (s != null && s.IsActiveAndEnabled)
            {
                return s;
            }

            if (t.GameObject.GetComponent<WidgetBlocker>() != null || t.GameObject.GetComponent<WidgetRoot>() != null)
            {
                return null;
            }
        }

        return null;
    }
}
