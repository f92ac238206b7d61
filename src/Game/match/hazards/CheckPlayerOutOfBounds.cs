using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>Counts fighters seen off screen at each check and kills one once it has been counted often enough.</summary>
public sealed class CheckPlayerOutOfBounds : Component
{
    public int countToDie = 10;

    public void CheckPlayers()
    {
        if (PlayerManager.Instance is not { } roster)
        {
            return;
        }

        var half = GameUtils.screenSize;
        foreach (var p in roster.players)
        {
            var pos = p.Transform.Position;
            if (MathF.Abs(pos.X) <= half.X && MathF.Abs(pos.Y) <= half.Y)
            {
                continue;
            }

            p.outOfBoundCount++;
            if (p.outOfBoundCount >= countToDie)
            {
                p.healthHandler.TakeDamage(Vector2.Zero, 9999999f, null, false);
            }
        }
    }
}
