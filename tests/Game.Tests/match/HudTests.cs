/*
 * Checks the match overlay in a running match: the touch controls and their toggle, the back key,
 * and the marker that sets the human apart. Apart from the cooldown theory, which calls one static
 * function, each test builds its own MatchRun and steps it by hand, since input and panels take
 * effect only as frames run. Where play is needed, the order is fixed: run two frames, pick the
 * cards if the mode deals them, then wait until the flow reports playing.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

public class HudTests
{
    [Theory]
    [InlineData(4f, 1.5f, 0.625f, "2.5")]
    [InlineData(4f, 4f, 0f, "")]
    [InlineData(4f, 10f, 0f, "")]
    [InlineData(12f, 0f, 1f, "12.0")]
    public void The_off_hand_overlay_shows_the_share_and_seconds_left(float cooldown, float counter, float fill, string seconds)
    {
        // The fill is the share of the cooldown still to run: with 4 and 1.5, 2.5 seconds remain
        // and 2.5 / 4 = 0.625. A counter at or past the cooldown gives 0 and an empty text, not a
        // negative number.
        var view = MovementController.CooldownView(cooldown, counter);
        Assert.Equal(fill, view.Fill, 3);
        Assert.Equal(seconds, view.Seconds);
    }

    /// <summary>
    /// Maps the transform's own origin to a screen point through the widget root above it, so a
    /// transform outside any WidgetRoot throws here.
    /// </summary>
    private static Vector2 ScreenOf(Transform t) =>
        Vector2.Transform(Vector2.Zero, t.GameObject.GetComponentInParent<WidgetRoot>()!.LocalToScreen(t));

    private static void Click(MatchRun run, Transform t)
    {
        run.Runtime.Input.OnPointerDown(ScreenOf(t));
        // A frame runs between press and release so that the two arrive as separate input states.
        run.Frames(1);
        run.Runtime.Input.OnPointerUp(ScreenOf(t));
        run.Frames(1);
    }

    [Theory]
    [InlineData(GameMode.Survival)]
    [InlineData(GameMode.SandBox)]
    public void The_touch_controls_start_hidden_the_toggle_shows_them_and_the_mouse_holds_them(GameMode mode)
    {
        // The Sandbox explanation already seen (the loading screen marks it), so no speech covers the controls.
        using var run = new MatchRun(mode, beforeStart: () =>
        {
            // Set before the scene loads; with it false the toggle must bring up controlRight and
            // leave controlLeft inactive.
            GameData.ControlLeft = false;
            GameData.ExplainSandbox = 5;
        });
        run.Frames(2);
        if (mode != GameMode.SandBox)
        {
            run.PickCards();
        }

        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));
        var c = run.Controller;
        var input = c.playerInput!;
        Assert.True(input.isHide);
        Assert.False(c.controlRight!.ActiveInHierarchy);
        Assert.False(c.controlLeft!.ActiveSelf);
        Assert.All(input.images, i => Assert.Equal(0f, i.Color.A));

        Click(run, input.hideUI!.Transform);
        Assert.False(input.isHide);
        Assert.True(c.controlRight.ActiveInHierarchy);
        Assert.False(c.controlLeft.ActiveSelf);
        Assert.All(input.images, i => Assert.InRange(i.Color.A, 0.1f, 0.5f));

        var left = c.controlRight.Transform.Find("Left")!;
        run.Runtime.Input.OnPointerDown(ScreenOf(left));
        run.Frames(2);
        Assert.True(input.isLeftDown);
        // Holding the on-screen Left button must reach player 0 as a full step to the left, X =
        // -1.
        Assert.Equal(-1f, run.Roster.GetPlayerWithID(0)!.movement.moveDirection.X);
        run.Runtime.Input.OnPointerUp(ScreenOf(left));
        run.Frames(2);
        Assert.False(input.isLeftDown);
    }

    [Fact]
    public void The_back_key_goes_through_the_back_button()
    {
        using var run = new MatchRun();
        run.Frames(2);
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));
        var c = run.Controller;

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
        Assert.True(input.isHide, "the desktop starts with the overlay hidden");
        input.HideUI();
        Assert.False(input.isHide);
        input.HideUI();
        Assert.True(input.isHide);
        Assert.All(input.images, i => Assert.Equal(0f, i.Color.A));
        // The count is taken after a hide, and the next show must find each listed object active.
        // The last hide may list more objects but not fewer, so none is lost over repeated
        // toggles.
        var hidden = input.objActive.Count;
        input.HideUI();
        Assert.All(input.objActive, o => Assert.True(o.ActiveSelf));
        input.HideUI();
        Assert.True(input.objActive.Count >= hidden);
    }

    [Fact]
    public void Only_the_human_carries_the_gold_marker_and_name()
    {
        using var run = new MatchRun();
        run.Frames(2);
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));

        foreach (var p in run.Roster.players)
        {
            var overlay = p.GetComponent<ArenaDeck.Game.Fight.FighterOverlay>()!;
            // Player ID 0 is the human; the others must have the marker off and a white name.
            var human = p.playerID == 0;
            Assert.Equal(human, overlay.humanMarker!.GameObject.ActiveInHierarchy);
            Assert.Equal(human ? ArenaDeck.Game.Fight.FighterOverlay.HumanColor : Engine.Rendering.Color.White, overlay.nameLabel!.Color);
        }
    }
}
