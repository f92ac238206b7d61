using System.Numerics;
using ArenaDeck.Engine.Tweening;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui;

public class UiTransitionTests
{
    private readonly UiRoot _root = new();
    private readonly UiComponent _panel = new();
    private readonly UiImage _dot;
    private readonly UiTransition _shake = new("shake");

    public UiTransitionTests()
    {
        _dot = _panel.AddChild(new UiImage { Name = "dot" });
        _shake.AddItem(new UiTransitionItem { Time = 0.2f, Target = "dot", Property = UiTransitionProperty.XY, From = new Vector2(10, 0), To = Vector2.Zero, Duration = 0.2f, Ease = Ease.Linear });
        _shake.AddItem(new UiTransitionItem { Time = 0f, Target = "dot", Property = UiTransitionProperty.XY, From = Vector2.Zero, To = new Vector2(10, 0), Duration = 0.2f, Ease = Ease.Linear });
        _shake.AddItem(new UiTransitionItem { Time = 0.1f, Property = UiTransitionProperty.Alpha, To = new Vector2(0.5f, 0), Duration = 0.2f, Ease = Ease.Linear });
        _panel.AddTransition(_shake);
        _root.AddChild(_panel);
    }

    [Fact]
    public void Items_play_in_time_order_over_explicit_frame_steps_and_complete_once()
    {
        var done = 0;
        _shake.Play(() => done++);

        _root.Update(0.1f);
        Assert.Equal(5f, _dot.X, 4);
        Assert.Equal(1f, _panel.Alpha);
        _root.Update(0.2f);
        Assert.Equal(5f, _dot.X, 4);
        Assert.Equal(0.5f, _panel.Alpha, 4);
        Assert.True(_shake.IsPlaying);

        _root.Update(0.2f);
        _root.Update(0.2f);
        Assert.Equal(0f, _dot.X);
        Assert.False(_shake.IsPlaying);
        Assert.Equal(1, done);
        Assert.Equal(0.4f, _shake.CycleDuration, 4);
    }

    [Fact]
    public void Playing_again_restarts_and_drops_the_earlier_callback()
    {
        var first = 0;
        var second = 0;
        _shake.Play(() => first++);
        _root.Update(0.3f);

        _shake.Play(() => second++);
        _root.Update(0.1f);
        Assert.Equal(5f, _dot.X, 4);
        _root.Update(1f);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    [Fact]
    public void A_disposed_owner_stops_the_transition_silently()
    {
        var done = false;
        _shake.Play(() => done = true, times: -1);
        _root.Update(0.1f);

        _panel.Dispose();
        _root.Update(1f);

        Assert.False(_shake.IsPlaying);
        Assert.False(done);
    }

    [Fact]
    public void Off_the_stage_a_transition_holds_and_resumes_where_it_was()
    {
        _shake.Play();
        _root.Update(0.1f);

        _root.RemoveChild(_panel);
        _root.Update(5f);
        Assert.Equal(5f, _dot.X, 4);
        _root.AddChild(_panel);
        _root.Update(0.05f);

        Assert.Equal(7.5f, _dot.X, 4);
    }

    [Fact]
    public void Looping_with_a_delay_and_stopping_leave_values_where_they_stand()
    {
        var done = false;
        _shake.Play(() => done = true, times: 3, delay: 0.5f);

        _root.Update(0.5f);
        Assert.Equal(0f, _dot.X);
        _root.Update(0.5f);
        Assert.Equal(5f, _dot.X, 4);

        _shake.Stop();
        _root.Update(5f);
        Assert.Equal(5f, _dot.X, 4);
        Assert.False(done);
    }

    [Fact]
    public void An_auto_play_transition_starts_each_time_its_owner_reaches_the_stage()
    {
        var root = UiFixtures.Root();
        root.Packages.AddPackage("Common");
        var waiting = (UiComponent)root.Packages.CreateObject("Common", "请求中提示")!;
        var spin = waiting.GetTransition("spin")!;
        Assert.False(spin.IsPlaying);

        root.AddChild(waiting);
        root.Update(0.25f);
        Assert.True(spin.IsPlaying);
        Assert.Equal(90f, waiting.GetChild("spinner")!.Rotation, 3);

        root.Update(1f);
        Assert.Equal(90f, waiting.GetChild("spinner")!.Rotation, 3);
    }
}
