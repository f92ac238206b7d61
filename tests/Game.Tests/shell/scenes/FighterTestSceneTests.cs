/*
 * Loads the fighter test scene, runs it for 360 frames and judges the fighters by how they moved,
 * by their name labels and by an error-free log.
 */
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell.Scenes;

public sealed class FighterTestSceneTests
{
    [Fact]
    public void The_test_scene_runs_its_four_fighters_through_their_routines_without_errors()
    {
        using var t = new FightTestRuntime();
        FighterTestScene.Register(t.Runtime);
        t.Runtime.Scenes.LoadScene(FighterTestScene.Name);
        // Sorting by playerID ties each index to a routine: 0 stands still, 1 walks and 2 jumps.
        // The checks below rely on that order.
        var fighters = t.Runtime.FindAll<Player>().OrderBy(p => p.playerID).ToArray();
        Assert.Equal(4, fighters.Length);
        var start = fighters.Select(f => f.Transform.Position).ToArray();
        var jumper = fighters[2];
        var jumperLeft = false;
        var walkerMin = float.MaxValue;
        var walkerMax = float.MinValue;
        for (var i = 0; i < 360; i++)
        {
            t.Frames(1);
            // Remembers a single airborne frame, since the jumper may be back on the ground when
            // the loop ends.
            jumperLeft |= !jumper.isGrounded;
            walkerMin = MathF.Min(walkerMin, fighters[1].Transform.Position.X);
            walkerMax = MathF.Max(walkerMax, fighters[1].Transform.Position.X);
        }

        Assert.DoesNotContain(t.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
        Assert.True(jumperLeft);
        // The distance is between the walker's extremes, so walking back to the start still
        // counts.
        Assert.True(walkerMax - walkerMin > 4f, $"walked {walkerMin}..{walkerMax}");
        Assert.InRange(fighters[0].Transform.Position.X, start[0].X - 0.05f, start[0].X + 0.05f);
        Assert.All(fighters, f => Assert.InRange(f.Transform.Position.Y, 0.5f, 10f));
        Assert.Equal(FighterTestScene.Names, fighters.Select(f => f.GetComponent<FighterOverlay>()!.nameLabel!.Text));
        Assert.False(fighters[0].AI);
        Assert.All(fighters.Skip(1), f => Assert.True(f.AI));
    }
}
