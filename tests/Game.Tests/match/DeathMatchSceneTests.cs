/*
 * Runs whole matches in the Death Match and sandbox modes and checks what a death leads to: a
 * respawn, a score, a new round or the end of the match. Playing gives a run that is already past
 * the card choice, and tests then set the controller's timer or scores directly to reach a
 * situation quickly. Fighter 0 is the human and the others are computer fighters. Kill is the
 * shared way to bring about a death, and Flow.Phase shows how the match reacted.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match;

public class DeathMatchSceneTests
{
    private static MatchRun Playing(GameMode mode) => MatchRun.Playing(mode);

    /// <summary>
    /// Damage is switched on first because a fighter may be shielded from it at that moment, and
    /// the amount is far beyond any health in play. The killer is passed along so that the score
    /// can be credited.
    /// </summary>
    private static void Kill(Player victim, Player? killer)
    {
        victim.healthHandler.canTakeDamage = true;
        victim.healthHandler.TakeDamage(Vector2.Zero, 1e7f, killer, false);
    }

    private static Player P(MatchRun run, int id) => run.Roster.GetPlayerWithID(id)!;

    [Fact]
    public void A_death_while_the_timer_runs_respawns_and_scores_the_killer()
    {
        using var run = Playing(GameMode.DeathMatch);
        var c = run.Controller;
        // Any time left above zero counts as running, so even a hundredth of a second must lead to
        // a respawn.
        c.mapTimer = 0.01f;
        Kill(P(run, 1), P(run, 0));
        // Right after the hit the victim may be dead but must still be taking part, since it is
        // due to come back.
        Assert.False(P(run, 1).dead && !P(run, 1).isPlaying);
        Assert.Equal(1, c.GetPlayerKillScore(0));
        Assert.Equal("1", c.player1KillsText!.Text);
        Assert.True(run.RunUntil(() => !P(run, 1).dead, 3f));
    }

    [Fact]
    public void After_time_up_the_dead_stay_down_and_the_humans_death_ends_the_round()
    {
        using var run = Playing(GameMode.DeathMatch);
        var c = run.Controller;
        c.mapTimer = 0f;
        c.baseMapTimer = -1f; // keeps the supply box out of this test
        Kill(P(run, 1), P(run, 2));
        run.Frames(2);
        Assert.True(P(run, 1).dead);
        // The death of a computer fighter does not end the round, even with the time up.
        Assert.Equal(MatchPhase.Playing, c.Flow.Phase);
        Kill(P(run, 0), P(run, 3));
        Assert.Equal(MatchPhase.RoundEnding, c.Flow.Phase);
        Assert.True(c.callingNextRound);
        Assert.Contains(c.gameEndRoundText!.Text, GameController.DefaultNextLoseTexts);
        Assert.True(run.RunUntil(() => run.CardPanel != null, 4f));
    }

    [Fact]
    public void The_kill_that_reaches_the_target_ends_the_match_even_while_the_timer_runs()
    {
        using var run = Playing(GameMode.DeathMatch);
        var c = run.Controller;
        Assert.Equal(GameData.PlayerLevel + 10, c.PlayerKillCountToWinGame);
        // The score starts one below the target, so a single kill decides the match. At player
        // level 1 the target would be 11 and the score 10.
        c.PlayerKillScore[0] = c.PlayerKillCountToWinGame - 1;
        c.mapTimer = 15f;
        Kill(P(run, 2), P(run, 0));
        Assert.True(c.callingEndGame);
        Assert.True(c.IsPlayerWin());
        Assert.Equal(MatchPhase.Ending, c.Flow.Phase);
        Assert.Contains(c.gameEndRoundText!.Text, GameController.DefaultWinTexts);

        // A second fighter reaching the target meanwhile changes nothing.
        c.PlayerKillScore[1] = c.PlayerKillCountToWinGame - 1;
        Kill(P(run, 3), P(run, 1));
        // The winner is fixed by the first fighter to reach the target, so a later one must not
        // replace it.
        Assert.Equal(0, c.winnerID);

        // Today's reward already taken, so the menu start follows the hand-off.
        GameData.IsFirstTimePlay = false;
        GameData.DailyReward = DailyReward.Format(DailyReward.Today, 0);
        // The end panel appears only after a delay, and its continue button then needs a moment
        // more to load the menu.
        run.Seconds(3.3f);
        var end = run.Runtime.FindFirst<PanelDeathMatchEnd>();
        Assert.NotNull(end);
        Assert.True(end.winO!.ActiveSelf);
        end.OnContinueButton();
        run.Seconds(0.5f);
        Assert.Equal(GameScenes.Menu, run.Runtime.Scenes.ActiveScene.Name);
        // The menu took the hand-off back to the Death Match lobby.
        Assert.False(GameFollowData.Instance!.IsChangeSceneFromGameplay);
        Assert.Equal(PanelName.PanelDeathMatchStart, MenuController.Instance.OpenedPanel);
    }

    [Fact]
    public void Only_the_human_takes_the_supply_box_and_gets_another_gun()
    {
        using var run = Playing(GameMode.DeathMatch);
        var c = run.Controller;
        c.MapController.SpawnWeaponCache();
        var box = run.Runtime.FindFirst<DeathMatchCacheBox>()!;
        var rb = box.GetComponent<Engine.Physics.Rigidbody2D>()!;

        // A computer fighter only pushes it.
        var enemy = P(run, 1);
        // The box starts 1.5 above the fighter and falls at 5 units a second, so contact comes
        // well within the half second that follows.
        rb.Position = enemy.playerVel.position + new Vector2(0f, 1.5f);
        rb.Velocity = new Vector2(0f, -5f);
        run.Seconds(0.5f);
        Assert.True(box.GameObject.ActiveSelf);

        var human = P(run, 0);
        var gunBefore = human.Gun;
        rb.Position = human.playerVel.position + new Vector2(0f, 1.5f);
        rb.Velocity = new Vector2(0f, -5f);
        Assert.True(run.RunUntil(() => !box.GameObject.ActiveSelf, 2f));
        // Compares object identity: the human must hold a new gun object after touching the box.
        Assert.NotSame(gunBefore, human.Gun);
    }

    [Fact]
    public void The_supply_box_drops_once_at_half_time()
    {
        using var run = Playing(GameMode.DeathMatch);
        var c = run.Controller;
        // Starts just above the ten-second mark, so the next half second carries the timer through
        // half time.
        c.mapTimer = 10.05f;
        run.Seconds(0.5f);
        Assert.True(c.callSpawnBox);
        Assert.Equal(GameController.SupplyBoxText, c.gameEndRoundText!.Text);
        run.Seconds(1f);
        // A further second below half time must not have dropped a second box.
        Assert.Single(run.Runtime.FindAll<DeathMatchCacheBox>(true));
        // The box's body has to be listed among the map's physics blocks as well.
        Assert.Contains(run.Runtime.FindFirst<DeathMatchCacheBox>()!.GetComponent<Engine.Physics.Rigidbody2D>()!, c.MapController.currentMap!.customPhysicBlocks);
    }

    [Fact]
    public void Sandbox_counts_down_with_start_simulation_and_every_death_respawns_at_its_own_point()
    {
        using var run = new MatchRun(GameMode.SandBox);
        run.Frames(2);
        Assert.Null(run.CardPanel);
        Assert.True(run.RunUntil(() => run.Controller.countDownText!.Text == "Start Simulation!", 3f));
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 3f));
        run.Seconds(0.6f);
        var c = run.Controller;
        // Asking for the next round has no effect in the sandbox, and the phase stays Playing.
        c.NextRound();
        Assert.Equal(MatchPhase.Playing, c.Flow.Phase);

        var victim = P(run, 2);
        Kill(victim, P(run, 0));
        // The spawn point index equals the fighter's id, so fighter 2 returns to point 2. This is
        // checked at once, before it stops being dead.
        Assert.Equal(c.MapController.GetSpawnPoints()[2].localStartPos, victim.Transform.Position);
        Assert.Equal(0, c.GetPlayerKillScore(0));
        Assert.True(run.RunUntil(() => !victim.dead, 3f));
    }
}
