/*
 * Tests what the end-of-match panel pays and shows: gold, experience, level-ups, the outcome
 * header and the video multiplier. Open stores the kills and stage, sets the outcome and runs the
 * first frame, in which the gold is paid at once. Experience is different: the bar moves it into
 * GameData over many frames, so tests either run the bar to its end with RunBar or leave early and
 * expect the remainder to be settled. Talents, level and multipliers have to be set before Open.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class PanelEndGameTests
{
    private static PanelEndGame Open(PanelFixture f, int kills, int matchLevel, bool win = false)
    {
        GameData.SetInt("KillCount", kills);
        GameData.MatchLevel = matchLevel;
        // SetWin runs before the panel's first frame, because the header and the next button are
        // filled in from the outcome when the panel starts.
        return f.Open<PanelEndGame>(PanelName.PanelEndgame, p => p.SetWin(win));
    }

    /// <summary>
    /// Runs frames until the bar reports that it has stopped. The limit of 2000 keeps a bar that
    /// never stops from hanging the test; the loop then ends quietly and the caller's assertions
    /// fail.
    /// </summary>
    private static void RunBar(PanelFixture f, PanelEndGame panel)
    {
        for (var i = 0; i < 2000 && panel.updateExp; i++)
        {
            f.Test.Frames(1);
        }
    }

    [Theory]
    // kills, match level, exp talent %, gold talent %, coin multiplier, experience, gold paid
    [InlineData(0, 1, 0, 0, 1, 100, 300)]
    [InlineData(0, 3, 0, 0, 1, 119, 363)]
    [InlineData(2, 4, 0, 0, 1, 389, 3993)]
    [InlineData(1, 1, 0, 25, 1, 125, 1562)] // 1562.5: a half goes to the even neighbour
    [InlineData(3, 1, 50, 0, 1, 488, 3250)] // 487.5 -> 488
    [InlineData(0, 3, 0, 0, 1.25, 119, 453)] // 363 x 1.25 = 453.75: the payment keeps the integer part
    public void Pays_the_match_by_kills_stage_talents_and_the_coin_multiplier(int kills, int level, float expTalent, float goldTalent, float coin, int exp, int gold)
    {
        using var f = new PanelFixture();
        // The multiplier is read through the recorder, so it must be in place before the panel
        // opens.
        f.Recorder.CoinMultipleAmount = coin;
        GameData.Prefs.SetFloat("talent_Experience_val", expTalent);
        GameData.Prefs.SetFloat("talent_Gold Bonus_val", goldTalent);
        var goldBefore = GameData.Gold;
        var panel = Open(f, kills, level);

        Assert.Equal(exp, panel.expReward);
        Assert.Equal("EXP: +" + exp, panel.expRewardText!.Text);
        Assert.Equal(gold, panel.GoldPaid);
        Assert.Equal("+" + gold, panel.goldReward!.Text);
        Assert.Equal(goldBefore + gold, GameData.Gold);
        // The multiplier is random, so the test accepts either value and derives the label from
        // the one drawn: a payment of 300 shows +600 or +900.
        Assert.Contains(panel.tmp, new[] { 2, 3 });
        Assert.Equal("+" + (panel.tmp * gold), panel.x2Text!.Text);
    }

    [Fact]
    public void Several_level_ups_in_one_payment_each_pay_and_restart_the_bar()
    {
        using var f = new PanelFixture();
        GameData.PlayerLevel = 1;
        GameData.CurrentExp = 300f;
        var diamonds = GameData.Diamond;
        var talents = GameData.FreeUpgradeTalent;
        var restarts = new List<(float Exp, float Fill, float Target)>();
        var panel = Open(f, 13, 1); // 1325 experience: 300 + 1325 = 358 + 1240 + 27
        // Subscribed after the first frame, which is early enough because the bar is still filling
        // level 1. Each entry captures the bar as the event fires, already emptied and aimed at
        // the next level's target.
        panel.bar.LevelUp += _ => restarts.Add((panel.bar.currentExp, panel.bar.fill, panel.bar.targetExp));
        Assert.Equal(358f, panel.targetExp);

        RunBar(f, panel);
        Assert.Equal(3, GameData.PlayerLevel);
        Assert.Equal([(0f, 0f, 1240f), (0f, 0f, ExperienceBar.GetTargetExp(3))], restarts);
        // Two level-ups pay 6 free talent upgrades and 10 diamonds between them; paying once per
        // match instead of once per level would fall short here.
        Assert.Equal(talents + 6, GameData.FreeUpgradeTalent);
        Assert.Equal(diamonds + 10, GameData.Diamond);
        Assert.Equal(27f, GameData.CurrentExp);
        Assert.Equal("3", panel.levelText!.Text);
        Assert.Equal(2, f.Recorder.Events.Count(e => e == "OnPlayerLevelUp"));
    }

    [Fact]
    public void Leaving_before_the_bar_stops_pays_the_rest_of_the_match()
    {
        using var f = new PanelFixture();
        GameData.PlayerLevel = 1;
        GameData.CurrentExp = 300f;
        var diamonds = GameData.Diamond;
        var panel = Open(f, 13, 1);
        // Three frames are too few to finish level 1, so nearly all the experience is still unpaid
        // when the button is pressed.
        f.Test.Frames(3);
        Assert.Equal(1, GameData.PlayerLevel);

        panel.OnHomeButton();
        f.Test.Frames(1);
        Assert.False(panel.IsAlive);
        // The end state must equal that of the fully played bar: level 3 with 27 experience left
        // over and the same diamonds.
        Assert.Equal(3, GameData.PlayerLevel);
        Assert.Equal(27f, GameData.CurrentExp);
        Assert.Equal(diamonds + 10, GameData.Diamond);
    }

    [Fact]
    public void At_the_top_level_the_bar_is_full_and_stores_nothing()
    {
        using var f = new PanelFixture();
        GameData.PlayerLevel = ExperienceBar.TopLevel;
        GameData.CurrentExp = 5f;
        var panel = Open(f, 4, 2);
        // Long enough for a moving bar to store something. Both level and experience must stay as
        // they were, even after leaving through continue.
        f.Test.Frames(200);
        Assert.Equal(1f, panel.fillExp!.FillAmount);
        panel.OnContinueButton();
        f.Test.Frames(1);
        Assert.Equal(ExperienceBar.TopLevel, GameData.PlayerLevel);
        Assert.Equal(5f, GameData.CurrentExp);
    }

    /// <summary>
    /// After a win the header shows one less than the stored match level, 7 - 1 = 6; after a loss
    /// it shows the stored level itself.
    /// </summary>
    [Theory]
    [InlineData(true, 7, "Stage 6", "Next Level", true)]
    [InlineData(false, 7, "Stage 7", "Replay", false)]
    public void Header_stage_and_next_button_follow_the_outcome(bool win, int level, string stage, string next, bool cleared)
    {
        using var f = new PanelFixture();
        var panel = Open(f, 1, level, win);
        Assert.Equal(stage, panel.stage!.Text);
        Assert.Equal(next, panel.lbNextLevel!.Text);
        Assert.Equal(cleared, panel.levelComplete!.ActiveSelf);
        Assert.Equal(!cleared, panel.levelFail!.ActiveSelf);
    }

    [Fact]
    public void The_doubling_pays_the_multiplier_once_and_reports_the_video()
    {
        using var f = new PanelFixture();
        var panel = Open(f, 2, 1);
        // Taken after opening, so the base payment is already included. One press adds tmp x
        // GoldPaid on top of it, and the second press adds and reports nothing.
        var gold = GameData.Gold;
        panel.OnWatchX2Button();
        panel.OnWatchX2Button();
        Assert.Equal(gold + (panel.tmp * panel.GoldPaid), GameData.Gold);
        Assert.False(panel.watchButton!.GameObject.ActiveSelf);
        Assert.Equal(1, PanelRecorder.VideoMission);
        Assert.Equal(["OnPlayerWatchVideoToReward(endgamesurvival)"], f.Recorder.Events);
    }

    [Fact]
    public void The_doubling_multiplier_is_two_or_three()
    {
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 12; seed++)
        {
            using var f = new PanelFixture();
            // The seed has to be set between building the fixture and opening the panel, since the
            // multiplier is drawn on opening. Twelve fixed seeds make the result repeatable while
            // still reaching both values.
            f.Runtime.SetRandom(new Engine.Randomness.SeededRandom(seed));
            seen.Add(Open(f, 1, 1).tmp);
        }

        Assert.Equal([2, 3], seen.Order());
    }
}
