namespace ArenaDeck.Game.Progress;

/// <summary>Which catalogue list an item belongs to.</summary>
public enum ShopItemType
{
    Gold = 0,
    Diamond = 1,
    MainHand = 2,
    OffHand = 3,
    Skin = 4,
}
