namespace ArenaDeck.Game.Progress;

/// <summary>How a gun is aimed: not at all, along the line to the target, or by a lobbed arc.</summary>
public enum ShootType
{
    None = 0,
    Straight = 1,
    Curve = 2,
}
