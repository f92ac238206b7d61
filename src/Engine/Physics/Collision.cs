using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Physics;

/// <summary>One contact reported to both objects of a touching pair.</summary>
public sealed class Collision
{
    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>This object's collider.</summary>
    public Collider OtherCollider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>A world point of the contact.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Contact normal pointing from the other object towards this one.</summary>
    public Vector2 Normal { get; internal set; }

    public Vector2 RelativeVelocity { get; internal set; }
}
