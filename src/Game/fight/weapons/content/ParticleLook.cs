namespace ArenaDeck.Game.Fight;

/// <summary>A one-shot particle burst: how many, how fast, how long and how big, in which colours.</summary>
public sealed class ParticleLook
{
    public int count = 10;
    public float[] speed = [3f, 8f];
    public float[] life = [0.15f, 0.4f];
    public float[] size = [0.06f, 0.14f];
    public string color = "FFE0A0";
    public string? endColor;
    public float gravity;

    /// <summary>Half angle of the cone the particles leave in, degrees; 180 or more flies in every direction.</summary>
    public float cone = 50f;

    public float radius;
}
