using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>One live particle: where it is (world space when read from the emitter), its colour and size now.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Size;
    public Color StartColor;
    public Color Color;

    /// <summary>Share of its life lived, 0-1.</summary>
    public readonly float LifeShare => Lifetime <= 0f ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
