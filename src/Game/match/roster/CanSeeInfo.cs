using System.Numerics;

namespace ArenaDeck.Game.Match;

/// <summary>The result of a sight test: whether the line is clear, and where the nearest blocking hit lies.</summary>
public sealed class CanSeeInfo
{
    public bool canSee;

    public Vector2 hitPoint;

    public float distance;
}
