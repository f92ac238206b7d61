/*
 * Tests the HUD view without a match, by calling it directly and reading the widgets it changes.
 * Hud builds a view and its controls from bare objects, and each test opens a runtime before
 * calling it. SetUp chooses the groups for a mode, Follow ties the level bar to a SurvivalMode,
 * and the boss calls swap that bar for the boss one.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>The HUD view on its own: what each report of the match shows.</summary>
public class MatchHudViewTests
{
    private static GameObject Group(string name) => new(name);

    private static WidgetLabel Label(string name) => new GameObject(name).AddComponent<WidgetLabel>();

    private static (MatchHudView View, MovementController Controls) Hud()
    {
        var view = new MatchHudView
        {
            groupLevel = Group("Level"),
            groupBoss = Group("Boss"),
            groupPickedCards = Group("Picked"),
            totalKillCountText = Label("Total"),
            killTargetText = Label("Target"),
            levelFill = new GameObject("Fill").AddComponent<WidgetSprite>(),
            bossHPFill = new GameObject("BossFill").AddComponent<WidgetSprite>(),
            bossHP = Label("BossHP"),
        };
        var controls = new GameObject("Controls").AddComponent<MovementController>();
        controls.groupSurvival = Group("Survival");
        controls.groupDM = Group("DM");
        controls.groupSandbox = Group("Sandbox");
        controls.backbutton = Group("Back");
        controls.emojibutton = Group("Emoji");
        return (view, controls);
    }

    /// <summary>
    /// The five flags follow the order of the array built in the test. The last row is a death
    /// match during the tutorial, where all five must be off, the back button included.
    /// </summary>
    public static TheoryData<GameMode, bool, bool[]> Groups => new()
    {
        // mode, tutorial done: survival, death match, sandbox, picked cards, back button shown
        { GameMode.Survival, true, [true, false, false, true, true] },
        { GameMode.DeathMatch, true, [false, true, false, true, true] },
        { GameMode.SandBox, true, [false, false, true, false, true] },
        { GameMode.DeathMatch, false, [false, false, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Each_mode_shows_its_own_group_and_the_tutorial_shows_none(GameMode mode, bool tutorialDone, bool[] shown)
    {
        using var test = new FightTestRuntime();
        var (view, controls) = Hud();

        view.SetUp(mode, tutorialDone, controls, killTarget: 11);

        Assert.Equal(shown, new[] { controls.groupSurvival!.ActiveSelf, controls.groupDM!.ActiveSelf, controls.groupSandbox!.ActiveSelf, view.groupPickedCards!.ActiveSelf, controls.backbutton!.ActiveSelf });
        Assert.True(view.groupLevel!.ActiveSelf);
        Assert.False(view.groupBoss!.ActiveSelf);
        // The kill texts need both a death match and a finished tutorial; in the other rows they
        // must be empty.
        var deathMatch = mode == GameMode.DeathMatch && tutorialDone;
        Assert.Equal(deathMatch ? "GET 11 KILLS TO WIN" : "", view.killTargetText!.Text);
        Assert.Equal(deathMatch ? "0/11" : "", view.totalKillCountText!.Text);
    }

    [Fact]
    public void The_level_bar_follows_the_points_and_the_boss_bar_replaces_it()
    {
        using var test = new FightTestRuntime();
        var (view, _) = Hud();
        var points = new SurvivalMode(100f, 100f, 40f, () => 2);
        view.Follow(points);

        points.EnemyDie(true);
        // The bar is updated by the kill itself, with no further call on the view: 100 points of
        // 110 fill about 0.909.
        Assert.Equal(100f / 110f, view.levelFill!.FillAmount, 4);

        view.ShowBossGroup(false);
        // With false, both groups are hidden, a state between the level bar and the boss bar.
        Assert.False(view.groupLevel!.ActiveSelf || view.groupBoss!.ActiveSelf);
        view.ShowBossGroup(true);
        Assert.True(view.groupBoss!.ActiveSelf);
        Assert.False(view.groupLevel.ActiveSelf);

        // Health is cut to whole numbers, not rounded: 150.7 and 301.9 read "150/301". The fill is
        // the first argument as given, not worked out from the two health values.
        view.ShowBossHealth(0.5f, 150.7f, 301.9f);
        Assert.Equal(0.5f, view.bossHPFill!.FillAmount);
        Assert.Equal("150/301", view.bossHP!.Text);
    }
}
