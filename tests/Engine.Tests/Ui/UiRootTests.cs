using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui;

public class UiRootTests
{
    private readonly UiRoot _root = new();

    [Fact]
    public void The_modal_layer_sits_under_the_topmost_modal_window_and_blocks_what_is_below()
    {
        var below = _root.AddChild(UiFixtures.Box("below", 0, 0, 1920, 1080));
        var first = new UiComponent { Name = "first", Opaque = true }.At(0, 0, 100, 100);
        var second = new UiComponent { Name = "second", Opaque = true }.At(200, 0, 100, 100);
        var tool = new UiComponent { Name = "tool", Opaque = true }.At(400, 0, 100, 100);

        _root.ShowWindow(first);
        _root.ShowWindow(second);
        _root.ShowWindow(tool, modal: false);

        Assert.Equal(["below", "first", "ModalLayer", "second", "tool"], _root.Children.Select(c => c.Name));
        Assert.Equal(0.6f, _root.ModalLayer!.FillColor.A, 4);
        Assert.Equal(new Vector2(1920, 1080), _root.ModalLayer.Size);
        Assert.Same(_root.ModalLayer, _root.HitTest(new Vector2(50, 50)));
        Assert.Same(tool, _root.HitTest(new Vector2(450, 50)));

        _root.HideWindow(second);
        Assert.Equal(["below", "ModalLayer", "first", "tool"], _root.Children.Select(c => c.Name));

        // A window that goes away by disposal takes the layer with it.
        first.Dispose();
        Assert.Null(_root.ModalLayer!.Parent);
        Assert.Same(below, _root.HitTest(new Vector2(50, 50)));

        _root.ModalLayerColor = new UiColor(0f, 0f, 0f, 0.7f);
        Assert.Equal(0.7f, _root.ModalLayer.FillColor.A, 4);
    }

    [Fact]
    public void The_modal_wait_pane_takes_every_touch_until_closed()
    {
        var button = _root.AddChild(new UiButton().At(0, 0, 100, 100));
        var clicks = 0;
        button.OnClick.Add(() => clicks++);

        _root.ShowModalWait();
        _root.ShowModalWait();
        _root.Tap(50, 50);
        Assert.True(_root.IsModalWaiting);
        Assert.Equal(0, clicks);

        _root.CloseModalWait();
        _root.Tap(50, 50);
        Assert.False(_root.IsModalWaiting);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_pop_up_opens_below_its_target_or_above_it_near_the_bottom_edge()
    {
        var target = _root.AddChild(UiFixtures.Box("target", 100, 100, 200, 40));
        var popup = new UiComponent().At(0, 0, 200, 300);

        _root.ShowPopup(popup, target);
        Assert.Equal(new Vector2(100, 140), popup.Position);
        Assert.Equal(UiRoot.PopupSortingOrder, popup.SortingOrder);

        target.SetXY(1800, 1000);
        _root.ShowPopup(popup, target);
        Assert.Equal(new Vector2(1720, 700), popup.Position);

        _root.HidePopup();
        Assert.Null(popup.Parent);
        Assert.False(popup.IsDisposed);
    }

    [Fact]
    public void A_disposed_button_fired_in_code_raises_nothing()
    {
        var button = _root.AddChild(new UiButton().At(0, 0, 10, 10));
        var clicks = 0;
        button.OnClick.Add(() => clicks++);

        button.FireClick();
        button.Dispose();
        button.FireClick();

        Assert.Equal(1, clicks);
    }
}
