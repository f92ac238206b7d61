namespace ArenaDeck.Game.Match;

/// <summary>An arena background: a sky gradient and two ridges of hills, colours as "#rrggbb".</summary>
public sealed class BackgroundData
{
    public string top = "#000000";
    public string bottom = "#000000";
    public string far = "#000000";
    public string near = "#000000";
}
