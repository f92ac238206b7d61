/*
 * Checks, for each catalogue arena in Survival and SandBox, that fighters stand on their own spawn
 * points when play begins. The theory pins the map to one arena, runs the match until the flow is
 * playing and compares positions. Survival then goes further: the enemies are killed, cards are
 * picked again and the comparison is repeated for the second round.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

public class RoundStartTests
{
    private static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    public static TheoryData<string, GameMode> ArenasAndModes()
    {
        var data = new TheoryData<string, GameMode>();
        foreach (var arena in ArenaCatalogue.Load(ContentRoot).Arenas)
        {
            data.Add(arena.name, GameMode.Survival);
            data.Add(arena.name, GameMode.SandBox);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ArenasAndModes))]
    public void Every_fighter_starts_each_round_on_its_own_spawn_point(string arena, GameMode mode)
    {
        // A high stage, so a won round leads to the next arena rather than the end of the match.
        using var run = new MatchRun(mode, beforeStart: () => GameData.MatchLevel = 10);
        // With a single entry in the list, the choice of map can only land on this arena;
        // AssertOnSpawnPoints confirms it by the ending of the map's name.
        run.Runtime.FindFirst<MapController>()!.mapPrefabList = [ArenaCatalogue.TemplatePrefix + arena];
        run.Frames(2);
        if (mode != GameMode.SandBox)
        {
            run.PickCards();
        }

        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 8f));
        AssertOnSpawnPoints(run, arena, "the first round");
        if (mode == GameMode.SandBox)
        {
            return;
        }

        // ToList copies the enemies first, so a death that changes the roster cannot disturb the
        // loop.
        foreach (var enemy in run.Roster.players.Where(p => p.playerID != 0).ToList())
        {
            enemy.healthHandler.TakeDamage(Vector2.Zero, 1e7f, null, false);
        }

        Assert.True(run.RunUntil(() => run.CardPanel != null, 6f));
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 8f));
        AssertOnSpawnPoints(run, arena, "the second round");
    }

    private static void AssertOnSpawnPoints(MatchRun run, string arena, string round)
    {
        var spawns = run.Controller.MapController.GetSpawnPoints();
        Assert.EndsWith(arena, run.Controller.MapController.currentMap!.GameObject.Name);
        foreach (var p in run.Roster.players)
        {
            // The playerID doubles as the index into the spawn points. Only X and Y are compared,
            // and 0.3 units of drift is allowed.
            var spawn = spawns[p.playerID].localStartPos;
            var at = p.Transform.Position;
            Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(spawn.X, spawn.Y)) < 0.3f,
                $"{arena}, {round}: fighter {p.playerID} starts at {at}, its spawn point is {spawn}");
        }
    }
}
