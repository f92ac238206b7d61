namespace ArenaDeck.Game.sdk.ad;

/// <summary>Turns an ad event into the text an ad command carries.</summary>
public static class Expand
{
    public static string CheckToJson(AdEvent? adEvent) => adEvent?.ToString() ?? "{}";
}
