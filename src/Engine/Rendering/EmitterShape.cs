namespace ArenaDeck.Engine.Rendering;

/// <summary>Where particles start and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From a random point of a disc of the shape radius, flying outwards in any direction of the x/y plane.</summary>
    Circle,

    /// <summary>Along the emitter's axis, spread up to the cone angle either side, from a base of the shape radius.</summary>
    Cone,
}
