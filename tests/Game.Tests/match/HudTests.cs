using System.Numerics;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

[Collection(FightStatics.Name)]
public class HudTests
{
    [Theory]
    [InlineData(4f, 1.5f, 0.625f, "2.5")]
    [InlineData(4f, 4f, 0f, "")]
    [InlineData(4f, 10f, 0f, "")]
    [InlineData(12f, 0f, 1f, "12.0")]
    public void The_off_hand_overlay_shows_the_share_and_seconds_left(float cooldown, float counter, float fill, string seconds)
    {
        var view = MovementController.CooldownView(cooldown, counter);
        Assert.Equal(fill, view.Fill, 3);
        Assert.Equal(seconds, view.Seconds);
    }

    [Fact]
    public void The_on_screen_buttons_are_held_with_the_mouse_and_the_back_key_pauses()
    {
        using var run = new MatchRun(beforeStart: () => GameData.ControlLeft = false);
        run.Frames(2);
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));
        var c = run.Controller;
        Assert.True(c.controlRight!.ActiveSelf);
        Assert.False(c.controlLeft!.ActiveSelf);

        var left = c.controlRight.Transform.Find("Left")!;
        var root = left.GameObject.GetComponentInParent<WidgetRoot>()!;
        var screen = Vector2.Transform(Vector2.Zero, root.LocalToScreen(left));
        run.Runtime.Input.OnPointerDown(screen);
        run.Frames(2);
        Assert.True(c.playerInput!.isLeftDown);
        Assert.Equal(-1f, run.Roster.GetPlayerWithID(0)!.movement.moveDirection.X);
        run.Runtime.Input.OnPointerUp(screen);
        run.Frames(2);
        Assert.False(c.playerInput.isLeftDown);

        // Escape is the back button: it opens the pause panel, which pauses the match; Escape again resumes.
        run.Runtime.Input.OnKeyDown(Engine.Input.Key.Escape);
        run.Frames(1);
        run.Runtime.Input.OnKeyUp(Engine.Input.Key.Escape);
        run.Frames(1);
        Assert.NotNull(run.Runtime.FindFirst<PanelPause>());
        Assert.True(c.gamePaused);
        run.Runtime.Input.OnKeyDown(Engine.Input.Key.Escape);
        run.Frames(1);
        run.Runtime.Input.OnKeyUp(Engine.Input.Key.Escape);
        run.Frames(1);
        Assert.Null(run.Runtime.FindFirst<PanelPause>());
        Assert.False(c.gamePaused);
    }

    [Fact]
    public void Hiding_the_overlay_keeps_every_object_it_hid_and_brings_all_back()
    {
        using var run = new MatchRun();
        run.Frames(2);
        var input = run.Controller.playerInput!;
        input.HideUI();
        Assert.True(input.isHide);
        Assert.All(input.images, i => Assert.Equal(0f, i.Color.A));
        var hidden = input.objActive.Count;
        input.HideUI();
        Assert.All(input.objActive, o => Assert.True(o.ActiveSelf));
        input.HideUI();
        Assert.True(input.objActive.Count >= hidden);
    }
}
