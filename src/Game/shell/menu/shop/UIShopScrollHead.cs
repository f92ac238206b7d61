/*
 * Start records the view's resting x, collects its children as the elements and subscribes to the
 * end of a drag. Each finished drag then calls Snap for the focused index, and OnDestroy removes
 * the subscription.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Keeps a horizontal strip aligned on one of its elements: after every drag it springs back to the focused one.</summary>
public sealed class UIShopScrollHead : Component
{
    public WidgetScrollView? scrollView;

    public GameObject[] GOElements = [];

    public int FocusedElementIndex;

    /// <summary>Puts element <paramref name="i"/> at the view's origin.</summary>
    public void Snap(int i)
    {
        // Stored even when the index is out of range; in that case nothing moves.
        FocusedElementIndex = i;
        if (scrollView == null || i < 0 || i >= GOElements.Length)
        {
            return;
        }

        var x = GOElements[i].Transform.LocalPosition.X;
        // The move ends at _restX - x: with rest 0, the view at -300 and the element at 360, it is
        // -60, giving -360.
        scrollView.MoveRelative(new Vector2(-x - scrollView.Transform.LocalPosition.X + _restX, 0f));
    }

    public void SetFocusElement() => Snap(FocusedElementIndex);

    protected override void Start()
    {
        scrollView ??= GetComponent<WidgetScrollView>();
        if (scrollView == null)
        {
            return;
        }

        // Must be read before the first Snap moves the view.
        _restX = scrollView.Transform.LocalPosition.X;
        var t = scrollView.Transform;
        GOElements = new GameObject[t.ChildCount];
        for (var i = 0; i < t.ChildCount; i++)
        {
            GOElements[i] = t.GetChild(i).GameObject;
        }

        FocusedElementIndex = 0;
        scrollView.OnDragFinished += SetFocusElement;
        Snap(0);
    }

    protected override void OnDestroy()
    {
        if (scrollView != null)
        {
            scrollView.OnDragFinished -= SetFocusElement;
        }
    }

    private float _restX;
}
