namespace ArenaDeck.Game.Match;

/// <summary>A zone that pushes fighters along its up direction once started.</summary>
public sealed class ForceFieldData : ArenaHazardData
{
    public override string TypeName => "ForceField";

    public override IReadOnlyList<string> WiredMethods => ["PlayForceField"];
}
