using System.Numerics;

namespace ArenaDeck.Engine.Randomness;

/// <summary>The engine's random generator: the same seed always gives the same sequence of draws.</summary>
public sealed class SeededRandom : IRandom
{
    // Draws for floats are whole numbers in [0, 2^24]: each maps to an exact float in [0, 1], and the
    // top draw maps to exactly 1, so a float range can reach its upper bound.
    internal const int UnitSteps = 1 << 24;

    private readonly System.Random _source;

    /// <summary>A generator seeded with <paramref name="seed"/>.</summary>
    public SeededRandom(int seed)
        : this(new System.Random(seed))
    {
    }

    /// <summary>Test seam: draws from a given source.</summary>
    internal SeededRandom(System.Random source)
    {
        _source = source;
    }

    /// <inheritdoc/>
    public float Value => _source.Next(0, UnitSteps + 1) / (float)UnitSteps;

    /// <inheritdoc/>
    public Vector2 InsideUnitCircle
    {
        get
        {
            // The square root spreads points evenly over the area instead of bunching them at the centre.
            float angle = Value * MathF.Tau;
            float radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    /// <inheritdoc/>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _source.Next(minInclusive, maxExclusive);

    /// <inheritdoc/>
    public float Range(float min, float max)
    {
        float t = Value;
        // This form gives exactly min at t = 0 and exactly max at t = 1; the clamp absorbs rounding in between.
        float value = (min * (1f - t)) + (max * t);
        return min <= max ? Math.Clamp(value, min, max) : Math.Clamp(value, max, min);
    }

    /// <inheritdoc/>
    public int Next(int maxExclusive) => maxExclusive <= 0 ? 0 : _source.Next(maxExclusive);
}
