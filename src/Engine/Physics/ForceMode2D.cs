namespace ArenaDeck.Engine.Physics;

/// <summary>How a force is applied: over the coming step, or at once as a change of momentum.</summary>
public enum ForceMode2D
{
    Force = 0,
    Impulse = 1,
}
