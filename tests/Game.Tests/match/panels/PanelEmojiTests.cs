/*
 * Covers the emoji fan of a running match: opening and folding it with the controller's button,
 * and choosing an emoji for the human player. The items travel over time between one shared fold
 * point and their own places, so the tests run the clock for part or all of a move before
 * comparing positions.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class PanelEmojiTests
{
    [Fact]
    public void The_emoji_button_unfolds_the_fan_and_a_second_press_folds_it()
    {
        using var run = new MatchRun();
        run.Frames(2);
        var c = run.Controller;
        var go = c.panelEmoji!;
        Assert.False(go.ActiveSelf);
        var panel = go.GetComponent<PanelEmoji>()!;
        var fold = panel.emojiPos!.Position;
        Assert.Equal(FakeOnlController.Instance.emoji.Count, panel.emojiItem.Count);
        // While folded, all items lie on the same world position. The open places in pos are local
        // positions, which is why the two states are compared through different properties.
        Assert.All(panel.emojiItem, i => Assert.Equal(fold, i.Transform.Position));
        Assert.Same(FakeOnlController.Instance.emoji[2], panel.emojiItem[2].Emoji!.Sprite);

        c.OnEmojiButton();
        Assert.True(go.ActiveSelf);
        Assert.True(panel.isOpen);
        run.Seconds(0.25f);
        // A quarter of a second in, the item must still be on its way; after 0.55 seconds in total
        // it has to be exactly in place.
        Assert.NotEqual(panel.pos[1], panel.emojiItem[1].Transform.LocalPosition);
        run.Seconds(0.3f);
        Assert.Equal(panel.pos, panel.emojiItem.Select(i => i.Transform.LocalPosition));

        c.OnEmojiButton();
        Assert.False(panel.isOpen);
        run.Seconds(0.55f);
        Assert.All(panel.emojiItem, i => Assert.Equal(fold, i.Transform.Position));
        // Folding moves the items back but leaves the object active, unlike its state before the
        // first press.
        Assert.True(go.ActiveSelf);
    }

    [Fact]
    public void A_chosen_emoji_shows_over_the_human_and_folds_the_fan()
    {
        using var run = new MatchRun();
        run.Frames(2);
        var panel = run.Controller.panelEmoji!.GetComponent<PanelEmoji>()!;
        run.Controller.OnEmojiButton();
        run.Seconds(0.6f);
        // Choosing does two things at once: it marks the human, roster id 0, with the emoji and
        // starts folding the fan, so no second button press is needed.
        panel.SetEmoji(3);
        var human = run.Roster.GetPlayerWithID(0)!;
        Assert.Equal(3, human.emojiId);
        Assert.True(human.emoji!.ActiveSelf);
        Assert.False(panel.isOpen);
        run.Seconds(0.55f);
        Assert.All(panel.emojiItem, i => Assert.Equal(panel.emojiPos!.Position, i.Transform.Position));
    }
}
