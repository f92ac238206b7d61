using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Physics;

/// <summary>Shape attached to a scene object that takes part in contacts, triggers and queries.</summary>
public abstract class Collider : Component
{
    /// <summary>A sensor reports overlaps but never pushes.</summary>
    public bool IsTrigger { get; set; }
}
