namespace ArenaDeck.Game.Match;

/// <summary>The outline of an arena block.</summary>
public enum ArenaShape
{
    Box,
    Circle,

    /// <summary>An isosceles triangle pointing up, its base the bottom of the size box.</summary>
    Triangle,
}
