using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ArenaDeck.Engine.Physics;

/// <summary>Conversions between our vector type and the physics library's own.</summary>
internal static class AetherConvert
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);
}
