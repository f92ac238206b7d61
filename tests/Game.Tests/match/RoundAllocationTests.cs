using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>A warm round allocates nothing frame after frame, hits and blasts included: an allocation that creeps back
/// into the fight fails here, as a count of bytes rather than a clock.</summary>
public class RoundAllocationTests
{
    private const int MeasuredFrames = 360;
    private const int WarmSeconds = 130;

    [Fact]
    public void Frames_of_a_warm_round_with_hits_and_blasts_allocate_nothing()
    {
        using var run = new MatchRun(GameMode.Survival);

        // An arena without free-moving blocks or trigger zones: the physics library allocates in its continuous-collision
        // check of a woken block on the ground and in the overlap test of every touching trigger, step after step, and
        // that is not ours to remove.
        run.Runtime.FindFirst<MapController>()!.mapPrefabList = [ArenaCatalogue.TemplatePrefix + "conveyor"];

        // Debug lines are dropped as the game's own log drops them; recording them would be the test's allocation.
        run.Test.Log.RecordDebug = false;
        run.Frames(1);
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 20f), "play never opened");

        // The computer fighters carry a gun whose shots blow up, so the window sees blasts as well as hits.
        foreach (var p in run.Roster.players)
        {
            if (p.playerID != 0)
            {
                p.holding!.holdablePrefab = WeaponCatalog.GunPrefix + "Mortar";
                p.holding.SpawnGun();
            }
        }

        // Warm: the pools fill with shots, sparks, bursts, blasts and damage numbers. The run is seeded, so the window
        // is the same every time; a list or pool that first reaches a new size allocates once, wherever that falls.
        for (var i = 0; i < 60 * WarmSeconds; i++)
        {
            Frame(run);
        }

        var bytes = new long[MeasuredFrames];
        var hits = 0;
        var blastFrames = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var health = TotalHealth(run);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame(run);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            hits += TotalHealth(run) < health - 1e-3f ? 1 : 0;
            blastFrames += run.Runtime.FindFirst<Explosion>() != null ? 1 : 0;
        }

        Assert.True(run.Controller.Flow.IsPlaying, "the round ended inside the window");
        Assert.True(hits > 0 && blastFrames > 0, $"the window saw {hits} frames with hits and {blastFrames} with a blast");
        var allocating = bytes.Select((b, i) => (b, i)).Where(x => x.b > 0).ToList();
        Assert.True(allocating.Count == 0,
            $"{allocating.Count} of {MeasuredFrames} frames allocated, {bytes.Sum()} B in all; the largest: "
            + string.Join(", ", allocating.OrderByDescending(x => x.b).Take(5).Select(x => $"frame {x.i}: {x.b} B")));
    }

    // Everyone's health is topped up and nobody counts as out of the arena: hits land and hurt, but nobody dies and
    // the round never ends. Off-hand skills are held on their cooldown: a skill's own routine is not the fight's.
    private static void Frame(MatchRun run)
    {
        foreach (var p in run.Roster.players)
        {
            if (!p.dead)
            {
                p.health = p.maxHealth;
                p.outOfBoundCount = 0;
                if (p.block != null)
                {
                    p.block.counter = 0f;
                }
            }
        }

        run.Frames(1);
    }

    private static float TotalHealth(MatchRun run)
    {
        var sum = 0f;
        foreach (var p in run.Roster.players)
        {
            sum += p.health;
        }

        return sum;
    }
}
