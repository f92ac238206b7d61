namespace ArenaDeck.Game.Match;

/// <summary>The arena index file: the ordinary arenas in draw order and the tutorial's first arena.</summary>
public sealed class ArenaIndexData
{
    public List<string> arenas = new();
    public string tutorial = "";
}
