using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>A fighter's path requests to the match's path finder; the answer comes in the same call.</summary>
public sealed class Seeker : Component
{
    // Room for a path across the largest arena grid from the start, so a longer path than any before grows nothing.
    private readonly List<Vector2> _nodes = new(PathRoom);

    /// <summary>The points of the last path, start first.</summary>
    public IReadOnlyList<Vector2> LastPath => _nodes;

    /// <summary>Computes a path at once and copies its points into <paramref name="into"/> (emptied when there is none).</summary>
    /// <summary>Nodes a path list holds before it has to grow.</summary>
    public const int PathRoom = 256;

    public void StartPath(Vector3 from, Vector3 to, List<Vector3> into)
    {
        into.Clear();
        var nav = MatchNavigation.Instance;
        if (nav == null || !nav.FindPath(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), _nodes))
        {
            _nodes.Clear();
            return;
        }

        foreach (var n in _nodes)
        {
            into.Add(new Vector3(n, 0f));
        }
    }
}
