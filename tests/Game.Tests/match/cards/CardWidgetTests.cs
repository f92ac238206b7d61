/*
 * Tests the card widgets on top of a WeaponFight whose card templates are registered through
 * CardWidgets. Two tests follow a pick from the button to its effects on the fighter, the panel
 * counters, the recorded picks and the missions. The others instantiate the whole card catalogue
 * and inspect draw order, text size and button tint. Tests that pick cards set CardServices.Host
 * before any click, since the recorded picks, guides and rewards are read back from that object.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Text;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Tests.Fight.Weapons;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Match.Cards;

public class CardWidgetTests
{
    // The fight's card templates dressed as the match's widgets, as the game registers them.
    private static WeaponFight CardFight()
    {
        var fight = new WeaponFight();
        CardWidgets.Register(fight.Runtime, fight.Cards);
        return fight;
    }

    /// <summary>
    /// The first letter is a capital too, so the formatted name begins with a blank.
    /// </summary>
    [Fact]
    public void Card_names_read_with_a_blank_before_each_capital() =>
        Assert.Equal(" Glass Canon", Card.ToFormattedText(CardInfo.GlassCanon));

    [Fact]
    public void A_click_picks_counts_remembers_and_applies_the_card_until_the_picks_are_complete()
    {
        using var fight = CardFight();
        var match = new RecordingMatch().Install();
        var picks = new CardServices.LocalPicks();
        CardServices.Host = picks;
        var human = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        var panel = new Panel { cardsToPick = 1 };
        var hp = Show(fight, panel, CardInfo.Hp);
        var giant = Show(fight, panel, CardInfo.Giant);
        fight.Frames(1);
        // Read before any pick, as the baseline for the 1.5 times growth checked below.
        var health = human.maxHealth;
        // The pick is expected to move this from 1 to 2 and to show the guide text.
        GameData.TutorialCompleted = 1;

        // The panel allows one pick, so the first click uses it up. The click on the other card
        // and the repeated click on the same card must both change nothing, which is why the
        // counters stay at 1 and only Hp is recorded.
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
        using var fight = CardFight();
        var match = new RecordingMatch().Install();
        var picks = new CardServices.LocalPicks();
        CardServices.Host = picks;
        var human = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        // Three picks are open, yet the extra card must leave cardPickedCount at 0: it is granted
        // on top of the normal picks and does not use one up.
        var panel = new Panel { cardsToPick = 3 };
        var hp = Show(fight, panel, CardInfo.Hp);
        fight.Frames(1);
        var health = human.maxHealth;

        hp.PickOneMoreCard();

        Assert.Equal(health * 1.5f, human.maxHealth, 3);
        Assert.Equal([(int)CardInfo.Hp], picks.Picked);
        Assert.Equal(0, panel.cardPickedCount);
        Assert.False(hp.pickOneMoreCardButton!.GameObject.ActiveSelf);
        Assert.Contains((Card.ExtraCardMission, 1), match.Missions);
        Assert.Equal([Card.ExtraCardReward], picks.Rewards);
    }

    [Fact]
    public void Every_card_draws_its_icon_over_its_tier_panel()
    {
        using var fight = CardFight();
        var root = new GameObject("Cards").AddComponent<WidgetRoot>();
        foreach (var info in fight.Cards.Cards.Select(c => c.info))
        {
            fight.Runtime.Instantiate(CardCatalog.TemplateOf(info), Vector3.Zero, Quaternion.Identity, root.Transform);
        }

        var widgets = WidgetSystem.For(fight.Runtime);
        widgets.BuildDrawList();
        // Names in draw order, where a later widget is painted over an earlier one. Entries
        // without a widget are skipped.
        var order = new List<string>();
        for (var i = 0; i < widgets.Count; i++)
        {
            if (widgets[i].Widget is { } w)
            {
                order.Add(w.Name);
            }
        }

        var cards = root.Transform.ChildCount;
        var panels = order.Select((n, i) => (n, i)).Where(x => x.n == "Panel").Select(x => x.i).ToList();
        Assert.Equal(cards, panels.Count);
        // A card's widgets run from its own panel up to the next card's panel, or to the end of
        // the list for the last card. With panels at 0 and 5 among 9 names, card 0 is searched at
        // 1 to 4 and card 1 at 6 to 8. An icon drawn before its panel would be hidden and falls
        // outside its card's stretch.
        for (var c = 0; c < cards; c++)
        {
            var end = c + 1 < cards ? panels[c + 1] : order.Count;
            var icons = order.Skip(panels[c] + 1).Take(end - panels[c] - 1).Count(n => n.StartsWith("Icon", StringComparison.Ordinal));
            Assert.True(icons > 0, $"card {c} draws no icon after its panel");
        }
    }

    [Fact]
    public void Every_description_stays_legible_on_a_small_card_at_1280_by_720()
    {
        using var fight = CardFight();
        var widgets = WidgetSystem.For(fight.Runtime);
        // Set before the draw list is built, because the rendered font sizes read afterwards
        // depend on the measured text.
        widgets.TextMeasurer = new FontLikeMeasurer();
        var root = new GameObject("Cards").AddComponent<WidgetRoot>();
        var cards = fight.Cards.Cards
            .Select(c => fight.Runtime.Instantiate(CardCatalog.TemplateOf(c.info), Vector3.Zero, Quaternion.Identity, root.Transform).GetComponent<Card>()!)
            .ToList();
        foreach (var card in cards)
        {
            // As the eight-card offer shows them.
            card.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            card.cardContent!.Text = card.cardDescription;
        }

        widgets.BuildDrawList();

        // Canvas pixels at the card's scale, then the 1920x1080 canvas shown in a 1280x720 window.
        var tooSmall = cards
            .Select(c => (c.cardInfo, px: c.cardContent!.RenderedFontSize * 0.6f * 720f / 1080f))
            .Where(x => x.px < 11f)
            .ToList();
        // The factors multiply to 0.4, so 11 pixels on screen needs a rendered font size of at
        // least 27.5. A failure lists each card that is too small with its pixel size.
        Assert.True(tooSmall.Count == 0, string.Join(", ", tooSmall));
    }

    [Fact]
    public void Every_card_shows_hover_and_press_on_its_coloured_panel()
    {
        using var fight = CardFight();
        foreach (var info in fight.Cards.Cards.Select(c => c.info))
        {
            var card = fight.Runtime.Instantiate(CardCatalog.TemplateOf(info), Vector3.Zero, Quaternion.Identity);
            var target = card.GetComponent<WidgetButton>()!.TintTarget!;

            // A tint brightens or darkens by multiplying: on a white plate hover shows nothing.
            Assert.NotEqual(Engine.Rendering.Color.White, target.Color);
            Assert.Equal("Panel", target.Name);
        }
    }

    // Closer to the bundled font than the headless stand-in: a little wider, and lines taller than the size.
    private sealed class FontLikeMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Every character counts as equally wide: 10 characters at size 20 measure 116, whatever
        /// the letters.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, string? font, float fontSize) => 0.58f * fontSize * text.Length;

        public float LineHeight(string? font, float fontSize) => 1.17f * fontSize;
    }

    /// <summary>
    /// Links both ways: the card learns which panel to report to, and the panel's cardList gains
    /// the card, so a pick can reach the other cards on offer.
    /// </summary>
    private static Card Show(WeaponFight fight, Panel panel, CardInfo info)
    {
        var card = fight.Runtime.Instantiate(CardCatalog.TemplateOf(info), Vector3.Zero, Quaternion.Identity).GetComponent<Card>()!;
        card.SetPanelCard(panel);
        panel.Cards.Add(card);
        return card;
    }

    /// <summary>
    /// A panel without widgets or match flow. Nothing in it raises cardPickedCount, so a change
    /// there comes from the card under test, while Picked counts the separate OnPlayerPickedOneCard
    /// calls.
    /// </summary>
    private sealed class Panel : ICardPanel
    {
        public List<Card> Cards { get; } = new();

        public int Picked { get; private set; }

        public int cardPickedCount { get; set; }

        public int cardsToPick { get; set; }

        public IReadOnlyList<Card> cardList => Cards;

        public void OnPlayerPickedOneCard() => Picked++;
    }
}
