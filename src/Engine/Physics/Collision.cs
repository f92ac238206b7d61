using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Physics;

/// <summary>One contact reported to both objects of a touching pair. The world reuses the instance: read it
/// inside the callback and copy what you keep.</summary>
public sealed class Collision
{
    private const int MaxPoints = 4;
    private readonly Vector2[] _points = new Vector2[MaxPoints];

    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>This object's collider.</summary>
    public Collider OtherCollider { get; internal set; } = null!;

    /// <summary>The other collider's body, if it has one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>A world point of the contact.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Contact normal pointing from the other object towards this one.</summary>
    public Vector2 Normal { get; internal set; }

    /// <summary>Velocity of the other body relative to this one when the contact began.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    /// <summary>Number of contact points (at least 1).</summary>
    public int ContactCount { get; private set; }

    public Vector2 GetContactPoint(int index) =>
        (uint)index < (uint)ContactCount ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void SetPoints(ReadOnlySpan<Vector2> points)
    {
        var n = Math.Min(points.Length, MaxPoints);
        points[..n].CopyTo(_points);
        ContactCount = Math.Max(1, n);
        if (n == 0)
        {
            _points[0] = Point;
        }
        else
        {
            Point = _points[0];
        }
    }
}
