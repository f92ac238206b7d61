namespace ArenaDeck.Game.Match;

/// <summary>A piece that turns with a rotation tween once started.</summary>
public sealed class RotatorData : ArenaHazardData
{
    /// <summary>Turn of one tween cycle about z, degrees.</summary>
    public float degrees = 360f;

    /// <summary>Seconds per cycle.</summary>
    public float duration = 4f;

    public override string TypeName => "MapSpecialRotator";

    public override IReadOnlyList<string> WiredMethods => ["StartRotate", "StopRotate"];
}
