/*
 * Steps the loading bar by hand with a fixed time and a given scene progress, without a runtime.
 * Begin has to come first; Step then returns true once, on the call that fills the bar. The list
 * of tips is checked here too.
 */
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell;

public class LoadingBarTests
{
    [Fact]
    public void The_bar_holds_at_90_until_the_scene_is_ready_then_fills_and_asks_once()
    {
        var bar = new LoadingBar();
        bar.Begin();
        // 200 steps of 0.02 would add up to 4, so the bar is surely held at 0.9 and not just slow.
        for (var i = 0; i < 200; i++)
        {
            Assert.False(bar.Step(0.02f, 0.5f));
            Assert.True(bar.progress <= 0.9f);
        }

        Assert.Equal("Loading... 90%", bar.Text);
        var frames = 0;
        // The call that completes the bar is not counted, so five steps give 4 frames.
        while (!bar.Step(0.02f, 0.9f))
        {
            frames++;
            Assert.True(frames < 10);
        }

        // 0.9 to 1 in steps of 0.02: five steps, or six when the float sum falls just short.
        Assert.InRange(frames, 4, 5);
        Assert.Equal("Loading... 100%", bar.Text);
        Assert.False(bar.loading);
        Assert.False(bar.Step(0.02f, 0.9f));
    }

    [Fact]
    public void An_instant_load_still_takes_fifty_frames_at_a_fixed_step_of_0_02()
    {
        var bar = new LoadingBar();
        bar.Begin();
        var frame = 0;
        while (true)
        {
            frame++;
            if (bar.Step(0.02f, 0.9f))
            {
                break;
            }
        }

        // 1 divided by 0.02 is 50; rounding in the float sum may cost one more.
        Assert.InRange(frame, 50, 51);
    }

    [Fact]
    public void Fifteen_tips()
    {
        Assert.Equal(15, LoadingTips.alltips.Length);
        Assert.Equal(15, LoadingTips.alltips.Distinct().Count());
        Assert.All(LoadingTips.alltips, t => Assert.StartsWith("Tip: ", t, StringComparison.Ordinal));
    }
}
