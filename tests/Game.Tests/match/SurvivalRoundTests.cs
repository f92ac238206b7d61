/*
 * Drives a Survival round at match level 1 through ScriptedHuman and checks its length and that
 * both sides lose health. PlayRound first runs the match until play starts, then steps it one
 * frame at a time, counting projectiles through the guns' event and hits through drops in health.
 * Time is counted in frames, 60 to the second.
 */
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using Xunit.Abstractions;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>A first-stage Survival round played with keys, counted: shots, hits each way, length.</summary>
public class SurvivalRoundTests
{
    private readonly ITestOutputHelper _out;

    public SurvivalRoundTests(ITestOutputHelper output) => _out = output;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_first_stage_round_is_decided_well_inside_a_minute_with_hits_on_both_sides(int seed)
    {
        // The cap of 90 s lies well above the 45 s limit, so a slow round fails with a measured
        // length rather than one cut off at the limit.
        var round = PlayRound(seed, 90f);
        _out.WriteLine($"seed {seed}: {round}");
        Assert.True(round.Seconds < 45f, $"the round ran {round.Seconds:0.0} s");
        Assert.True(round.HitsOnHuman > 0 && round.HitsOnComputers > 0, $"hits both ways: {round}");
    }

    internal static RoundCount PlayRound(int seed, float capSeconds)
    {
        using var run = new MatchRun(GameMode.Survival, seed, () => GameData.MatchLevel = 1);
        var human = new ScriptedHuman(run);
        var frames = 0;
        // Waits at most 1200 frames, or 20 s. The human acts here too, because it clicks the card
        // choices that come up before the fight.
        while (!(GameController.Existing?.Flow.IsPlaying ?? false) && frames++ < 60 * 20)
        {
            human.BeforeFrame();
            run.Frames(1);
        }

        var roster = run.Roster.players.ToArray();
        var shots = 0;
        // Only the guns held at this moment are subscribed to, so projectiles from a gun taken up
        // later are not counted.
        foreach (var p in roster)
        {
            if (p.Gun is { } gun)
            {
                gun.ShootPojectileAction += _ => shots++;
            }
        }

        // Health per fighter as of the previous frame, by index in the roster array. Two hits in
        // one frame count as one, and healing only moves the baseline: 100, 90, 95, 90 gives two
        // hits.
        var health = roster.Select(p => p.health).ToArray();
        int onHuman = 0, onComputers = 0;
        var playing = 0;
        while (run.Controller.Flow.Phase == MatchPhase.Playing && playing < capSeconds * 60f)
        {
            human.BeforeFrame();
            run.Frames(1);
            playing++;
            for (var i = 0; i < roster.Length; i++)
            {
                if (roster[i].health < health[i] - 0.001f)
                {
                    if (roster[i].playerID == 0)
                    {
                        onHuman++;
                    }
                    else
                    {
                        onComputers++;
                    }
                }

                health[i] = roster[i].health;
            }
        }

        return new RoundCount(playing / 60f, shots, onHuman, onComputers, run.Controller.Flow.Phase.ToString());
    }

    internal sealed record RoundCount(float Seconds, int Projectiles, int HitsOnHuman, int HitsOnComputers, string Phase);
}
