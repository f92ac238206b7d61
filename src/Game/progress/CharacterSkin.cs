namespace ArenaDeck.Game.Progress;

/// <summary>One authored skin: head style, eye, colour and base health (content/fight/skins.json).</summary>
public sealed class CharacterSkin
{
    /// <summary>The head styles the fighter's look can draw.</summary>
    public static readonly string[] HeadStyles = ["Round", "Square", "Horned", "Crowned", "Helmet"];

    public int skinId;

    /// <summary>Head style drawn for the skin: "Round", "Square", "Horned", "Crowned" or "Helmet".</summary>
    public string skinSprite = "Round";

    /// <summary>Index into the catalogue's eye styles shown for the human wearing it.</summary>
    public int eye;

    /// <summary>Coloured by roster slot instead of its own colour.</summary>
    public bool defaultSkin;

    public bool useColor;

    /// <summary>"RRGGBB" or "RRGGBBAA"; white by default.</summary>
    public string skinColor = "FFFFFF";

    public string skinName = "";

    /// <summary>Base health of a fighter wearing it.</summary>
    public float health = 100f;

    public float speed = 1f;

    public static bool IsHeadStyle(string style) => Array.IndexOf(HeadStyles, style) >= 0;
}
