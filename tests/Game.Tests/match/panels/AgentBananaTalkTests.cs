/*
 * Exercises the talking guide overlay built by AgentBananaTalkLayout: its speeches, its in-game
 * button and what happens once it is destroyed. Building it and running a frame makes it
 * MatchGuide.Current with its panel hidden. Its Show methods store an action that the buttons run
 * later, and the time-based checks advance the fixture by seconds.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class AgentBananaTalkTests
{
    [Fact]
    public void A_speech_swings_the_character_in_once_and_a_second_speech_replaces_it_at_once()
    {
        using var f = new PanelFixture();
        var guide = AgentBananaTalkLayout.Build();
        f.Test.Frames(1);
        Assert.Same(guide, MatchGuide.Current);
        Assert.False(guide.panel!.ActiveSelf);

        var first = 0;
        var second = 0;
        // The action opens the second speech from inside the first one's click, so the guide must
        // cope with being shown again while it is still handling a button.
        guide.ShowAgentGuide("One", "Next", () =>
        {
            first++;
            guide.ShowAgentGuide("Two", "Thanks", () => second++);
        });
        Assert.Equal(1, guide.SwingCount);
        Assert.True(guide.groupTalk!.ActiveSelf);
        Assert.False(guide.groupButtonGuide!.ActiveSelf);
        Assert.Equal("One", guide.lbContent!.Text);

        // The box pops in once the swing is over (1.1 times its length, real time).
        f.Test.Seconds(0.3f);
        Assert.False(guide.dialogCallScale!.Enabled && guide.dialogCallScale.Factor > 0f);
        f.Test.Seconds(0.5f);
        Assert.Equal(1f, guide.dialogCallAlpha!.Factor);

        // The character is already on screen, so the swing count stays at 1 while the dialog box
        // starts its fade again from 0.
        guide.ClickContinueButton();
        Assert.Equal(1, guide.SwingCount);
        Assert.Equal(("Two", "Thanks"), (guide.lbContent.Text, guide.lbButtonContent!.Text));
        Assert.Equal(0f, guide.dialogCallAlpha.Factor, 2);
        guide.ClickContinueButton();
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void Without_an_action_the_buttons_do_nothing_and_hiding_also_hides_the_reward()
    {
        using var f = new PanelFixture();
        var guide = AgentBananaTalkLayout.Build();
        f.Test.Frames(1);
        // No action has been stored yet; both clicks must pass without an exception and leave the
        // panel hidden.
        guide.ClickContinueButton();
        guide.ClickHidePanelButton();
        Assert.False(guide.panel!.ActiveSelf);

        var pressed = false;
        guide.ShowPanelButtonIngame(() => pressed = true);
        Assert.True(guide.groupButtonGuide!.ActiveSelf);
        Assert.False(guide.groupTalk!.ActiveSelf);
        guide.ShowGroupReward();
        guide.ClickHidePanelButton();
        Assert.True(pressed);
        guide.HidePanel();
        Assert.False(guide.groupReward!.ActiveSelf);
        Assert.False(guide.panel.ActiveSelf);

        // Hiding keeps the last action.
        pressed = false;
        guide.ClickHidePanelButton();
        Assert.True(pressed);
    }

    [Fact]
    public void When_the_overlay_goes_speeches_fall_back_to_the_log()
    {
        using var f = new PanelFixture();
        var guide = AgentBananaTalkLayout.Build();
        f.Test.Frames(1);
        guide.GameObject.Destroy();
        f.Test.Frames(1);
        var continued = false;
        // No button is left to press, so the fallback runs the action itself, and a caller waiting
        // for the player to continue is not stuck.
        MatchGuide.Current.ShowAgentGuide("Gone", "Ok", () => continued = true);
        Assert.True(continued);
    }
}
