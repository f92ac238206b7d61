namespace ArenaDeck.Game.Match;

/// <summary>Platforms that drift back and forth once started.</summary>
public sealed class FloatingPlatformsData : ArenaHazardData
{
    public List<string> objects = new();

    public override string TypeName => "PlatformFloatingPro";

    public override IReadOnlyList<string> WiredMethods => ["StartFloat"];
}
