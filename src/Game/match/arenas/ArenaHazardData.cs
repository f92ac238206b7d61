using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Match;

/// <summary>A hazard component placed on a named object of an arena, with its authored values.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type", UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(DropPlatformData), "DropPlatform")]
[JsonDerivedType(typeof(ForceFieldData), "ForceField")]
[JsonDerivedType(typeof(RainingCubeData), "ItsRainingCube")]
[JsonDerivedType(typeof(LaserbeamData), "Laserbeam")]
[JsonDerivedType(typeof(MovingPlatformsData), "MapPlatformMovingPro")]
[JsonDerivedType(typeof(RotatorData), "MapSpecialRotator")]
[JsonDerivedType(typeof(FloatingPlatformsData), "PlatformFloatingPro")]
[JsonDerivedType(typeof(RopeData), "ShowRope")]
[JsonDerivedType(typeof(OutOfBoundsData), "CheckPlayerOutOfBounds")]
public abstract class ArenaHazardData
{
    /// <summary>Path of the host object from the arena root ("block" or "block/child").</summary>
    public string on = "";

    /// <summary>The component's type name, as written in the file.</summary>
    [JsonIgnore]
    public abstract string TypeName { get; }

    /// <summary>The methods an arena event may call on this hazard.</summary>
    [JsonIgnore]
    public virtual IReadOnlyList<string> WiredMethods => [];
}
