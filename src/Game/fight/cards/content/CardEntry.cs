using System.Text.Json;

namespace ArenaDeck.Game.Fight;

/// <summary>One card of content/cards/cards.json: tier, text, icon and the fields it changes on its three carriers.</summary>
public sealed class CardEntry
{
    public CardInfo info;
    public int tier = 1;
    public string description = "";
    public List<ShapeLook> icon = new();

    /// <summary>Weapon changes, by gun field name.</summary>
    public JsonElement? gun;

    /// <summary>Body and health changes, by stat record field name.</summary>
    public JsonElement? stats;

    /// <summary>Off-hand changes, by block field name.</summary>
    public JsonElement? block;
}
