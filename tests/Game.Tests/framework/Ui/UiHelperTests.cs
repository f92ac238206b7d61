/*
 * Each test runs against a fixture that writes a small UI package into a content folder, and
 * Holder() loads that package and creates a fresh component from it. The tests drive the name
 * tree, controller, layout, top layer, loading and click helpers, then check returned objects or
 * lines in the fixture's log. xUnit creates a new instance for each test case, so the fixture is
 * built and disposed around every one.
 */
using System.Numerics;
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Ui;

public sealed class UiHelperTests : IDisposable
{
    /// <summary>
    /// Row has to be in the package because the list names it as its default item. The list items
    /// sit at indexes 0, 1 and 2, and the numeric lookup test counts on that order.
    /// </summary>
    private const string Package = """
        {
          "name": "Helpers",
          "components": [
            { "name": "Row", "size": [10, 10] },
            { "name": "Holder", "size": [300, 300], "controllers": [ { "name": "state", "pages": ["off", "on"] } ], "children": [
                { "type": "list", "name": "list", "size": [100, 100], "defaultItem": "ui://Helpers/Row",
                  "items": [ { "name": "a" }, { "name": "1" }, { "name": "c" } ] },
                { "type": "graph", "name": "box", "size": [10, 10] } ] }
          ]
        }
        """;

    private readonly FrameworkFixture _fx = new(root => FrameworkFixture.Write(root, "lattice/Helpers.json", Package));

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void A_name_tree_keeps_its_nodes_until_its_owner_changes()
    {
        var holder = Holder();
        var tree = new SNameTree(holder);
        var box = tree["box"]!;
        Assert.NotNull(box.asGraph);
        Assert.Null(box.asButton);

        // The node was cached by the first lookup, so taking the object off its parent does not
        // invalidate it.
        holder.GetChild("box")!.RemoveFromParent();
        Assert.Same(box, tree["box"]);
        Assert.NotNull(tree["box"]!.asGraph);

        // Setting the owner drops the cached nodes, so the next lookup finds the box of the new
        // holder and wraps it in a different node.
        tree.owner = Holder();
        Assert.NotSame(box, tree["box"]);
        // A missing name still yields a node, and only its asObject is null. Going one level below
        // a graph yields null instead of a node and logs why, because a graph has no children to
        // search.
        Assert.Null(tree["missing"]!.asObject);
        Assert.Null(tree["box"]!["deeper"]);
        Assert.True(_fx.Log.Contains("GTreeNode: not a component:box"));
    }

    [Fact]
    public void On_a_list_a_numeric_name_is_a_child_name_first_and_an_index_second()
    {
        var list = new SNameTree(Holder())["list"]!;
        Assert.Equal("1", list["1"]!.asObject!.Name);
        // No item is named "2", so the text is read as a zero-based index and reaches the third
        // item.
        Assert.Equal("c", list["2"]!.asObject!.Name);
    }

    [Fact]
    public void Controller_pages_are_applied_and_read_only_when_the_controller_exists()
    {
        var holder = Holder();
        Assert.Same(holder, SLatticeExtend.ApplyControllerPage(holder, "state", "on"));
        Assert.True(SLatticeExtend.IsControllerPage(holder, "state", "on"));
        // An unknown controller changes nothing, yet the target is still returned, so the result
        // can be used without a check for the controller.
        Assert.Same(holder, SLatticeExtend.ApplyControllerPage(holder, "none", "on"));
        Assert.False(SLatticeExtend.IsControllerPage(holder, "none", "on"));
    }

    /// <summary>
    /// The box is 50 by 25 at scale 2, so it covers 100 by 50. When the pivot is no anchor, x = 100
    /// is the left edge, giving centre 150 and right 200. When it is the anchor, x = 100 is already
    /// the centre, giving right 150.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 50f, 150f, 75f, 200f, 100f)]
    [InlineData(true, 100f, 50f, 100f, 50f, 150f, 75f)]
    public void Layout_reads_the_pivot_only_when_it_serves_as_anchor(bool asAnchor, float x, float y, float cx, float cy, float right, float bottom)
    {
        var box = new UiGraph();
        box.SetSize(50, 25);
        box.SetScale(2, 2);
        box.SetPivot(0.5f, 0.5f, asAnchor);
        box.SetXY(x, y);
        Assert.Equal((cx, cy), (SLatticeExtend.GetCenterX(box), SLatticeExtend.GetCenterY(box)));
        Assert.Equal((right, bottom), (SLatticeExtend.GetRightX(box), SLatticeExtend.GetBottomY(box)));

        // Each setter is checked through the matching getter, so both must treat the anchor alike
        // for the two theory rows to pass.
        SLatticeExtend.SetToCenter(box, 500f, 400f);
        Assert.Equal(new Vector2(500f, 400f), SLatticeExtend.GetLocalCenterXY(box));
        SLatticeExtend.SetToLeftTop(box, 0f, 0f);
        Assert.Equal((0f, 0f), (SLatticeExtend.GetLeftX(box), SLatticeExtend.GetTopY(box)));
        SLatticeExtend.SetToRight(box, 300f);
        Assert.Equal(300f, SLatticeExtend.GetRightX(box));
    }

    [Fact]
    public void The_top_layer_stays_above_everything_and_makes_sub_layers_on_demand()
    {
        var top = STopUILayer.instance;
        Assert.Same(top, STopUILayer.instance);
        Assert.Equal(("UITopLayer", 1000), (top.Name, top.SortingOrder));
        // The new child is added after the top layer, yet the layer remains last in the child list
        // because of its higher sorting order.
        _fx.Runtime.Ui.AddChild(new UiGraph());
        Assert.Same(top, _fx.Runtime.Ui.Children[^1]);

        // No layer called "tips" exists yet, so this call creates it at the size of the UI root,
        // and the indexer then returns the same object.
        var layer = top.SetLayerOrder("tips", 5);
        Assert.Same(layer, top["tips"]);
        Assert.Equal(5, layer.SortingOrder);
        Assert.Equal(_fx.Runtime.Ui.Size, layer.Size);
    }

    [Fact]
    public void Packages_load_once_and_json_tables_report_missing_files()
    {
        var first = LoadManager.AddLtcPackage("Helpers");
        Assert.NotNull(first);
        // The second call passes a different first argument, but the package name decides the
        // lookup, so the loaded instance comes back.
        Assert.Same(first, LoadManager.AddLtcPackage("bundle", "Helpers"));

        Assert.Null(SJsonMeta.Load<List<int>>("missing_table"));
        Assert.True(_fx.Log.Contains("Not Found Json File:missing_table"));
        Assert.Equal(new[] { 1, 2 }, SJsonMeta.LoadData<List<int>>("[1,2]"));
        Assert.Null(LoadManager.Load("../outside"));
    }

    [Fact]
    public void A_debounced_button_counts_its_last_click_from_the_start_and_forgets_it_off_stage()
    {
        var button = new UiButton();
        _fx.Runtime.Ui.AddChild(button);
        var clicks = 0;
        SLatticeExtend.AddButtonClick(button, () => clicks++, 0.5f);

        // The clicks fall at 0.2, 0.6 and 0.7 s with a required gap of 0.5 s. Counted from the
        // start, the first is too early, the second passes, and the third comes only 0.1 s after
        // it. A refused click must not restart the wait, or the second would be lost too.
        _fx.Frame(0.2f);
        button.OnClick.Call();
        _fx.Frame(0.4f);
        button.OnClick.Call();
        _fx.Frame(0.1f);
        button.OnClick.Call();
        Assert.Equal(1, clicks);
        Assert.Null(SLatticeExtend.AddButtonClick(null, () => clicks++));
        Assert.True(_fx.Log.Contains("SLatticeExtend:AddButtonClick Error"));
    }

    [Fact]
    public void A_child_made_from_a_url_is_added_to_its_target()
    {
        LoadManager.AddLtcPackage("Helpers");
        var holder = Holder();
        var row = SLatticeExtend.AddChildWithURL<UiComponent>(holder, "ui://Helpers/Row");
        Assert.Same(holder, row!.Parent);
        // The box has no position in the package, so it sits at the holder's origin, and half of
        // its 10 by 10 size gives (5, 5).
        var point = SLatticeExtend.ConvertToTargetXY(holder.GetChild("box")!, holder, 0.5f, 0.5f);
        Assert.Equal(new Vector2(5f, 5f), point);
    }

    /// <summary>
    /// The package must be loaded before CreateObject can find it by name. Repeated calls are fine
    /// because loading again returns the same package, while each call still creates a separate
    /// component.
    /// </summary>
    private UiComponent Holder()
    {
        LoadManager.AddLtcPackage("Helpers");
        return (UiComponent)_fx.Runtime.Ui.Packages.CreateObject("Helpers", "Holder")!;
    }
}
