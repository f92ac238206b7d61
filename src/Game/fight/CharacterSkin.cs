namespace ArenaDeck.Game.Fight;

/// <summary>One authored skin: head style, eye, colour and base health (content/fight/skins.json).</summary>
public sealed class CharacterSkin
{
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
}
