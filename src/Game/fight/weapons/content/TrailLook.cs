namespace ArenaDeck.Game.Fight;

/// <summary>A projectile's trail: width, how long it lingers, and its colour.</summary>
public sealed class TrailLook
{
    public float width = 0.1f;
    public float time = 0.12f;
    public string color = "FFE9A0";
}
