namespace ArenaDeck.Game.Progress;

/// <summary>What an item's price is paid in.</summary>
public enum CurrencyType
{
    Gold = 0,
    Diamond = 1,
}
