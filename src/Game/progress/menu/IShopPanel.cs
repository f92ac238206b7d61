namespace ArenaDeck.Game.Progress;

/// <summary>The shop panel as the currency counters open it: on its gold or its diamond tab.</summary>
public interface IShopPanel
{
    void ShowGoldTab();

    void ShowDiamondTab();
}
