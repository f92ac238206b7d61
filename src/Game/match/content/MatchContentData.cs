namespace ArenaDeck.Game.Match;

/// <summary>The match's authored content besides the arenas: computer names, backgrounds and emoji faces.</summary>
public sealed class MatchContentData
{
    public List<string> names = new();
    public List<BackgroundData> backgrounds = new();
    public List<EmojiData> emoji = new();
}
