namespace ArenaDeck.Game.Match;

/// <summary>An emoji face: its colour and the mouth and eyes drawn on it.</summary>
public sealed class EmojiData
{
    public static readonly string[] Mouths = ["smile", "grin", "frown", "o", "flat", "tongue"];
    public static readonly string[] Eyes = ["dots", "happy", "angry", "wink", "hearts"];

    public string face = "#ffd54f";
    public string mouth = "smile";
    public string eyes = "dots";
}
