using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui.Widgets;

public class UiListTests
{
    private readonly UiRoot _root = UiFixtures.Root();

    [Fact]
    public void Setting_the_item_count_creates_or_disposes_items_and_renders_each()
    {
        _root.Packages.AddPackage("Common");
        var list = _root.AddChild(new UiList { DefaultItem = "ui://Common/Row", LineGap = 5 }.At(0, 0, 300, 200));
        var rendered = new List<int>();
        list.ItemRenderer = (i, item) =>
        {
            rendered.Add(i);
            item.Text = "row " + i;
        };

        list.NumItems = 3;
        var third = list.GetChildAt(2)!;
        Assert.Equal([0, 1, 2], rendered);
        Assert.Equal("row 2", third.Text);
        Assert.Equal([0f, 55f, 110f], list.Children.Select(c => c.Y));
        Assert.Equal(160f, list.ContentLength);

        rendered.Clear();
        list.NumItems = 1;
        Assert.True(third.IsDisposed);
        Assert.Equal(1, list.NumChildren);
        Assert.Equal([0], rendered);
        Assert.Equal(0f, list.ScrollPosition);
    }

    [Fact]
    public void Clicking_an_item_selects_it_and_reports_the_item()
    {
        var list = _root.AddChild(new UiList { ItemFactory = () => new UiButton().At(0, 0, 100, 40) }.At(0, 0, 100, 400));
        list.NumItems = 3;
        var clicked = new List<UiObject?>();
        list.OnClickItem.Add(ctx => clicked.Add(ctx.Data as UiObject));

        _root.Tap(50, 45);

        Assert.Equal(1, list.SelectedIndex);
        Assert.Same(list.GetChildAt(1), clicked.Single());
        Assert.True(((UiButton)list.GetChildAt(1)!).Selected);
        Assert.False(((UiButton)list.GetChildAt(0)!).Selected);

        list.SelectionMode = UiSelectionMode.None;
        _root.Tap(50, 5);
        Assert.Equal(1, list.SelectedIndex);
        Assert.Equal(2, clicked.Count);

        // The selection does not outlive its item.
        list.NumItems = 1;
        Assert.Equal(-1, list.SelectedIndex);
    }

    [Fact]
    public void Rows_scroll_sideways_and_the_scroll_position_stays_within_the_content()
    {
        var list = new UiList { Layout = UiListLayout.Row, ColumnGap = 10, ItemFactory = () => new UiImage().At(0, 0, 50, 50) }.At(0, 0, 100, 50);
        list.NumItems = 4;

        Assert.Equal(230f, list.ContentLength);
        list.ScrollPosition = 1000f;
        Assert.Equal(130f, list.ScrollPosition);
        Assert.Equal(new Vector2(-130f, 0f), list.ChildOffset);
        list.ScrollToView(0);
        Assert.Equal(0f, list.ScrollPosition);
        list.ScrollToView(3);
        Assert.Equal(130f, list.ScrollPosition);

        list.ResizeToFit(2);
        Assert.Equal(110f, list.Width);
    }

    [Fact]
    public void A_list_without_any_way_to_make_items_says_so()
    {
        var list = new UiList { Name = "empty" };

        var e = Assert.Throws<InvalidOperationException>(() => list.NumItems = 1);

        Assert.Contains("empty", e.Message, StringComparison.Ordinal);
    }
}
