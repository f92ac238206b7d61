
namespace ArenaDeck.Game.Progress;

/// <summary>Everything the player can own or improve, as loaded from content/progress/catalogue.json.</summary>
public sealed class CatalogueData
{
    public ShopItemInfo[] mainHand = [];

    public ShopItemInfo[] offHand = [];

    public ShopItemInfo[] skins = [];

    public ShopItemInfo[] gold = [];

    public List<EyeStyle> eyes = [];

    public TalentItemInfo[] talents = [];
}
