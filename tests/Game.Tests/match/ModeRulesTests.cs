/*
 * Checks how survival and death match turn a fighter's death into points, kill counts, labels and
 * phase changes. Each test starts a running match through Playing, causes deaths with Kill, which
 * goes through the real health handler, and then reads the controller's counters and its Flow. The
 * flow's Changed event is used to count transitions, since reading the final phase alone would not
 * show a round that ended twice.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>The mode rules judging the fight's death facts in a running match.</summary>
public class ModeRulesTests
{
    private static MatchRun Playing(GameMode mode, int matchLevel = 1) => MatchRun.Playing(mode, () => GameData.MatchLevel = matchLevel);

    /// <summary>
    /// Lifts the damage protection first, then deals far more than any health here. A null killer
    /// is a death nobody caused, and a killer equal to the victim is a fighter killing itself.
    /// </summary>
    private static void Kill(MatchRun run, int victim, int? killer)
    {
        var v = run.Roster.GetPlayerWithID(victim)!;
        v.healthHandler.canTakeDamage = true;
        v.healthHandler.TakeDamage(Vector2.Zero, 1e7f, killer is { } k ? run.Roster.GetPlayerWithID(k) : null, false);
    }

    /// <summary>
    /// A kill by the human is worth 100 points and one kill. Another killer, the victim itself or
    /// no killer gives 40 points and no kill. The human's own death gives no points but is the one
    /// case reported to analytics.
    /// </summary>
    public static TheoryData<int, int?, float, int, string[]> SurvivalDeaths => new()
    {
        // victim, killer, level points, human kills, analytics calls
        { 1, 0, 100f, 1, [] },
        { 2, 3, 40f, 0, [] },
        { 3, 3, 40f, 0, [] },
        { 1, null, 40f, 0, [] },
        { 0, 2, 0f, 0, ["OnCharacterDie(0)"] },
    };

    [Theory]
    [MemberData(nameof(SurvivalDeaths))]
    public void A_survival_death_scores_points_and_kills_for_the_human_only(int victim, int? killer, float points, int kills, string[] analytics)
    {
        using var run = Playing(GameMode.Survival, matchLevel: 10);
        var recorder = new RecordingMatch();
        // Installed once play is running, so the recorder holds just the calls that follow the
        // death.
        MatchServices.Analytics = recorder;
        var c = run.Controller;

        Kill(run, victim, killer);

        Assert.Equal(points, c.survivalMode.CurrentLevelPoint);
        Assert.Equal(kills, c.ThisMatchKillCount);
        Assert.Equal(kills, c.PlayerKillCount);
        Assert.Equal(kills, DailyMissionInfo.GetProgress(DailyMissionType.KillEnemy));
        Assert.Equal(analytics, recorder.Calls);
        // The human's death offers a revive; one dead enemy out of three leaves the round in play.
        Assert.Equal(victim == 0 ? MatchPhase.ReviveOffered : MatchPhase.Playing, c.Flow.Phase);
    }

    [Fact]
    public void A_survival_round_ends_once_even_when_the_human_falls_after_the_last_enemy()
    {
        using var run = Playing(GameMode.Survival, matchLevel: 20);
        var c = run.Controller;
        var phases = new List<MatchPhase>();
        c.Flow.Changed += (_, next) => phases.Add(next);

        Kill(run, 1, 0);
        Kill(run, 2, 0);
        Kill(run, 3, 0);
        // The third enemy's death has already begun the round's end, so this death must not offer
        // a revive, and the extra NextRound must not add a second ending.
        Kill(run, 0, null);
        c.NextRound();
        run.Seconds(1.7f);

        Assert.Equal([MatchPhase.RoundEnding, MatchPhase.Preparing], phases);
        // Three kills at 100 points each, kept on the way into the next round.
        Assert.Equal(300f, c.survivalMode.CurrentLevelPoint);
    }

    /// <summary>
    /// The scores cover fighters 0 to 2, so a kill by fighter 3 changes none of them. A fighter
    /// killing itself and a death without a killer score for nobody.
    /// </summary>
    public static TheoryData<int, int?, int[]> DeathMatchKills => new()
    {
        // victim, killer, scores of fighters 0, 1, 2 after the death
        { 1, 0, [1, 0, 0] },
        { 0, 2, [0, 0, 1] },
        { 2, 1, [0, 1, 0] },
        { 1, 1, [0, 0, 0] },
        { 2, null, [0, 0, 0] },
        { 1, 3, [0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(DeathMatchKills))]
    public void A_death_match_kill_is_credited_to_the_killer_and_shown(int victim, int? killer, int[] scores)
    {
        using var run = Playing(GameMode.DeathMatch);
        var c = run.Controller;

        Kill(run, victim, killer);

        Assert.Equal(scores, c.PlayerKillScore);
        Assert.Equal(scores.Select(s => s.ToString(System.Globalization.CultureInfo.InvariantCulture)), [c.player1KillsText!.Text, c.player2KillsText!.Text, c.player3KillsText!.Text]);
        // The survival counters stay at zero in this mode, even when the human makes the kill.
        Assert.Equal(0, c.ThisMatchKillCount);
        Assert.Equal(0f, c.survivalMode.CurrentLevelPoint);
        Assert.Equal(MatchPhase.Playing, c.Flow.Phase);
    }

    [Fact]
    public void After_time_up_several_deaths_end_the_death_match_round_once()
    {
        using var run = Playing(GameMode.DeathMatch);
        var c = run.Controller;
        // Time is up before the first death, so each of the four deaths below could end the round.
        c.mapTimer = 0f;
        c.baseMapTimer = -1f;
        var ends = 0;
        c.Flow.Changed += (_, next) => ends += next == MatchPhase.RoundEnding ? 1 : 0;

        Kill(run, 1, 2);
        Kill(run, 3, 2);
        Kill(run, 0, 2);
        Kill(run, 2, null);

        Assert.Equal(1, ends);
        // Deaths after the round's end still score: fighter 2 gets all three kills, and its own
        // death without a killer adds nothing.
        Assert.Equal([0, 0, 3], c.PlayerKillScore);
    }

    [Fact]
    public void A_finished_match_leaves_no_rules_listening_to_the_next_fight()
    {
        var run = Playing(GameMode.DeathMatch);
        var runtime = run.Runtime;
        var c = run.Controller;
        // Fighters are fetched while the match is whole; they outlive the controller and can still
        // die after it is gone.
        var victim = run.Roster.GetPlayerWithID(1)!;
        var killer = run.Roster.GetPlayerWithID(0)!;
        runtime.Destroy(c.GameObject);
        run.Frames(1);

        // The fact reaches nobody: no score on the gone controller, and nothing throws.
        victim.healthHandler.canTakeDamage = true;
        victim.healthHandler.TakeDamage(Vector2.Zero, 1e7f, killer, false);
        Assert.Equal([0, 0, 0], c.PlayerKillScore);
        run.Dispose();
    }
}
