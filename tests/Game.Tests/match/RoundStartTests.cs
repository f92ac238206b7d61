using System.Numerics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

[Collection(FightStatics.Name)]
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
    public void Every_fighter_starts_the_round_on_its_own_spawn_point(string arena, GameMode mode)
    {
        using var run = new MatchRun(mode);
        run.Runtime.FindFirst<MapController>()!.mapPrefabList = [ArenaCatalogue.TemplatePrefix + arena];
        run.Frames(2);
        if (mode != GameMode.SandBox)
        {
            run.PickCards();
        }

        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 8f));
        var spawns = run.Controller.MapController.GetSpawnPoints();
        Assert.EndsWith(arena, run.Controller.MapController.currentMap!.GameObject.Name);
        foreach (var p in run.Roster.players)
        {
            var spawn = spawns[p.playerID].localStartPos;
            var at = p.Transform.Position;
            Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(spawn.X, spawn.Y)) < 0.3f,
                $"{arena}: fighter {p.playerID} starts at {at}, its spawn point is {spawn}");
        }
    }
}
