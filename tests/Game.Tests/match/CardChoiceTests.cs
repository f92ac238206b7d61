/*
 * Plays the card choice inside a whole match run: which cards are offered, how picks are counted
 * and when the match goes on. A run needs a couple of frames before its card panel can be read,
 * and player data that shapes the offer is set through beforeStart. Clicks on the panel's cards
 * then feed the controller's list of picked cards.
 */
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

public class CardChoiceTests
{
    [Fact]
    public void The_first_choice_offers_eight_distinct_cards_by_tier_and_continues_three_quarters_of_a_second_after_the_third_pick()
    {
        using var run = new MatchRun();
        run.Frames(2);
        var panel = run.CardPanel!;
        var table = run.Controller.cards;
        Assert.Equal(8, panel.cardList.Count);
        Assert.Equal(8, panel.cardIdsToShow.Distinct().Count());
        // The tiers are sorted before comparing, so only the mix is checked: three of tier 1,
        // three of tier 2 and two of tier 3.
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3], panel.cardIdsToShow.Select(id => table[id].cardTier).Order());
        Assert.Equal("Pick 3 cards to build your COMBO (0/3)", panel.lbNumPickCard!.Text);
        Assert.False(run.Controller.MovementController!.ingameUI!.ActiveSelf);
        Assert.False(run.Controller.gameplayCamera!.Enabled);

        panel.cardList[0].ClickToSelectCard();
        Assert.Equal("Pick 3 cards to build your COMBO (1/3)", panel.lbNumPickCard.Text);
        panel.cardList[1].ClickToSelectCard();
        panel.cardList[2].ClickToSelectCard();
        Assert.NotNull(panel.Continuation);
        // A fourth click after the continuation has been set must change neither count.
        panel.cardList[3].ClickToSelectCard();
        Assert.Equal(3, panel.cardPickedCount);
        Assert.Equal(3, run.Controller.playerCardsPicked.Count);

        // The wait runs on real time, whatever the combat clock does.
        run.Seconds(0.7f);
        Assert.True(panel.IsAlive);
        run.Seconds(0.1f);
        Assert.False(panel.IsAlive);
        Assert.True(run.Controller.gameplayCamera.Enabled);
    }

    [Fact]
    public void Three_card_offers_never_repeat_a_card_whatever_the_level()
    {
        foreach (var level in new[] { 1, 4, 7, 12 })
        {
            using var run = new MatchRun(beforeStart: () => GameData.PlayerLevel = level);
            run.Frames(2);
            // The match's own opening panel is removed so that the offers opened below stand
            // alone.
            run.CardPanel!.GameObject.Destroy();
            for (var i = 0; i < 25; i++)
            {
                var panel = PanelSelectCard.Open(3, 1)!;
                Assert.Equal(3, panel.cardIdsToShow.Distinct().Count());
                Assert.Equal("Pick 1 more card", panel.lbNumPickCard!.Text);
                panel.GameObject.Destroy();
                run.Frames(1);
            }
        }
    }

    [Fact]
    public void The_tutorials_first_choice_adds_the_fixed_three_cards()
    {
        using var run = new MatchRun(beforeStart: () => GameData.TutorialCompleted = 0);
        run.Frames(2);
        var panel = run.CardPanel!;
        Assert.Equal(1, GameData.TutorialCompleted);
        Assert.Equal(3, panel.cardsToPick);
        // The id list holds just the three fixed cards, while the panel shows 11 in total: the
        // usual eight plus these three.
        Assert.Equal(PanelSelectCard.FixedTutorialCards.Order(), panel.cardIdsToShow.Order());
        Assert.Equal(11, panel.cardList.Count);
        Assert.True(run.Test.Log.Contains("Welcome to BRINDLE! Recruit!"));
        Assert.Equal("Arena/tutorial", run.Controller.MapController.currentMap!.Name);
    }
}
