namespace ArenaDeck.Game.Fight;

/// <summary>Draws an arm as a quadratic curve from shoulder over elbow to hand.</summary>
public sealed class ArmRenderer : LimbRenderer
{
    public float width = 0.1f;

    protected override float SetupWidth => width;

    protected override bool ThroughMiddle => false;
}
