/*
 * Tests the sandbox card panel, where cards are previewed, picked onto the human and removed
 * again, together with the icon flight and the step-by-step guide. Sandbox starts a sandbox match
 * at a chosen guide step and returns the panel, and Tap imitates pressing a card's icon. The
 * controller's card lists change at once, while labels and slot icons follow when the flying icons
 * land, so the tests let time pass before checking those. The guide's progress is kept in
 * GameData.ExplainSandbox.
 */
using System.Numerics;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class PanelSandboxSelectTests
{
    /// <summary>
    /// Step 5 is past the end of the guide, so by default no talk window interferes. The step is
    /// stored before the match starts, and the last frame lets the panel initialise. The caller
    /// disposes of the run.
    /// </summary>
    private static (MatchRun Run, PanelSandboxSelect Panel) Sandbox(int explain = 5)
    {
        var run = new MatchRun(GameMode.SandBox, beforeStart: () => GameData.ExplainSandbox = explain);
        run.Frames(2);
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));
        var panel = run.Runtime.FindFirst<PanelSandboxSelect>()!;
        run.Frames(1);
        return (run, panel);
    }

    /// <summary>
    /// The handler expects the icon's parent object, not the icon sprite itself.
    /// </summary>
    private static void Tap(PanelSandboxSelect panel, int card) => panel.ClickToShowCard(panel.AllCardsToPick[card].Transform.Parent!);

    [Fact]
    public void Tapping_an_icon_shows_its_card_and_tapping_it_again_picks_it_onto_the_human()
    {
        var (run, panel) = Sandbox();
        using var _ = run;
        var c = run.Controller;
        Assert.Equal(c.cards.Length, panel.AllCardsToPick.Count);
        Assert.Same(c.cards[4].smallCardIcon, panel.AllCardsToPick[4].Sprite);
        Assert.Equal("Player's Cards (0/10)", panel.playerCardPickedCount!.Text);
        Assert.False(panel.GroupPickCard!.ActiveSelf);

        // Opening the picker hides the movement controls and makes the camera follow the human;
        // closing it at the end of the test undoes both.
        panel.ShowPickCardSandbox();
        Assert.False(c.MovementController!.movementGo!.ActiveSelf);
        Assert.False(panel.CardImageShow!.GameObject.ActiveSelf);
        Assert.Same(run.Roster.GetPlayerWithID(0)!.Transform, panel.camFollowPlayer!.target);

        Tap(panel, 4);
        Assert.Equal(4, panel.showingCardID);
        Assert.Equal(PanelSandboxSelect.ToFormattedText((int)c.cards[4].cardInfo), panel.cardName!.Text);
        Assert.Empty(c.playerCardsPicked);
        // Tapping a different card only moves the preview and the selection marker. A pick needs
        // two taps on the same card, which is why the list is still empty here.
        Tap(panel, 6);
        Assert.Equal(6, panel.showingCardID);
        Assert.Empty(c.playerCardsPicked);
        Assert.Same(panel.AllCardsToPick[6].Transform.Parent, panel.viensang!.Transform.Parent);

        Tap(panel, 6);
        // Picks the previewed card again without a tap. Duplicates are allowed, so the list holds
        // card 6 twice.
        panel.PickCard(false);
        Assert.Equal([6, 6], c.playerCardsPicked);
        Assert.Equal(2, c.cardImageList.Count);
        // The count and the slot icon are updated once the flight is over. By then the slot is
        // opaque and the flying icon is fully transparent.
        run.Seconds(0.4f);
        Assert.Equal("Player's Cards (2/10)", panel.playerCardPickedCount.Text);
        Assert.Equal(1f, panel.PlayerPickedCards[1].Color.A);
        Assert.Equal(0f, panel.iconmover[1].GetComponent<Engine.Widgets.WidgetSprite>()!.Color.A);

        panel.OnClosePanel();
        Assert.True(c.MovementController.movementGo.ActiveSelf);
        Assert.NotSame(run.Roster.GetPlayerWithID(0)!.Transform, panel.camFollowPlayer.target);
        Assert.True(panel.GroupCardEdit!.ActiveSelf);
    }

    [Fact]
    public void An_eleventh_pick_is_refused_and_remove_all_resets_the_list_and_the_fighter()
    {
        var (run, panel) = Sandbox();
        using var _ = run;
        var c = run.Controller;
        panel.ShowPickCardSandbox();
        Tap(panel, 2);
        // One attempt more than the limit: the eleventh must leave the list at ten and not replace
        // an earlier card.
        for (var i = 0; i < 11; i++)
        {
            panel.PickCard(true);
        }

        Assert.Equal(10, c.playerCardsPicked.Count);
        run.Seconds(0.4f);
        Assert.Equal("Player's Cards (10/10)", panel.playerCardPickedCount!.Text);

        panel.RemoveAllCards();
        Assert.Empty(c.playerCardsPicked);
        Assert.Empty(c.cardImageList);
        Assert.Equal("Player's Cards (0/10)", panel.playerCardPickedCount.Text);
        Assert.All(panel.PlayerPickedCards, s => Assert.Equal(0f, s.Color.A));
        // Clearing takes effect at once, but the flying icons need time to return. They gather at
        // card 2, the one being previewed.
        run.Seconds(0.4f);
        Assert.All(panel.iconmover, m => Assert.Equal(panel.AllCardsToPick[2].Transform.Position, m.Transform.Position));

        // With nothing picked it only resets.
        panel.RemoveAllCards();
        Assert.Empty(c.playerCardsPicked);
        // Removing from an empty list must still leave the fighter armed.
        Assert.NotNull(run.Roster.GetPlayerWithID(0)!.Gun);
    }

    [Fact]
    public void The_arc_bulges_right_and_up_at_mid_flight_and_lands_exactly_on_its_destination()
    {
        var start = new Vector3(10f, 20f, 0f);
        var end = new Vector3(-300f, -150f, 0f);
        var mid = IconFlyToPosition.ArcAt(start, end, 100f, 120f, 0.5f);
        // The midpoint of the straight line is (-145, -65). Adding 120 to the right and 100
        // upwards gives (-25, 35), so the third argument is the height and the fourth the sideways
        // bulge.
        Assert.Equal((start + end) * 0.5f + new Vector3(120f, 100f, 0f), mid);

        var (run, panel) = Sandbox();
        using var _ = run;
        panel.ShowPickCardSandbox();
        var mover = panel.iconmover[0];
        var done = 0;
        mover.Fly(start, end, 100f, 120f, 0.3f, 0f, () => done++);
        var highest = float.MinValue;
        for (var i = 0; i < 30; i++)
        {
            run.Frames(1);
            // Measures the height above the straight line at the current progress, clamped so that
            // a value past 1 is compared with the end point. Frames sample the arc at intervals
            // and may miss the exact peak, hence the lower bound of 95 for a height of 100.
            highest = MathF.Max(highest, mover.Transform.Position.Y - (start.Y + ((end.Y - start.Y) * Math.Clamp(mover.JumpProgress, 0f, 1f))));
        }

        // The callback must run once per flight, not on each frame after landing.
        Assert.Equal(1, done);
        Assert.Equal(end, mover.Transform.Position);
        Assert.InRange(highest, 95f, 100.001f);

        // A new flight starts from no progress.
        mover.Fly(end, start, 0f, 0f, 0.3f, 0.1f, null);
        Assert.Equal(0f, mover.JumpProgress);
    }

    [Fact]
    public void The_guide_walks_through_its_steps_with_their_texts()
    {
        var (run, panel) = Sandbox(explain: 1);
        using var _ = run;
        var guide = run.Runtime.FindFirst<AgentBananaTalk>()!;
        // Opening the picker speaks the first text and moves the stored step from 1 to 2, so the
        // progress is saved when a step is shown, not when it is dismissed.
        panel.ShowPickCardSandbox();
        Assert.Equal(2, GameData.ExplainSandbox);
        Assert.Equal(PanelSandboxSelect.GuideStep1, guide.lbContent!.Text);
        guide.ClickContinueButton();
        Assert.False(guide.panel!.ActiveSelf);

        Tap(panel, 0);
        Assert.Equal(PanelSandboxSelect.GuideStep2, guide.lbContent.Text);
        Assert.Equal("Simple", guide.lbButtonContent!.Text);
        // The second tap picks the card, and that is what triggers step 3. This step has two
        // pages: the first continue turns the page, and only the second closes the window.
        Tap(panel, 0);
        Assert.Equal(4, GameData.ExplainSandbox);
        Assert.Equal(PanelSandboxSelect.GuideStep3, guide.lbContent.Text);
        guide.ClickContinueButton();
        Assert.Equal(PanelSandboxSelect.GuideStep3More, guide.lbContent.Text);
        Assert.Equal("I got it!", guide.lbButtonContent.Text);
        guide.ClickContinueButton();
        Assert.False(guide.panel.ActiveSelf);

        // Closing the picker triggers the last step, which also has two pages. The stored step
        // becomes 5, the value at which the guide stays silent.
        panel.OnClosePanel();
        Assert.Equal(5, GameData.ExplainSandbox);
        guide.ClickContinueButton();
        Assert.Equal(PanelSandboxSelect.GuideStep4More, guide.lbContent.Text);
        Assert.Equal("Thanks", guide.lbButtonContent.Text);

        // Past the last step nothing more is said.
        guide.ClickContinueButton();
        panel.ShowPickCardSandbox();
        Assert.False(guide.panel.ActiveSelf);
    }
}
