using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The off-hand skill a computer fighter gets at a spawn outside Death Match: one of the five, drawn for its seat.</summary>
internal static class ComputerOffHand
{
    /// <summary>Draws a skill and records it for seats 1-3; the draw happens for any seat, so the generator's sequence does not depend on it.</summary>
    public static void Draw(Runtime runtime, int playerID)
    {
        var offHand = runtime.Random.Range(0, 5);
        switch (playerID)
        {
            case 1:
                GameData.CurrentOffHandAi1Id = offHand;
                break;
            case 2:
                GameData.CurrentOffHandAi2Id = offHand;
                break;
            case 3:
                GameData.CurrentOffHandAi3Id = offHand;
                break;
        }
    }
}
