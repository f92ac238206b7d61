namespace ArenaDeck.Game.Progress;

/// <summary>The analytics events the menu panels raise; the game's analytics tracker stands behind it.</summary>
public interface IMenuAnalytics
{
    /// <summary>An item bought with in-game currency, by shop tab (0 main hand, 1 off hand, 2 skin).</summary>
    void OnPlayerPurchase(int id);

    void OnPlayerUpgradeTalent();

    /// <summary>An item level bought, by the item's name.</summary>
    void OnPlayerUpgrade(string thingtoupgrade);

    /// <summary>A daily reward claimed, by its day index.</summary>
    void OnPlayerGetDayReward(int day);
}
