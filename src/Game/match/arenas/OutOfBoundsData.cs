namespace ArenaDeck.Game.Match;

/// <summary>The guard that kills fighters counted off screen too often.</summary>
public sealed class OutOfBoundsData : ArenaHazardData
{
    public int countToDie = 10;

    public override string TypeName => "CheckPlayerOutOfBounds";

    public override IReadOnlyList<string> WiredMethods => ["CheckPlayers"];
}
