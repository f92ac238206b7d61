/*
 * Checks how toasts stack and expire, by stepping time in frames of 0.05 s. At most two are
 * visible: a third takes over the slot of the second, and all of them leave the Toasts list when
 * they end.
 */
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Account;

public sealed class LoginBigTipsTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public LoginBigTipsTests()
    {
        _fx.Boot();
        AccountServices.For(_fx.Runtime).Client = new RecordingBackOffice();
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void A_third_toast_replaces_the_second_and_sits_twenty_units_below_the_first()
    {
        var first = LoginBigTips.ShowTips("one")!;
        _fx.Frame(0.05f);
        var second = LoginBigTips.ShowTips("two")!;
        _fx.Frame(0.05f);
        var third = LoginBigTips.ShowTips("three")!;
        _fx.Frames(8, 0.05f);

        Assert.True(second.Label.IsDisposed);
        Assert.Equal((0, 1, 1), (first.StackIndex, second.StackIndex, third.StackIndex));
        // Both have finished rising (the third started 0.1 s later) and neither has gone yet.
        _fx.Frames(23, 0.05f);
        // The first toast is now 1.65 s old and the third 1.55 s.
        Assert.Equal(20f, third.Label.Y - first.Label.Y, 0.01f);
        Assert.Equal("three", third.Label.Text);
        // Six more frames bring the third to 1.85 s, past the end of its life.
        _fx.Frames(6, 0.05f);
        Assert.True(first.Label.IsDisposed && third.Label.IsDisposed);
        Assert.Empty(AccountServices.For(_fx.Runtime).Toasts);
    }
}
