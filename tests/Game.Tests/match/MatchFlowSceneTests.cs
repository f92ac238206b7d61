/*
 * Plays whole matches on the real game scene and checks what each death leads to: next round,
 * boss, prize wheel, revive offer or end panel. Each test gets a running match from Playing, kills
 * fighters through Kill, then steps time and compares the flow phase, the panels and the saved
 * GameData. Delays are pinned by looking just before and just after the expected moment. The phase
 * changes at once on a death, while panels and level changes follow later, so the order of kills
 * and waits matters.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match;

public class MatchFlowSceneTests
{
    /// <summary>
    /// The level is written first and setup runs after it, both before the scene loads. MatchRun
    /// has by then marked the tutorial as completed, so setup can still override that value too.
    /// </summary>
    private static MatchRun Playing(GameMode mode = GameMode.Survival, int matchLevel = 1, Action? setup = null) =>
        MatchRun.Playing(mode, () =>
        {
            GameData.MatchLevel = matchLevel;
            setup?.Invoke();
        });

    /// <summary>
    /// Goes through the normal damage path with far more damage than the health a fighter has here,
    /// so scoring and flow react as to a real hit. The victim must be able to take damage; tests
    /// that kill a protected fighter switch that on first.
    /// </summary>
    private static void Kill(Player victim, Player? killer) =>
        victim.healthHandler.TakeDamage(Vector2.Zero, 1e7f, killer, false);

    private static Player Human(MatchRun run) => run.Roster.GetPlayerWithID(0)!;

    private static IEnumerable<Player> Enemies(MatchRun run) => run.Roster.players.Where(p => p.playerID != 0);

    [Fact]
    public void A_first_level_win_raises_the_match_level_and_opens_the_prize_wheel()
    {
        using var run = Playing();
        // ToList takes a snapshot, so the loop does not depend on what a death does to the roster.
        foreach (var e in Enemies(run).ToList())
        {
            Kill(e, Human(run));
        }

        Assert.Equal(MatchPhase.Ending, run.Controller.Flow.Phase);
        Assert.Equal(3, run.Controller.ThisMatchKillCount);
        Assert.Contains(run.Controller.gameEndRoundText!.Text, GameController.DefaultVictoryTexts);
        // Nothing is saved at 2.9 seconds, yet at 3.2 the level has gone from 1 to 2, which places
        // the win's follow-up about three seconds after the last kill.
        run.Seconds(2.9f);
        Assert.Equal(1, GameData.MatchLevel);
        run.Seconds(0.3f);
        Assert.Equal(2, GameData.MatchLevel);
        Assert.True(run.Controller.gamePaused);
        run.Frames(2);
        var wheel = run.Runtime.FindFirst<PanelSpinWheel>()!;
        Assert.True(wheel.fromMatch);

        // The wheel turns while the match stands paused; Back then leads to the end panel (or, without one, to the menu).
        wheel.OnButtonWatchToSpin();
        Assert.True(run.RunUntil(() => !wheel.spinning, 20f));
        Assert.True(wheel.rewardPanel!.ActiveSelf);
        wheel.OnBackButton();
        run.Frames(2);
        // Either outcome passes, because the way on from the wheel may lead to the menu scene or
        // to the end panel.
        Assert.True(run.Runtime.Scenes.ActiveScene.Name == GameScenes.Menu || UiController.Instance.currentPanelName == PanelName.PanelEndgame);
    }

    [Fact]
    public void The_round_text_grows_from_nothing_to_full_size_over_the_arena()
    {
        using var run = Playing();
        var text = run.Controller.gameEndRoundText!;
        Assert.Equal(Vector3.Zero, text.Transform.LocalScale);
        foreach (var e in Enemies(run).ToList())
        {
            Kill(e, Human(run));
        }

        run.Seconds(0.1f);
        // At 0.1 seconds the text must be partway through its growth, and at 0.4 exactly full
        // size, so the animation can neither jump nor drag on.
        Assert.InRange(text.Transform.LocalScale.X, 0.05f, 0.95f);
        run.Seconds(0.3f);
        Assert.Equal(Vector3.One, text.Transform.LocalScale);
        Assert.True(text.GameObject.ActiveInHierarchy);
        Assert.Contains(text.Text, GameController.DefaultVictoryTexts);
    }

    [Fact]
    public void Below_the_target_the_round_ends_into_the_next_arena_and_a_three_card_choice()
    {
        using var run = Playing(matchLevel: 10);
        var firstArena = run.Controller.MapController.currentMap;
        foreach (var e in Enemies(run).ToList())
        {
            // The kills are credited to nobody, yet the points must still be counted.
            Kill(e, null);
        }

        // At level 10 these 120 points fall short of the target, so the flow goes to RoundEnding
        // and not to Ending as it does at level 1.
        Assert.Equal(120f, run.Controller.survivalMode.CurrentLevelPoint);
        Assert.Equal(MatchPhase.RoundEnding, run.Controller.Flow.Phase);
        Assert.Contains(run.Controller.gameEndRoundText!.Text, GameController.DefaultWinTexts);
        run.Seconds(1.4f);
        // Still unpaused at 1.4 seconds and paused at 1.6, so the pause falls about a second and a
        // half after the round was won.
        Assert.False(run.Controller.gamePaused);
        run.Seconds(0.2f);
        Assert.True(run.Controller.gamePaused);
        Assert.True(run.RunUntil(() => run.CardPanel != null, 3f));
        // The old arena must be destroyed by the time the card panel is open, not just hidden.
        Assert.False(firstArena!.IsAlive);
        Assert.Equal(3, run.CardPanel!.cardList.Count);
        Assert.Equal(1, run.CardPanel.cardsToPick);
        Assert.Single(run.Controller.previousCardsAI1);
        Assert.Single(run.Controller.previousCardsAI2);
        Assert.All(Enemies(run), e => Assert.False(e.dead));
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 5f));
        // Three cards from the opening choice plus the one picked now.
        Assert.Equal(4, run.Controller.playerCardsPicked.Count);
    }

    [Fact]
    public void A_fourth_level_brings_the_boss_whose_bar_fills_and_whose_death_wins()
    {
        using var run = Playing(matchLevel: 4);
        var human = Human(run);
        // Halving the human's health first makes the refill visible: after the last ordinary enemy
        // falls, health must equal maxHealth again.
        human.healthHandler.TakeDamage(Vector2.Zero, human.maxHealth * 0.5f, null, false);
        foreach (var e in Enemies(run).ToList())
        {
            Kill(e, human);
        }

        var c = run.Controller;
        Assert.True(c.isSpawnBoss);
        // All enemies are dead, but the boss keeps the phase at Playing; no round or match end may
        // come in between.
        Assert.Equal(MatchPhase.Playing, c.Flow.Phase);
        Assert.Equal(human.maxHealth, human.health);
        var boss = c.playertobecomeboss!;
        Assert.Equal(2, boss.playerID);
        Assert.StartsWith("KILL BOSS: ", c.bossNameText!.Text, StringComparison.Ordinal);
        Assert.True(run.RunUntil(() => c.groupBoss!.ActiveSelf, 1.2f));
        var n = ((int)boss.maxHealth).ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The bar starts at nothing (the slow motion is still on, so the first step shows almost no health).
        var shown = int.Parse(c.bossHP!.Text.Split('/')[0], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, 0, (int)(boss.maxHealth * 0.01f) + 1);
        Assert.EndsWith("/" + n, c.bossHP.Text, StringComparison.Ordinal);
        Assert.True(run.RunUntil(() => !boss.dead, 3f));

        // With the combat clock stopped the bar waits a frame at a time, neither hanging nor jumping ahead.
        c.gamePaused = true;
        run.Frames(2);
        // Two frames let the pause settle before the fill is noted; thirty more must leave it
        // unchanged. BossBar stays non-null while the fill is unfinished and becomes null once it
        // is done.
        var held = c.bossHPFill!.FillAmount;
        run.Frames(30);
        Assert.NotNull(c.BossBar);
        Assert.Equal(held, c.bossHPFill.FillAmount);
        c.gamePaused = false;
        Assert.True(run.RunUntil(() => c.BossBar == null, 4f));
        Assert.Equal(n + "/" + n, c.bossHP.Text);
        Assert.InRange(c.bossHPFill!.FillAmount, 0.999f, 1f);

        // Damage is switched on explicitly so that the killing blow lands whatever protection the
        // boss has at this point.
        boss.healthHandler.canTakeDamage = true;
        Kill(boss, human);
        Assert.Equal(MatchPhase.Ending, c.Flow.Phase);
        run.Seconds(3.2f);
        Assert.Equal(5, GameData.MatchLevel);
    }

    [Fact]
    public void A_loss_offers_the_revive_after_a_second_and_a_declined_offer_ends_the_match_three_seconds_later()
    {
        using var run = Playing();
        Kill(Human(run), Enemies(run).First());
        var c = run.Controller;
        Assert.Equal(MatchPhase.ReviveOffered, c.Flow.Phase);
        Assert.Equal("", c.gameEndRoundText!.Text);
        // No panel at 0.9 seconds and one at 1.1 brackets the one-second delay.
        run.Seconds(0.9f);
        Assert.Null(run.Runtime.FindFirst<PanelContinue>());

        run.Seconds(0.2f);
        var revive = run.Runtime.FindFirst<PanelContinue>();
        Assert.NotNull(revive);
        Assert.True(GameData.CanWatchRevive);
        // While the offer stands no fighter can be hurt, so the fight cannot go on behind the
        // panel.
        Assert.All(run.Roster.players, p => Assert.False(p.healthHandler.canTakeDamage));
        revive.OnNoTksButton();
        run.Frames(1);
        Assert.False(GameData.CanWatchRevive);
        Assert.Equal(MatchPhase.Ending, c.Flow.Phase);
        Assert.Contains(c.gameEndRoundText.Text, GameController.DefaultLoseTexts);
        // The wait counts from the refusal, not from the death: no end panel after 2.6 seconds,
        // but one after 3.1.
        run.Seconds(2.6f);
        Assert.Null(run.Runtime.FindFirst<PanelEndGame>());
        run.Seconds(0.5f);
        var end = run.Runtime.FindFirst<PanelEndGame>();
        Assert.NotNull(end);
        Assert.False(end.win);
        Assert.True(end.levelFail!.ActiveSelf);
        Assert.Equal(GameScenes.Game, run.Runtime.Scenes.ActiveScene.Name);
        // A loss leaves the match level where it was.
        Assert.Equal(1, GameData.MatchLevel);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Ten_diamonds_revive_the_human_and_play_goes_on_and_nine_end_the_match(int diamonds, bool revived)
    {
        using var run = Playing();
        Kill(Human(run), Enemies(run).First());
        run.Seconds(1.1f);
        var revive = run.Runtime.FindFirst<PanelContinue>()!;
        // The balance is set once the panel is already open, so the price is checked when the
        // button is pressed. Ten diamonds are spent down to 0; nine are too few, stay at 9, and
        // the match ends.
        GameData.Diamond = diamonds;
        revive.OnRevivalButton();
        run.Frames(2);
        Assert.False(revive.IsAlive);

        // The revive effect brings the human back a moment later.
        run.RunUntil(() => run.Controller.Flow.Phase != MatchPhase.ReviveOffered, 3f);
        Assert.False(GameData.CanWatchRevive);
        Assert.Equal(revived ? 0 : 9, GameData.Diamond);
        Assert.Equal(revived ? MatchPhase.Playing : MatchPhase.Ending, run.Controller.Flow.Phase);
        Assert.Equal(!revived, Human(run).dead);
        if (revived)
        {
            Assert.All(Enemies(run), p => Assert.True(p.healthHandler.canTakeDamage));
            // A revive paid with diamonds also moves the rewarded-video mission on by one.
            Assert.Equal(1, ArenaDeck.Game.Progress.DailyMissionInfo.GetProgress(ArenaDeck.Game.Progress.DailyMissionType.WatchRewardedVideo));
        }

        // The offer is gone: nothing more counts down or ends the match.
        run.Seconds(6f);
        Assert.Equal(revived ? MatchPhase.Playing : MatchPhase.Ending, run.Controller.Flow.Phase);
    }

    [Fact]
    public void The_revive_countdown_shows_five_to_one_a_second_each_then_ends_the_match()
    {
        using var run = Playing();
        Kill(Human(run), Enemies(run).First());
        run.Seconds(1.1f);
        var revive = run.Runtime.FindFirst<PanelContinue>()!;
        var shown = new List<string>();
        // Five seconds at 60 frames each plus ten spare frames, 310 in all, so a countdown that
        // never closes fails the test instead of hanging it.
        for (var i = 0; i < 5 * 60 + 10 && revive.IsAlive; i++)
        {
            var text = revive.counterText!.Text;
            // A text is stored only when it differs from the last one, so the many frames showing
            // "5" leave a single entry.
            if (shown.Count == 0 || shown[^1] != text)
            {
                shown.Add(text);
            }

            run.Frames(1);
        }

        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        Assert.False(revive.IsAlive);
        Assert.Equal(MatchPhase.Ending, run.Controller.Flow.Phase);
        Assert.False(GameData.CanWatchRevive);
    }

    [Fact]
    public void A_death_after_the_round_was_won_does_not_end_the_match()
    {
        using var run = Playing(matchLevel: 10);
        foreach (var e in Enemies(run).ToList())
        {
            Kill(e, null);
        }

        run.Seconds(0.5f);
        // Forces damage on so that the human really dies during the round end. The death must then
        // be refused by the flow, which the log line proves, and the next round must bring the
        // human back.
        Human(run).healthHandler.canTakeDamage = true;
        Kill(Human(run), null);
        Assert.Equal(MatchPhase.RoundEnding, run.Controller.Flow.Phase);
        Assert.True(run.Test.Log.Contains("EndGame -> refused"));
        Assert.True(run.RunUntil(() => run.CardPanel != null, 4f));
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 5f));
        Assert.False(Human(run).dead);
    }

    [Fact]
    public void The_last_enemy_dying_in_the_frame_after_the_human_cannot_start_a_round()
    {
        using var run = Playing();
        var enemies = Enemies(run).ToList();
        // No frame runs between these four kills, so only their order decides. The human's death
        // moves the flow to ReviveOffered, and the last enemy's death then finds it there and
        // cannot start a round.
        Kill(enemies[0], Human(run));
        Kill(enemies[1], Human(run));
        Kill(Human(run), enemies[2]);
        Kill(enemies[2], null);
        Assert.Equal(MatchPhase.ReviveOffered, run.Controller.Flow.Phase);
        Assert.True(run.Test.Log.Contains("NextRound -> refused"));
    }

    [Fact]
    public void A_pause_in_the_second_before_the_revive_panel_is_lifted_when_the_panel_opens()
    {
        using var run = Playing(setup: null);
        var rt = run.Runtime;
        // Both panels are reduced to stubs: the pause one only sets the flag and the continue one
        // does nothing. The flag can therefore be cleared only by the code that opens the revive
        // panel.
        rt.Templates.Register("UI/PanelPause", go => GameController.Instance.gamePaused = true);
        rt.Templates.Register("UI/PanelContinue", go => { });
        Kill(Human(run), null);

        // The back button does nothing once the human is down.
        run.Controller.OnBackButton();
        // No panel at all and a panel already destroyed both count as nothing open.
        Assert.False(UiController.Instance.currentPanel?.IsAlive ?? false);

        // A pause that got in anyway (opened directly) is replaced and lifted by the revive panel.
        UiController.Instance.GetPanel(PanelName.PanelPause);
        Assert.True(run.Controller.gamePaused);
        run.Seconds(1.2f);
        Assert.Equal(PanelName.PanelContinue, UiController.Instance.currentPanelName);
        Assert.False(run.Controller.gamePaused);

        // The revive brings play back; the round goes on.
        Human(run).healthHandler.Revive(true);
        run.Frames(2);
        Assert.Equal(MatchPhase.Playing, run.Controller.Flow.Phase);
    }

    [Fact]
    public void The_tutorial_match_ends_in_the_reward_whether_won_or_lost_and_keeps_the_match_level()
    {
        // Overrides the completed value 10 that MatchRun sets, which makes this a tutorial match.
        using var run = Playing(setup: () => GameData.TutorialCompleted = 3);
        Kill(Human(run), null);
        // A tutorial loss goes straight to Ending, with no revive offer in between.
        Assert.Equal(MatchPhase.Ending, run.Controller.Flow.Phase);
        run.Seconds(3.2f);
        Assert.Equal(10, GameData.TutorialCompleted);
        Assert.Equal(5000, GameData.Gold);
        Assert.Equal(15, GameData.Diamond);
        Assert.Equal(1, GameData.MatchLevel);
        Assert.True(run.Test.Log.Contains(GameController.TutorialLostText));
        var guide = run.Runtime.FindFirst<AgentBananaTalk>()!;
        Assert.True(guide.groupReward!.ActiveSelf);
        Assert.Equal("Tutorial Completed", guide.lbButtonContent!.Text);
        run.Frames(2);
        // The reward must wait for the player: the game scene stays active until Continue is
        // clicked.
        Assert.Equal(GameScenes.Game, run.Runtime.Scenes.ActiveScene.Name);
        guide.ClickContinueButton();
        run.Frames(2);
        Assert.Equal(GameScenes.Menu, run.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Remote_extra_rounds_raise_the_round_count_and_computer_damage()
    {
        // The tracker has to be in place before the scene loads. Its 2 extra rounds on top of one
        // give a TotalRound of 3.
        using var run = new MatchRun(beforeStart: () => MatchTracker.Current = new Tracker(2));
        run.Frames(1);
        Assert.Equal(3, run.Controller.TotalRound);
        Assert.Equal(0.9f, run.Controller.AIDamageMultiplier);
    }

    /// <summary>
    /// Supplies only the number of extra rounds; the event callbacks are empty because this test
    /// looks at none of them.
    /// </summary>
    private sealed class Tracker(int extra) : IMatchTracker
    {
        public int AdditionRounds => extra;

        public void OnPlayerPlayGameMode(GameMode mode)
        {
        }

        public void OnPlayerCompleteRound()
        {
        }

        public void OnPlayerCompleteMatch()
        {
        }

        public void OnPlayerWatchVideoToReward(string placement)
        {
        }

        public void LogEvent(string name)
        {
        }
    }
}
