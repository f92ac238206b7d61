using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>An arena's path-grid settings, carried by its root for the match's path finder.</summary>
public sealed class ArenaGrid : Component
{
    public Vector2 center;

    public int width = 72;

    public int depth = 40;

    public float nodeSize = 0.5f;

    /// <summary>Widest gap, in nodes, that a path may jump across between two floors.</summary>
    public int jumpSpan = 6;
}
