using ArenaDeck.Game.Progress;
using ArenaDeck.Game.sdk;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The match's analytics and remote-value seams as the game ships them: everything goes to the analytics
/// tracker of the running game. Before the boot has made one, events are dropped and every factor is 1.
/// </summary>
public sealed class TrackerSeams : IGameAnalytics, IRemoteValues, IMatchTracker
{
    public static readonly TrackerSeams Instance = new();

    private TrackerSeams()
    {
    }

    private static GameEventTrackerProWQT? Tracker => GameEventTrackerProWQT.Existing;

    public float DamageMultipleAmount => Tracker?.DamageMultipleAmount ?? 1f;

    public float CoinMultipleAmount => Tracker?.CoinMultipleAmount ?? 1f;

    public float CameraShakeMultiplier => Tracker?.CameraShakeMultiplier ?? 1f;

    public bool AllowSelectCardAds => Tracker?.AllowSelectCardAds ?? true;

    public int AdditionRounds => Tracker?.AdditionRounds ?? 0;

    public void OnCharacterDie(int side) => Tracker?.OnCharacterDie(side);

    public void OnPlayerPurchase(int id) => Tracker?.OnPlayerPurchase(id);

    public void OnPlayerWatchVideoToRespawn() => Tracker?.OnPlayerWatchVideoToRespawn();

    public void OnPlayerUpgradeTalent() => Tracker?.OnPlayerUpgradeTalent();

    public void OnPlayerLevelUp() => Tracker?.OnPlayerLevelUp();

    public void OnPlayerUpgrade(string thingtoupgrade) => Tracker?.OnPlayerUpgrade(thingtoupgrade);

    public void OnPlayerGetDayReward(int day) => Tracker?.OnPlayerGetDayReward(day);

    public void OnPlayerWatchVideoToReward(string pString) => Tracker?.OnPlayerWatchVideoToReward(pString);

    public void OnPlayerPlayGameMode(GameMode mode) => Tracker?.OnPlayerPlayGameMode((int)mode);

    public void OnPlayerCompleteRound() => Tracker?.OnPlayerCompleteRound();

    public void OnPlayerCompleteMatch() => Tracker?.OnPlayerCompleteMatch();

    /// <summary>A platform event sent straight to the hook component ("tutorial_completed").</summary>
    public void LogEvent(string name) => PrandelBridge.instance?.LogEvent(name);
}
