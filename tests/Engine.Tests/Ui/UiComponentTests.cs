using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui;

public class UiComponentTests
{
    private readonly UiRoot _root = new();

    [Fact]
    public void Dotted_paths_walk_one_name_per_level_and_stop_at_a_missing_or_leaf_step()
    {
        var dialog = new UiComponent { Name = "dialog" };
        var frame = dialog.AddChild(new UiComponent { Name = "frame" });
        var close = frame.AddChild(new UiButton { Name = "closeButton" });
        dialog.AddChild(new UiTextField { Name = "title" });

        Assert.Same(close, dialog.GetChildByPath("frame.closeButton"));
        Assert.Same(frame, dialog.GetChildByPath("frame"));
        Assert.Null(dialog.GetChildByPath("frame.missing"));
        Assert.Null(dialog.GetChildByPath("title.anything"));
        Assert.Null(dialog.GetChildByPath("closeButton"));
    }

    [Fact]
    public void Stage_events_follow_a_subtree_on_and_off_the_stage()
    {
        var events = new List<string>();
        var panel = new UiComponent { Name = "panel" };
        var child = panel.AddChild(new UiImage { Name = "child" });
        foreach (var o in new UiObject[] { panel, child })
        {
            o.OnAddedToStage.Add(() => events.Add(o.Name + "+"));
            o.OnRemovedFromStage.Add(() => events.Add(o.Name + "-"));
        }

        _root.AddChild(panel);
        Assert.True(child.IsOnStage);
        _root.RemoveChild(panel);
        Assert.False(child.IsOnStage);
        Assert.Equal(["panel+", "child+", "panel-", "child-"], events);
    }

    [Fact]
    public void Dispose_removes_from_the_parent_disposes_children_and_tells_the_stage_once()
    {
        var panel = _root.AddChild(new UiComponent { Name = "panel" });
        var child = panel.AddChild(new UiImage());
        var removed = 0;
        panel.OnRemovedFromStage.Add(() =>
        {
            removed++;

            // A handler that disposes again while the first disposal runs must not recurse.
            panel.Dispose();
        });

        panel.Dispose();
        panel.Dispose();

        Assert.Equal(1, removed);
        Assert.True(panel.IsDisposed);
        Assert.True(child.IsDisposed);
        Assert.False(panel.IsTweenTargetAlive);
        Assert.Equal(0, _root.NumChildren);
        Assert.Throws<ObjectDisposedException>(() => _root.AddChild(panel));
    }

    [Fact]
    public void A_component_cannot_contain_itself()
    {
        var outer = new UiComponent();
        var inner = outer.AddChild(new UiComponent());

        Assert.Throws<InvalidOperationException>(() => inner.AddChild(outer));
        Assert.Throws<InvalidOperationException>(() => outer.AddChild(outer));
    }

    [Fact]
    public void A_size_relation_follows_the_target_and_ends_when_either_is_disposed()
    {
        var layer = new UiGraph();
        layer.AddRelation(_root, RelationType.Size);
        Assert.Equal(new Vector2(1920, 1080), layer.Size);

        _root.SetSize(1280, 720);
        Assert.Equal(new Vector2(1280, 720), layer.Size);

        layer.Dispose();
        _root.SetSize(1920, 1080);
        Assert.Equal(new Vector2(1280, 720), layer.Size);
    }

    [Fact]
    public void A_centre_relation_keeps_the_object_centred_when_the_target_or_the_object_resizes()
    {
        var dialog = new UiComponent().At(0, 0, 400, 200);
        dialog.AddRelation(_root, RelationType.Center);

        // Before it has a parent the root's own coordinates serve; adding it to the root changes nothing.
        Assert.Equal(new Vector2(760, 440), dialog.Position);
        _root.AddChild(dialog);
        Assert.Equal(new Vector2(760, 440), dialog.Position);

        _root.SetSize(1000, 1000);
        Assert.Equal(new Vector2(300, 400), dialog.Position);

        dialog.SetSize(200, 200);
        Assert.Equal(new Vector2(400, 400), dialog.Position);

        dialog.SetPivot(0.5f, 0.5f, asAnchor: true);
        Assert.Equal(new Vector2(500, 500), dialog.Position);

        var sibling = _root.AddChild(new UiGraph().At(0, 0, 100, 100));
        var badge = _root.AddChild(new UiGraph().At(0, 0, 10, 10));
        badge.AddRelation(sibling, RelationType.Center);
        sibling.SetXY(200, 0);
        Assert.Equal(new Vector2(245, 45), badge.Position);
    }

    [Fact]
    public void Children_shown_on_controller_pages_follow_the_selection()
    {
        var panel = new UiComponent();
        var state = new UiController("state", "ok", "no", "busy");
        panel.AddController(state);
        var tick = panel.AddChild(new UiImage { Name = "tick" });
        var cross = panel.AddChild(new UiImage { Name = "cross" });
        tick.VisibleOnPages(state, 0);
        cross.VisibleOnPages(state, 1, 2);
        var changes = new List<string?>();
        state.OnChanged += c => changes.Add(c.SelectedPage);

        Assert.True(tick.IsDisplayed);
        Assert.False(cross.IsDisplayed);

        state.SelectedPage = "no";
        Assert.False(tick.IsDisplayed);
        Assert.True(cross.IsDisplayed);
        Assert.True(cross.Visible);

        // Unknown pages and the current page change nothing.
        state.SelectedPage = "maybe";
        state.SelectedIndex = 1;
        state.SelectedIndex = 7;
        Assert.Equal(["no"], changes);
        Assert.Equal(0, state.PreviousIndex);
        Assert.Same(state, panel.GetController("state"));
        Assert.Null(panel.GetController("other"));
    }

    [Fact]
    public void Groups_hide_their_members_and_alpha_multiplies_down_the_tree()
    {
        var panel = _root.AddChild(new UiComponent { Alpha = 0.5f });
        var group = panel.AddChild(new UiGroup { Name = "extras" });
        var member = panel.AddChild(UiFixtures.Box("member", 0, 0, 10, 10));
        member.Group = group;
        member.Alpha = 0.5f;

        Assert.Equal(0.25f, member.EffectiveAlpha);
        Assert.Equal([member], group.Members);
        group.Visible = false;
        Assert.False(member.IsDisplayed);
        Assert.Null(_root.HitTest(new Vector2(5, 5)));
    }
}
