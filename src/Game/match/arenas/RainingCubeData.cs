namespace ArenaDeck.Game.Match;

/// <summary>Cubes raining from above the arena.</summary>
public sealed class RainingCubeData : ArenaHazardData
{
    /// <summary>Path of the object whose height sets the drop height.</summary>
    public string top = "";
    public float spawnRate = 0.6f;
    public int maxNumCube = 50;

    public override string TypeName => "ItsRainingCube";
}
