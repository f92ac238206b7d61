/*
 * Prints a movement trace for tuning and asserts nothing, so it fails only if something throws.
 * One fighter drops onto a floor, walks right from frame 120, then stops and jumps at frame 300,
 * while every tenth frame is written to the test output.
 */
using System.Globalization;
using System.Numerics;
using ArenaDeck.Game.Fight;
using Xunit.Abstractions;

namespace ArenaDeck.Game.Tests.Fight;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(FightStatics.Name)]
public sealed class TuningProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var scene = new FightScene();
        scene.Floor(0f, 200f);
        var p = scene.Fighter(new Vector3(0f, 3f, 0f));
        var maxY = 0f;
        for (var f = 0; f < 600; f++)
        {
            if (f == 120)
            {
                p.movement.moveDirection = new Vector3(1f, 0f, 0f);
            }

            if (f == 300)
            {
                p.movement.moveDirection = Vector3.Zero;
                p.jump.Jump(false, 1f);
            }

            scene.Frames(1);
            // Height counts only after the jump frame; otherwise the starting drop from y = 3
            // could pass for the peak.
            if (f > 300)
            {
                maxY = MathF.Max(maxY, p.Transform.Position.Y);
            }

            if (f % 10 == 0)
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{f} pos {p.Transform.Position.X:0.00},{p.Transform.Position.Y:0.000} vel {p.playerVel.velocity.X:0.00},{p.playerVel.velocity.Y:0.00} g {p.isGrounded} sg {p.sinceGrounded:0.00}"));
            }
        }

        output.WriteLine("max y " + maxY.ToString(CultureInfo.InvariantCulture));
        output.WriteLine(scene.Test.Log.ToString());
    }
}
