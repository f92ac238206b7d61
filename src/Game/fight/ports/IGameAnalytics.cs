namespace ArenaDeck.Game.Fight;

/// <summary>
/// The player's moments reported to the game analytics. Members beyond the fighter's death have empty bodies so
/// a sink that only cares about the fight stays small; the analytics tracker implements them all.
/// </summary>
public interface IGameAnalytics
{
    void OnCharacterDie(int side);

    /// <summary>An item unlocked with in-game currency: 0 gun, 1 off-hand, 2 skin.</summary>
    void OnPlayerPurchase(int id)
    {
    }

    void OnPlayerWatchVideoToRespawn()
    {
    }

    void OnPlayerUpgradeTalent()
    {
    }

    void OnPlayerLevelUp()
    {
    }

    /// <summary>An item upgraded in the inventory, by the item's name.</summary>
    void OnPlayerUpgrade(string thingtoupgrade)
    {
    }

    /// <summary>A daily reward claimed, by its day.</summary>
    void OnPlayerGetDayReward(int day)
    {
    }

    /// <summary>A reward granted for a watched video, by its place ("dailyreward", "freespin", ...).</summary>
    void OnPlayerWatchVideoToReward(string pString)
    {
    }
}
