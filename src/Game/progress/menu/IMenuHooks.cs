namespace ArenaDeck.Game.Progress;

/// <summary>What the menu shell asks of the daily reward and the daily missions.</summary>
public interface IMenuHooks
{
    /// <summary>The daily check: true on a new day, after it has opened the daily reward (or the rename panel on a first play).</summary>
    bool CheckDaily();

    /// <summary>Resets every mission kind (a new day).</summary>
    void ResetMissions();

    void RenewDailyMission();

    void GetTodayMissions();

    /// <summary>Today's missions that are done and not claimed.</summary>
    int ClaimableMissions { get; }
}
