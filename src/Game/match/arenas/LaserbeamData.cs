namespace ArenaDeck.Game.Match;

/// <summary>A beam along the host's up direction that burns the fighter it touches.</summary>
public sealed class LaserbeamData : ArenaHazardData
{
    /// <summary>Path of the beam's ray origin.</summary>
    public string start = "";

    /// <summary>Path of the object placed where the beam ends.</summary>
    public string end = "";
    public float maxLaserDistance = 30f;
    public float damageTick = 0.2f;

    public override string TypeName => "Laserbeam";

    public override IReadOnlyList<string> WiredMethods => ["TurnOn", "TurnOff"];
}
