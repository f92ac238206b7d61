using System.Numerics;

namespace ArenaDeck.Game.Match;

/// <summary>The path finder's grid over an arena: its centre, size in nodes and node side.</summary>
public sealed class ArenaGridData
{
    public Vector2 center;
    public int width = 72;
    public int depth = 40;
    public float nodeSize = 0.5f;
}
