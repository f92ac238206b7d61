namespace ArenaDeck.Game.Match;

/// <summary>A platform that shakes when stepped on and then falls.</summary>
public sealed class DropPlatformData : ArenaHazardData
{
    public float dropCountDown = 2f;
    public float rungRadius = 0.1f;

    public override string TypeName => "DropPlatform";
}
