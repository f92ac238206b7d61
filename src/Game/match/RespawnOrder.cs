using System.Numerics;
using ArenaDeck.Engine.Randomness;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The arena's respawn positions: the head is handed out and moved to the end after the rest are shuffled,
/// so with two or more positions the same one never comes twice in a row.
/// </summary>
public sealed class RespawnOrder
{
    private readonly IRandom _random;

    public RespawnOrder(IEnumerable<Vector3> positions, IRandom random)
    {
        _random = random;
        listSpawnPositions = new List<Vector3>(positions);
        Shuffle(listSpawnPositions, listSpawnPositions.Count);
    }

    public List<Vector3> listSpawnPositions { get; }

    /// <summary>The next position; the origin when the arena has none.</summary>
    public Vector3 GetRespawnPosition()
    {
        if (listSpawnPositions.Count == 0)
        {
            return Vector3.Zero;
        }

        var p = listSpawnPositions[0];
        listSpawnPositions.RemoveAt(0);
        Shuffle(listSpawnPositions, listSpawnPositions.Count);
        listSpawnPositions.Add(p);
        return p;
    }

    // The fight's shuffle: the index is drawn before the count is lowered, so an item may stay put.
    private void Shuffle(List<Vector3> list, int count)
    {
        var n = count;
        while (n > 1)
        {
            var k = _random.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
