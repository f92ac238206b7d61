/*
 * Swaps a RecordingPanelsPort into a running match and checks the exact order of the requests that
 * the card panels send through it. MatchRun supplies a real controller, whose card table the port
 * borrows, and the tests step frames or seconds so that panels can open and close. The moment of
 * installing decides what is seen: the card choice test does it before the first frames, to catch
 * the opening requests, the sandbox test only once play has begun.
 */
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match.Ports;

/// <summary>What the card panels ask of the match, seen by a recording port installed over a real match's.</summary>
public class PanelRequestTests
{
    [Fact]
    public void The_card_choice_covers_the_fight_and_asks_once_to_go_on_after_its_last_pick()
    {
        using var run = new MatchRun();
        var port = new RecordingPanelsPort(run.Controller.cards).InstallOn(run.Runtime);
        run.Frames(2);
        var panel = run.CardPanel!;
        Assert.Equal(["ShowHud(False)", "ShowFight(False)"], port.Calls);

        // More clicks than picks: the extra one neither counts nor asks again.
        foreach (var card in panel.cardList.Take(4).ToArray())
        {
            card.ClickToSelectCard();
        }

        run.Seconds(0.8f);
        Assert.False(panel.IsAlive);
        Assert.Equal(["ShowHud(False)", "ShowFight(False)", "ShowFight(True)", "OnCardsChosen"], port.Calls);
    }

    [Fact]
    public void The_sandbox_editor_records_the_shown_card_with_its_icon_counts_picks_by_the_port_and_hands_the_reset_fighter_to_the_controls()
    {
        var run = new MatchRun(GameMode.SandBox, beforeStart: () => GameData.ExplainSandbox = 5);
        using var _ = run;
        run.Frames(2);
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));
        var panel = run.Runtime.FindFirst<PanelSandboxSelect>()!;
        var cards = run.Controller.cards;
        var port = new RecordingPanelsPort(cards).InstallOn(run.Runtime);
        run.Frames(1);

        panel.ShowPickCardSandbox();
        panel.ClickToShowCard(panel.AllCardsToPick[3].Transform.Parent!);
        // The second click replaces the first: PickCard takes the card shown last, so one pick of
        // card 5 is recorded and card 3 leaves no trace.
        panel.ClickToShowCard(panel.AllCardsToPick[5].Transform.Parent!);
        panel.PickCard(false);
        Assert.Equal([(5, cards[5].smallCardIcon)], port.Picks);

        // The controller's own list stays empty: the limit is the port's count.
        for (var i = 0; i < 12; i++)
        {
            // One pick is already held and MaxPicks is 10, so nine of these twelve are accepted
            // and the other three never reach RecordPick.
            panel.PickCard(true);
        }

        Assert.Equal(PanelSandboxSelect.MaxPicks, port.PickedCards.Count);
        Assert.Empty(run.Controller.playerCardsPicked);
        run.Seconds(0.4f);
        Assert.Equal("Player's Cards (10/10)", panel.playerCardPickedCount!.Text);

        panel.RemoveAllCards();
        panel.OnClosePanel();
        Assert.Empty(port.PickedCards);
        // Compares instances, so handing over a fighter other than the one the roster now holds
        // under ID 0 fails.
        Assert.Same(run.Roster.GetPlayerWithID(0), Assert.Single(port.Followed));
        Assert.Equal(
            ["ShowControls(False)", .. Enumerable.Repeat("RecordPick(5)", PanelSandboxSelect.MaxPicks), "ClearPicks", "ControlsFollow", "ShowControls(True)"],
            port.Calls);
    }
}
