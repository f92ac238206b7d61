/*
 * Checks that stepping tweens and transitions puts nothing on the managed heap. It fills a UI tree
 * with 100 images, two tweens on each, plus one endless transition, runs a few frames, then meters
 * 600 more and expects zero bytes. Step drives both the runner and the root, because the tweens
 * advance in one and the transition in the other.
 */
using System.Numerics;
using ArenaDeck.Engine.Tweening;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void Stepping_tweens_and_transitions_allocates_nothing_per_frame()
    {
        var runner = new TweenRunner();
        var root = new UiRoot();
        var panel = root.AddChild(new UiComponent());
        for (var i = 0; i < 100; i++)
        {
            var image = panel.AddChild(new UiImage { Name = "i" + i });
            runner.MoveTo(image, new Vector2(500, 500), 10f).SetLoops(-1, LoopType.Yoyo);
            runner.FadeTo(image, 0f, 10f).SetUpdate(useRealTime: true);
        }

        var spin = new UiTransition("spin");
        spin.AddItem(new UiTransitionItem { Target = "i0", Property = UiTransitionProperty.Rotation, To = new Vector2(360, 0), Duration = 1f });
        panel.AddTransition(spin);
        spin.Play(times: -1);

        // Warm up so that first-call costs are not counted.
        Step(runner, root, 10);
        var meter = AllocationMeter.Start();
        // With the 10 warm-up frames this reaches about 10.17 s, so the 10 s fades also finish
        // inside the metered stretch.
        Step(runner, root, 600);
        Assert.Equal(0, meter.Bytes);
    }

    private static void Step(TweenRunner runner, UiRoot root, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            runner.Update(1f / 60f, 1f / 60f);
            root.Update(1f / 60f);
        }
    }
}
