using System.Security.Cryptography;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Randomness;

namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    /// <summary>In-place Fisher–Yates shuffle on the engine's shared generator (a fresh seed without an engine).</summary>
    public static void Shuffle<T>(IList<T> list) =>
        Shuffle(list, Runtime.Current?.Random ?? new SeededRandom(RandomNumberGenerator.GetInt32(int.MaxValue)));

    /// <summary>In-place Fisher–Yates shuffle: from the end down, each item swaps with one at a random index below it.</summary>
    public static void Shuffle<T>(IList<T> list, IRandom random)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var k = random.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
