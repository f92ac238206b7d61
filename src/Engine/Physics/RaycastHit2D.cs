using System.Numerics;

namespace ArenaDeck.Engine.Physics;

/// <summary>One result of a ray or circle cast.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider collider, Vector2 point, Vector2 normal, float distance, float fraction, Vector2 centroid)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
        Centroid = centroid;
    }

    public Collider Collider { get; }

    /// <summary>World point on the collider's surface (the origin for a ray that starts inside).</summary>
    public Vector2 Point { get; }

    /// <summary>Surface normal at the point, facing the caster.</summary>
    public Vector2 Normal { get; }

    /// <summary>Distance travelled along the cast before the hit; 0 when the cast starts overlapping.</summary>
    public float Distance { get; }

    /// <summary>Distance as a share of the cast's length (0 for a cast of no length).</summary>
    public float Fraction { get; }

    /// <summary>Where the cast shape's centre was at the hit (the point itself for a ray).</summary>
    public Vector2 Centroid { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Core.Transform Transform => Collider.Transform;
}
