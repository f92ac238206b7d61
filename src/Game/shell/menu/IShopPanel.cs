using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The shop panel as the currency counters open it: on its gold or its diamond tab.</summary>
public interface IShopPanel
{
    void ShowGoldTab();

    void ShowDiamondTab();
}
