using System.Numerics;

namespace ArenaDeck.Engine.Randomness;

/// <summary>Uniform random draws: integer ranges exclude their upper bound, float ranges include it.</summary>
public interface IRandom
{
    /// <summary>A float in [0, 1], both ends included.</summary>
    float Value { get; }

    /// <summary>A point drawn uniformly from the disk of radius 1 around the origin, its edge included.</summary>
    Vector2 InsideUnitCircle { get; }

    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); <paramref name="minInclusive"/> when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float between <paramref name="min"/> and <paramref name="max"/>, both included; either order is accepted.</summary>
    float Range(float min, float max);

    /// <summary>An integer in [0, <paramref name="maxExclusive"/>); 0 when <paramref name="maxExclusive"/> is 0 or less.</summary>
    int Next(int maxExclusive);
}
