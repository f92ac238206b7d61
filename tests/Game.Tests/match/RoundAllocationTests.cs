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
    // The last column lets them use the items; a row can hold them on their cooldown to look at the fight without.
    public static TheoryData<string, int, bool> Arenas => new()
    {
        { "crossroads", 0, true },
        { "foundry", 1, true },
        { "windmill", 2, true },
        { "conveyor", 3, true },
        { "gallows", 4, true },
        { "skyline", 0, true },
        { "quarry", 1, true },
        { "towers", 2, true },
    };

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Frames_of_a_warm_round_with_hits_blasts_and_skills_allocate_nothing(string arena, int firstItem, bool skills)
    {
        using var run = Start(GameMode.Survival, arena, firstItem);
        var seen = Measure(run, skills, killEvery: 0, out var bytes);

        Assert.True(seen.Hits > 0 && seen.BlastFrames > 0 && (seen.Used > 0 || !skills),
            $"the window saw {seen.Hits} frames with hits, {seen.BlastFrames} with a blast and {seen.Used} skills used");
        AssertNothingAllocated(bytes);
    }

    // A Death Match brings the dead back at once while its clock runs: deaths, their bursts, the move to a respawn
    // point and the revive all happen inside the window, warm-up included, so none of them may allocate either.
    // On towers the computer fighters' trio is the one whose hits land there. The last rows are further trios, each of
    // which once met something that grew inside the window (a blast's first reach, a crowd of sounds, more sparks).
    public static TheoryData<string, int> DeathArenas => new()
    {
        { "crossroads", 0 },
        { "foundry", 1 },
        { "towers", 4 },
        { "windmill", 2 },
        { "conveyor", 3 },
        { "gallows", 4 },
        { "skyline", 0 },
        { "quarry", 1 },
        { "crossroads", 2 },
        { "crossroads", 3 },
        { "conveyor", 0 },
        { "windmill", 1 },
        { "gallows", 0 },
    };

    [Theory]
    [MemberData(nameof(DeathArenas))]
    public void Frames_of_a_warm_death_match_where_fighters_die_and_come_back_allocate_nothing(string arena, int firstItem)
    {
        using var run = Start(GameMode.DeathMatch, arena, firstItem);
        var seen = Measure(run, skills: true, killEvery: 150, out var bytes);

        Assert.True(seen.Deaths >= 3 && seen.Revives >= 3 && seen.Hits > 0,
            $"the window saw {seen.Deaths} deaths, {seen.Revives} revives and {seen.Hits} frames with hits");
        AssertNothingAllocated(bytes);
    }

    // The boss of a fourth level comes in as the last round ends: its entrance builds its cards and bar texts, and
    // then the fight with it, the bar filling, its shots and the hits both ways, allocates nothing. Its first shots,
    // which build what its cards fix to a shot for the first time, are left out of the two windows.
    [Fact]
    public void Frames_of_a_boss_fight_allocate_nothing_from_its_bar_filling_on()
    {
        using var run = MatchRun.Playing(GameMode.Survival, () => GameData.MatchLevel = 4);
        run.Test.Log.RecordDebug = false;
        var c = run.Controller;
        var human = run.Roster.GetPlayerWithID(0)!;
        for (var i = 0; i < 60 * 10; i++)
        {
            TopUp(run);
            run.Frames(1);
        }

        foreach (var p in run.Roster.players.Where(p => p.playerID != 0).ToList())
        {
            p.healthHandler.TakeDamage(System.Numerics.Vector2.Zero, 1e7f, human, false);
        }

        Assert.True(run.RunUntil(() => c.groupBoss!.ActiveSelf, 3f), "the boss never came in");
        var boss = c.playertobecomeboss!;
        Assert.NotNull(c.Boss.Bar);

        var filling = new List<long>();
        while (c.Boss.Bar != null && filling.Count < 600)
        {
            filling.Add(BossFrame(run, human, boss, hit: false));
        }

        Assert.Null(c.Boss.Bar);
        for (var i = 0; i < 300; i++)
        {
            BossFrame(run, human, boss, hit: i % 20 == 0);
        }

        var fight = new long[MeasuredFrames];
        var shown = new HashSet<string>(StringComparer.Ordinal);
        var hurt = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var health = human.health;
            fight[i] = BossFrame(run, human, boss, hit: i % 20 == 0);
            hurt += human.health < health ? 1 : 0;
            shown.Add(c.bossHP!.Text);
        }

        Assert.True(filling.Count > 60, $"the bar filled in {filling.Count} frames");
        Assert.True(hurt > 0 && shown.Count > 2, $"the boss hurt the human in {hurt} frames; the bar showed {string.Join(", ", shown)}");
        AssertNothingAllocated([.. filling]);
        AssertNothingAllocated(fight);
    }

    // The human is kept at full health and the boss above half, so the fight never ends; a hit on the boss changes
    // its bar. Returns what the frame allocated.
    private static long BossFrame(MatchRun run, Player human, Player boss, bool hit)
    {
        human.health = human.maxHealth;
        human.outOfBoundCount = 0;
        boss.outOfBoundCount = 0;
        if (hit && !boss.dead)
        {
            boss.healthHandler.TakeDamage(System.Numerics.Vector2.UnitX, 1f, human, false);
            boss.health = Math.Max(boss.health, boss.maxHealth * 0.5f);
        }

        var meter = AllocationMeter.Start();
        run.Frames(1);
        return meter.Bytes;
    }

    private static void TopUp(MatchRun run)
    {
        foreach (var p in run.Roster.players)
        {
            if (!p.dead)
            {
                p.health = p.maxHealth;
            }
        }
    }

    private static MatchRun Start(GameMode mode, string arena, int firstItem)
    {
        var run = new MatchRun(mode, beforeStart: () =>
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

        return run;
    }

    private readonly record struct Seen(int Hits, int BlastFrames, int Used, int Deaths, int Revives);

    // Warm: the pools fill with shots, sparks, bursts, blasts and damage numbers. The run is seeded, so the window
    // is the same every time; a list or pool that first reaches a new size allocates once, wherever that falls.
    // With killEvery above zero a computer fighter in turn takes a lethal hit every so many frames.
    private static Seen Measure(MatchRun run, bool skills, int killEvery, out long[] bytes)
    {
        var frame = 0;
        for (var i = 0; i < 60 * WarmSeconds; i++)
        {
            Frame(run, skills, killEvery, frame++);
        }

        bytes = new long[MeasuredFrames];
        var seen = default(Seen);
        var dead = new bool[run.Roster.players.Count];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var health = TotalHealth(run);
            var cooling = CoolingSkills(run);
            for (var k = 0; k < dead.Length; k++)
            {
                dead[k] = run.Roster.players[k].dead;
            }

            var meter = AllocationMeter.Start();
            Frame(run, skills, killEvery, frame++);
            bytes[i] = meter.Bytes;
            var deaths = 0;
            var revives = 0;
            for (var k = 0; k < dead.Length; k++)
            {
                var now = run.Roster.players[k].dead;
                deaths += now && !dead[k] ? 1 : 0;
                revives += !now && dead[k] ? 1 : 0;
            }

            seen = new Seen(
                seen.Hits + (deaths == 0 && TotalHealth(run) < health - 1e-3f ? 1 : 0),
                seen.BlastFrames + (run.Runtime.FindFirst<Explosion>() != null ? 1 : 0),
                seen.Used + Math.Max(0, CoolingSkills(run) - cooling),
                seen.Deaths + deaths,
                seen.Revives + revives);
        }

        Assert.True(run.Controller.Flow.IsPlaying, "the round ended inside the window");
        return seen;
    }

    private static void AssertNothingAllocated(long[] bytes)
    {
        var allocating = bytes.Select((b, i) => (b, i)).Where(x => x.b > 0).ToList();
        Assert.True(allocating.Count == 0,
            $"{allocating.Count} of {bytes.Length} frames allocated, {bytes.Sum()} B in all; the largest: "
            + string.Join(", ", allocating.OrderByDescending(x => x.b).Take(5).Select(x => $"frame {x.i}: {x.b} B")));
    }

    // Everyone's health is topped up and nobody counts as out of the arena: hits land and hurt, but nobody dies of
    // them and the round never ends; a fighter blown through a hole in the floor is put back above the arena. The computer
    // fighters use their off-hand items whenever they recharge, unless held on their cooldown.
    private static void Frame(MatchRun run, bool skills, int killEvery, int frame)
    {
        // The death match clock is held before its half, where a supply box would drop, so the dead keep coming back.
        var c = run.Controller;
        if (killEvery > 0)
        {
            c.mapTimer = c.baseMapTimer;
        }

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

        if (killEvery > 0 && frame % killEvery == killEvery - 1)
        {
            var victim = run.Roster.players[1 + (frame / killEvery % (run.Roster.players.Count - 1))];
            if (!victim.dead)
            {
                victim.healthHandler.canTakeDamage = true;
                victim.healthHandler.TakeDamage(System.Numerics.Vector2.UnitX, victim.maxHealth, null, false);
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
