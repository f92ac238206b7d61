namespace ArenaDeck.Game.Fight;

/// <summary>One projectile template a gun fires per shot.</summary>
public sealed class ProjectilesToSpawn
{
    /// <summary>Template name of the projectile.</summary>
    public string? objectToSpawn;

    /// <summary>Not read when firing.</summary>
    public int numberOfSpawns = 1;
}
