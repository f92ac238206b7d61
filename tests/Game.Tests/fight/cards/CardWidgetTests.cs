/*
 * Checks the two ways a card widget can be taken, an ordinary click and the one-more-card button,
 * by their effect on the fighter, the panel, the remembered picks and the mission counts. Each
 * test installs a recording match and a local card host, adds a fighter with id 0, and builds its
 * cards through Show, which ties them to a stub panel. A frame then runs before the starting
 * health is read, so the later comparison measures the card alone.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Tests.Fight.Weapons;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Fight.Cards;

/// <summary>
/// CardServices.Host and GameData.TutorialCompleted are static, so the class joins a named xUnit
/// collection: classes in the same collection do not run in parallel and cannot overwrite each
/// other's values halfway through a test.
/// </summary>
[Collection(FightStatics.Name)]
public class CardWidgetTests
{
    [Fact]
    public void A_click_picks_counts_remembers_and_applies_the_card_until_the_picks_are_complete()
    {
        using var fight = new WeaponFight();
        var match = new RecordingMatch().Install();
        var picks = new CardServices.LocalPicks();
        CardServices.Host = picks;
        var human = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        var panel = new Panel { cardsToPick = 1 };
        var hp = Show(fight, panel, CardInfo.Hp);
        var giant = Show(fight, panel, CardInfo.Giant);
        fight.Frames(1);
        var health = human.maxHealth;
        GameData.TutorialCompleted = 1;

        // With cardsToPick at 1, the first click completes the picks, so the click on giant and
        // the repeat on hp must change nothing. A second Hp would show as a health factor of 2.25
        // instead of 1.5.
        hp.ClickToSelectCard();
        giant.ClickToSelectCard();
        hp.ClickToSelectCard();

        Assert.Equal(1, panel.cardPickedCount);
        Assert.Equal(1, panel.Picked);
        Assert.Equal([(int)CardInfo.Hp], picks.Picked);
        Assert.Equal(health * 1.5f, human.maxHealth, 3);
        Assert.Equal(human.maxHealth, human.health, 3); // every pick ends in a full revive
        Assert.Equal(Card.UnpickedTint, giant.sprite!.Color);
        Assert.True(hp.iconCheckOn!.ActiveSelf);
        Assert.Contains((Card.PickMission, 1), match.Missions);
        Assert.Equal(2, GameData.TutorialCompleted);
        Assert.Equal([Card.GuideText], picks.Guides);
        Assert.Equal(" Hp", hp.cardName!.Text);
    }

    [Fact]
    public void The_one_more_card_button_applies_its_card_once_and_remembers_it()
    {
        using var fight = new WeaponFight();
        var match = new RecordingMatch().Install();
        var picks = new CardServices.LocalPicks();
        CardServices.Host = picks;
        var human = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        var panel = new Panel { cardsToPick = 3 };
        var hp = Show(fight, panel, CardInfo.Hp);
        fight.Frames(1);
        var health = human.maxHealth;

        hp.PickOneMoreCard();

        Assert.Equal(health * 1.5f, human.maxHealth, 3);
        Assert.Equal([(int)CardInfo.Hp], picks.Picked);
        // The extra card stays outside the panel's allowance: it is applied and remembered, yet
        // the count of ordinary picks is still 0 of 3.
        Assert.Equal(0, panel.cardPickedCount);
        Assert.False(hp.pickOneMoreCardButton!.GameObject.ActiveSelf);
        Assert.Contains((Card.ExtraCardMission, 1), match.Missions);
        Assert.Equal([Card.ExtraCardReward], picks.Rewards);
    }

    private static Card Show(WeaponFight fight, Panel panel, CardInfo info)
    {
        var card = fight.Runtime.Instantiate(CardCatalog.TemplateOf(info), Vector3.Zero, Quaternion.Identity).GetComponent<Card>()!;
        // The link goes both ways: the card is given its panel, and the panel lists the card,
        // which is how one card can reach the others shown beside it.
        card.SetPanelCard(panel);
        panel.Cards.Add(card);
        return card;
    }

    private sealed class Panel : ICardPanel
    {
        public List<Card> Cards { get; } = new();

        public int Picked { get; private set; }

        public int cardPickedCount { get; set; }

        public int cardsToPick { get; set; }

        public IReadOnlyList<Card> cardList => Cards;

        /// <summary>
        /// Counts the notifications apart from cardPickedCount, which the stub never raises itself,
        /// so a count of 1 there proves that the card code wrote it.
        /// </summary>
        public void OnPlayerPickedOneCard() => Picked++;
    }
}
