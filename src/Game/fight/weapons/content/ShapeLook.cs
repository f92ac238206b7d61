using System.Numerics;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Fight;

/// <summary>One procedurally drawn shape of a look: kind, colour, offset, size and angle.</summary>
public sealed class ShapeLook
{
    /// <summary>A sprite shape name: Rectangle, RoundedRectangle, Circle, Ring, Triangle, Capsule or Polygon.</summary>
    public string shape = "Rectangle";

    /// <summary>"RRGGBB" or "RRGGBBAA".</summary>
    public string color = "FFFFFF";

    public float[] pos = [0f, 0f];

    public float[] size = [1f, 1f];

    /// <summary>Degrees, counter-clockwise.</summary>
    public float angle;

    /// <summary>Corners of a regular polygon.</summary>
    public int sides = 6;

    public int order;

    [JsonIgnore]
    public Vector2 Position => new(At(pos, 0), At(pos, 1));

    [JsonIgnore]
    public Vector2 Size => new(At(size, 0), At(size, 1));

    private static float At(float[] a, int i) => i < a.Length ? a[i] : 0f;
}
