/*
 * Checks how the game fits its view to the screen. SCameraAdjust computes a widening factor from
 * the screen size, applies it to the camera and tells its listeners, while
 * ScreenOrientationController changes the design resolution and waits for the screen to follow.
 * Both read ScreenInfo, so tests set its size before running frames.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Screen;

public sealed class ScreenFittingTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The factor is the long side over the short side, divided by 16/9, then capped. For 1080 x
    /// 2340 that is 2.1667 / 1.7778 = 1.21875; 1080 x 3240 gives 1.6875, which a cap of 1.5 cuts
    /// short.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f, 1f)]
    [InlineData(1080, 1920, 1.5f, 1f)]
    [InlineData(1080, 2340, 1.5f, 1.21875f)]
    [InlineData(1080, 3240, 1.5f, 1.5f)]
    [InlineData(1080, 3240, 2f, 1.6875f)]
    public void Screens_taller_than_sixteen_by_nine_widen_the_view_up_to_the_cap(int w, int h, float max, float expected) =>
        Assert.Equal(expected, SCameraAdjust.FactorFor(w, h, max), 4);

    [Fact]
    public void The_camera_is_widened_before_its_first_frame_and_late_subscribers_hear_at_once()
    {
        ScreenInfo.Width = 1080;
        ScreenInfo.Height = 2340;
        var go = new GameObject("camera");
        var camera = go.AddComponent<Camera2D>();
        camera.OrthographicSize = 10f;
        var adjust = go.AddComponent<SCameraAdjust>();
        var heard = 0;
        adjust.listener.OnFieldOfViewUpdate(this, () => heard++);

        _fx.Frame(0.016f);
        Assert.Equal(12.1875f, camera.OrthographicSize, 3);
        Assert.Equal(1, heard);

        // The adjustment has already happened, so this subscriber is called during the
        // subscription instead of waiting for an update.
        adjust.listener.OnFieldOfViewUpdate(new object(), () => heard++);
        Assert.Equal(2, heard);
        Assert.Same(adjust, SCameraAdjust.instance);
    }

    [Fact]
    public void An_orientation_switch_completes_when_the_width_changes_or_on_the_thirty_first_frame()
    {
        var done = 0;
        var controller = ScreenOrientationController.Instance;
        // With no content scaler there is nothing to switch, so the callback runs at once and a
        // log line says why.
        controller.SwitchOrientation(ScreenOrientation.Portrait, () => done++);
        Assert.Equal(1, done);
        Assert.True(_fx.Log.Contains("uiContentScaler == null"));

        var scaler = new GameObject("ui").AddComponent<UiContentScaler>();
        controller.SwitchOrientation(ScreenOrientation.LandscapeRight, () => done++);
        Assert.Equal((1080f, 1920f), (scaler.designResolution.X, scaler.designResolution.Y));
        // The width stays the same here, so only the frame limit can end the wait: 30 frames are
        // not enough and the next one completes it.
        _fx.Frames(30, 0.016f);
        Assert.Equal(1, done);
        _fx.Frame(0.016f);
        Assert.Equal(2, done);

        controller.SwitchOrientation(ScreenOrientation.LandscapeLeft, () => done++);
        Assert.Equal((1920f, 1080f), (scaler.designResolution.X, scaler.designResolution.Y));
        // A changed width ends the wait on the following frame, long before the limit.
        ScreenInfo.Width = 800;
        _fx.Frame(0.016f);
        Assert.Equal(3, done);
    }
}
