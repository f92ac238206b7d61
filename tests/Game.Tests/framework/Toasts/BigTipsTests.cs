/*
 * Checks the short messages that BigTips shows on the top UI layer: their animation, stacking,
 * texts and clearing. Two views of them are compared. BigTips.Stack holds the toasts that still
 * take up a place, while Toasts() lists those still on the layer, including ones on their way out.
 * Time passes only through the fixture's frames, at 60 a second.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Toasts;

public sealed class BigTipsTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly FrameworkFixture _fx = new();

    public BigTipsTests()
    {
        _fx.Boot();
        // ShowTips throws when this package is missing, so it is loaded before any test shows a
        // toast.
        LoadManager.AddLtcPackage(TipsConst.UiPkg);
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void A_toast_grows_in_rises_and_is_gone_after_about_one_point_seven_seconds()
    {
        BigTips.ShowTips("hello");
        var tip = Toasts().Single();
        Assert.Equal("hello", tip.Title);
        Assert.Equal(_fx.Runtime.Ui.Width, tip.Width);
        Assert.Equal(0.1f, tip.ScaleY, 3);
        var startY = tip.Y;

        // 18 frames are 0.3 s, by which time the toast has grown from a tenth of its height to
        // full size.
        _fx.Frames(18, Frame);
        Assert.Equal(1f, tip.Alpha, 3);
        Assert.Equal(1f, tip.ScaleY, 3);

        // At 90 frames, or 1.5 s, it has risen 108 units and still exists; 15 more frames bring it
        // to 1.75 s, past its end.
        _fx.Frames(72, Frame);
        Assert.Equal(startY - 108f, tip.Y, 1);
        Assert.False(tip.IsDisposed);

        _fx.Frames(15, Frame);
        Assert.True(tip.IsDisposed);
        Assert.Empty(BigTips.Stack);
    }

    [Fact]
    public void A_third_toast_replaces_the_newer_of_the_two_that_count()
    {
        BigTips.ShowTips("1");
        _fx.Frame(Frame);
        BigTips.ShowTips("2");
        _fx.Frame(Frame);
        var second = Toasts()[1];
        BigTips.ShowTips("3");
        // The replaced toast is still on the layer while it leaves, so the third sits at position
        // 2 there but takes index 1 in the stack.
        var third = Toasts()[2];

        Assert.Equal(new[] { "1", "3" }, BigTips.Stack.Select(t => t.Title));
        Assert.Equal(1, third.StackIndex);
        _fx.Frames(7, Frame);
        Assert.True(second.IsDisposed);

        BigTips.ShowTips("4");
        Assert.Equal(new[] { "1", "4" }, BigTips.Stack.Select(t => t.Title));
        _fx.Frames(7, Frame);
        Assert.True(third.IsDisposed);

        // Toast "1" is now 62 frames old, about 1.03 s, and has given up its place, while "4" at
        // 53 frames still holds one.
        _fx.Frames(46, Frame);
        Assert.Equal(new[] { "4" }, BigTips.Stack.Select(t => t.Title));
    }

    [Fact]
    public void A_result_code_shows_its_text_from_the_language_table_or_its_name()
    {
        BigTips.ShowTips((int)ResultCode.NotEnoughGold);
        // No text exists for this code, so the number itself is shown.
        BigTips.ShowTips(999);
        Assert.Equal(new[] { "Not enough gold", "999" }, Toasts().Select(t => t.Title));
    }

    [Fact]
    public void Clearing_disposes_every_toast_and_later_toasts_stack_from_zero()
    {
        // Clearing before any toast exists must be harmless.
        BigTips.ClearBigTips();
        BigTips.ShowTips("a");
        BigTips.ShowTips("b");
        BigTips.ClearBigTips();
        Assert.Empty(Toasts());
        Assert.Empty(BigTips.Stack);

        BigTips.ShowTips("c");
        Assert.Equal(0, Toasts().Single().StackIndex);
    }

    [Fact]
    public void Without_the_common_package_a_toast_is_refused()
    {
        _fx.Runtime.Ui.Packages.RemovePackage(TipsConst.UiPkg);
        var e = Assert.Throws<InvalidOperationException>(() => BigTips.ShowTips("x"));
        Assert.Equal("需要适配tips的路径", e.Message);
    }

    [Fact]
    public void Toasts_keep_running_while_the_engine_time_scale_is_zero()
    {
        _fx.Runtime.Time.TimeScale = 0f;
        BigTips.ShowTips("paused");
        var tip = Toasts().Single();
        // 110 frames are about 1.83 s, longer than a toast lasts, so it can only have ended by
        // running on unscaled time.
        _fx.Frames(110, Frame);
        Assert.True(tip.IsDisposed);
    }

    /// <summary>
    /// Returns a copy in layer order, so a list taken earlier does not change as toasts come and
    /// go.
    /// </summary>
    private List<BigTips> Toasts() => STopUILayer.instance.Children.OfType<BigTips>().ToList();
}
