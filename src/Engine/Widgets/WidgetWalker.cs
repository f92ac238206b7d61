/*
 * Flattens widget trees into one list in which later nodes lie on top, so a caller can draw it
 * forwards and hit-test it backwards. Walk orders the roots, then goes through each tree depth
 * first with an explicit stack: Visit turns a popped frame into a node, and PushChildren stacks
 * frames for its children. Each frame carries the alpha and clip inherited from its ancestors. The
 * stack and lists are instance state, so one walker must not run two walks at once.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Walks widget trees in draw order (roots by sorting order, then a parent before its children, siblings by depth
/// then sibling order), skipping inactive objects and anything whose alpha has reached zero. Reuses its buffers.</summary>
internal sealed class WidgetWalker
{
    private readonly List<Frame> _stack = new();
    private readonly List<Child> _children = new();
    private readonly List<WidgetRoot> _roots = new();

    public void Walk(List<WidgetRoot> roots, List<WidgetNode> output)
    {
        output.Clear();
        SortRoots(roots);
        foreach (var root in _roots)
        {
            if (!root.IsActiveAndEnabled)
            {
                continue;
            }

            var worldToScreen = root.WorldToScreen;
            _stack.Clear();
            _stack.Add(new Frame(root.Transform, WidgetOf(root.GameObject), 1f, false, default));
            while (_stack.Count > 0)
            {
                var f = _stack[^1];
                _stack.RemoveAt(_stack.Count - 1);
                Visit(f, root, worldToScreen, output);
            }
        }

        _roots.Clear();
    }

    private void Visit(Frame f, WidgetRoot root, Matrix3x2 worldToScreen, List<WidgetNode> output)
    {
        var go = f.Transform.GameObject;
        // The root's frame has not been through the PushChildren filter, so the check is needed
        // here too.
        if (!go.ActiveSelf || !go.IsAlive)
        {
            return;
        }

        var widget = f.Widget;
        if (widget != null && !widget.Enabled)
        {
            widget = null;
        }

        // Alpha multiplies down the tree: 0.5 under 0.5 gives 0.25. A disabled widget counts as 1,
        // so its children still show; returning below drops the whole subtree.
        var alpha = f.Alpha * (widget?.Alpha ?? 1f);
        if (alpha <= 0.001f)
        {
            return;
        }

        // System.Numerics applies the left matrix first: local to world, then world to screen.
        var toScreen = Matrices.To2D(f.Transform.LocalToWorld) * worldToScreen;
        // The node gets the inherited clip, because a scroll view's own clip, worked out below,
        // limits only its descendants.
        output.Add(new WidgetNode(f.Transform, widget, root, alpha, toScreen, f.IsClipped, f.Clip));

        var clipped = f.IsClipped;
        var clip = f.Clip;
        var scroll = go.GetComponent<WidgetScrollView>();
        if (scroll != null && scroll.Enabled && scroll.Clipping)
        {
            var own = Matrices.TransformRect(scroll.ClipRect, toScreen);
            clip = clipped ? clip.Intersect(own) : own;
            clipped = true;
        }

        PushChildren(f.Transform, alpha, clipped, clip);
    }

    private void PushChildren(Transform t, float alpha, bool clipped, Rect clip)
    {
        // Inactive children are left out before sorting, as the visit would skip them; each child's widget is looked up
        // once here and travels with it, since the sort and the visit both need it.
        _children.Clear();
        for (var i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            var go = c.GameObject;
            if (go.ActiveSelf && go.IsAlive)
            {
                var widget = WidgetOf(go);
                // Depth is read even from a disabled widget; an object without a widget sorts as
                // 0.
                _children.Add(new Child(c, widget, widget?.Depth ?? 0));
            }
        }

        // Stable insertion sort by depth: equal depths keep sibling order.
        for (var i = 1; i < _children.Count; i++)
        {
            var item = _children[i];
            var j = i - 1;
            while (j >= 0 && _children[j].Depth > item.Depth)
            {
                _children[j + 1] = _children[j];
                j--;
            }

            _children[j + 1] = item;
        }

        // The stack pops the last frame added, so pushing backwards makes the lowest depth come
        // out first, and its whole subtree is visited before the next sibling.
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var c = _children[i];
            _stack.Add(new Frame(c.Transform, c.Widget, alpha, clipped, clip));
        }

        _children.Clear();
    }

    private static Widget? WidgetOf(GameObject go) => go.GetComponent<Widget>();

    private void SortRoots(List<WidgetRoot> roots)
    {
        _roots.Clear();
        foreach (var r in roots)
        {
            var i = _roots.Count;
            // Insertion into a separate list leaves the caller's order untouched.
            while (i > 0 && Before(r, _roots[i - 1]))
            {
                i--;
            }

            _roots.Insert(i, r);
        }
    }

    private static bool Before(WidgetRoot a, WidgetRoot b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder < b.SortingOrder : a.CreationOrder < b.CreationOrder;

    private readonly record struct Frame(Transform Transform, Widget? Widget, float Alpha, bool IsClipped, Rect Clip);

    private readonly record struct Child(Transform Transform, Widget? Widget, int Depth);
}
