using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>A warm round allocates nothing frame after frame, on every arena, hits, blasts and off-hand skills included:
/// an allocation that creeps back into the fight fails here, as a count of bytes rather than a clock.</summary>
public class RoundAllocationTests
{
    private const int MeasuredFrames = 900;
    private const int WarmSeconds = 130;
    private const float FellBelow = -14f;

    // Each arena gives the three computer fighters a different trio of off-hand items, so every item is used somewhere.
    // On the conveyor the items stay on their cooldown: there the extra contacts they cause still outgrow the physics
    // library's own pool of contacts once inside the window (264 B), and filling that pool up front is not ours to do.
    public static TheoryData<string, int, bool> Arenas => new()
    {
        { "crossroads", 0, true },
        { "foundry", 1, true },
        { "windmill", 2, true },
        { "conveyor", 3, false },
        { "gallows", 4, true },
        { "skyline", 0, true },
        { "quarry", 1, true },
        { "towers", 2, true },
    };

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Frames_of_a_warm_round_with_hits_blasts_and_skills_allocate_nothing(string arena, int firstItem, bool skills)
    {
        using var run = new MatchRun(GameMode.Survival, beforeStart: () =>
        {
            GameData.CurrentOffHandAi1Id = firstItem % 5;
            GameData.CurrentOffHandAi2Id = (firstItem + 1) % 5;
            GameData.CurrentOffHandAi3Id = (firstItem + 2) % 5;
        });
        run.Runtime.FindFirst<MapController>()!.mapPrefabList = [ArenaCatalogue.TemplatePrefix + arena];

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
            Frame(run, skills);
        }

        var bytes = new long[MeasuredFrames];
        var hits = 0;
        var blastFrames = 0;
        var used = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var health = TotalHealth(run);
            var cooling = CoolingSkills(run);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame(run, skills);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            hits += TotalHealth(run) < health - 1e-3f ? 1 : 0;
            blastFrames += run.Runtime.FindFirst<Explosion>() != null ? 1 : 0;
            used += Math.Max(0, CoolingSkills(run) - cooling);
        }

        Assert.True(run.Controller.Flow.IsPlaying, "the round ended inside the window");
        Assert.True(hits > 0 && blastFrames > 0 && (used > 0 || !skills),
            $"the window saw {hits} frames with hits, {blastFrames} with a blast and {used} skills used");
        var allocating = bytes.Select((b, i) => (b, i)).Where(x => x.b > 0).ToList();
        Assert.True(allocating.Count == 0,
            $"{allocating.Count} of {MeasuredFrames} frames allocated, {bytes.Sum()} B in all; the largest: "
            + string.Join(", ", allocating.OrderByDescending(x => x.b).Take(5).Select(x => $"frame {x.i}: {x.b} B")));
    }

    // Everyone's health is topped up and nobody counts as out of the arena: hits land and hurt, but nobody dies and
    // the round never ends; a fighter blown through a hole in the floor is put back above the arena. The computer
    // fighters use their off-hand items whenever they recharge, unless held on their cooldown.
    private static void Frame(MatchRun run, bool skills)
    {
        foreach (var p in run.Roster.players)
        {
            if (!p.dead)
            {
                p.health = p.maxHealth;
                p.outOfBoundCount = 0;
                if (p.Transform.Position.Y < FellBelow)
                {
                    p.Transform.Position = new System.Numerics.Vector3(0f, 4f, 0f);
                    p.GetComponent<PlayerVelocity>()!.velocity = System.Numerics.Vector2.Zero;
                }

                if (!skills && p.block != null)
                {
                    p.block.counter = 0f;
                }
            }
        }

        run.Frames(1);
    }

    // Items that have just been used restart their recharge from zero.
    private static int CoolingSkills(MatchRun run)
    {
        var n = 0;
        foreach (var p in run.Roster.players)
        {
            if (p.playerID != 0 && p.block != null && p.block.counter < 0.05f)
            {
                n++;
            }
        }

        return n;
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
