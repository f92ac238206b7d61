namespace ArenaDeck.Game.Match;

/// <summary>Platforms that scroll sideways and wrap to the other edge.</summary>
public sealed class MovingPlatformsData : ArenaHazardData
{
    public List<string> platforms = new();
    public float xMaxPos = 28f;
    public float speed = 3f;

    public override string TypeName => "MapPlatformMovingPro";
}
