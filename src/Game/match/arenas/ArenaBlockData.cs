using System.Numerics;

namespace ArenaDeck.Game.Match;

/// <summary>One direct child of an arena: a block with a collider (and maybe a body), or a bare marker object.</summary>
public sealed class ArenaBlockData
{
    /// <summary>The child's object name; hazards, events and the loose-block rule refer to it.</summary>
    public string name = "";

    /// <summary>Centre in the arena's space.</summary>
    public Vector2 position;

    /// <summary>Width and height; a circle's diameter is its width. Markers have none.</summary>
    public Vector2 size;

    /// <summary>Rotation about z, degrees.</summary>
    public float angle;

    public ArenaShape shape = ArenaShape.Box;

    public ArenaBody body = ArenaBody.Static;

    /// <summary>Has a collider; markers (rain tops, hazard hosts without their own outline) have none.</summary>
    public bool collider = true;

    /// <summary>The collider is a trigger (force fields).</summary>
    public bool trigger;

    /// <summary>Fill colour as "#rrggbb"; the arena's palette colour when empty.</summary>
    public string color = "";

    /// <summary>Makes the block a contact hazard when set.</summary>
    public ArenaDamageData? damage;

    /// <summary>Objects placed under this one, in its space (laser end points, rope anchors, rain tops).</summary>
    public List<ArenaBlockData> children = new();
}
