/*
 * Stands in for the match's analytics and remote values, so tests can read back reported events
 * and choose the coin multiplier. Install puts one instance into both MatchServices slots, which
 * are static, so it must run before a panel uses them.
 */
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match.Panels;

/// <summary>The analytics and remote-value seams as the panels use them, recording every call.</summary>
internal sealed class PanelRecorder : IGameAnalytics, IRemoteValues
{
    public List<string> Events { get; } = new();

    /// <summary>Today's rewarded-video mission progress.</summary>
    public static int VideoMission => ArenaDeck.Game.Progress.DailyMissionInfo.GetProgress(ArenaDeck.Game.Progress.DailyMissionType.WatchRewardedVideo);

    public float DamageMultipleAmount => 1f;

    /// <summary>
    /// Settable, unlike its neutral neighbours, because the payment tests vary it.
    /// </summary>
    public float CoinMultipleAmount { get; set; } = 1f;

    public float CameraShakeMultiplier => 1f;

    public PanelRecorder Install()
    {
        MatchServices.Analytics = this;
        MatchServices.Remote = this;
        return this;
    }

    public void OnCharacterDie(int side) => Events.Add("OnCharacterDie");

    public void OnPlayerLevelUp() => Events.Add("OnPlayerLevelUp");

    public void OnPlayerWatchVideoToRespawn() => Events.Add("OnPlayerWatchVideoToRespawn");

    /// <summary>
    /// The argument is kept in the entry so tests can tell which panel's video was reported.
    /// </summary>
    public void OnPlayerWatchVideoToReward(string pString) => Events.Add("OnPlayerWatchVideoToReward(" + pString + ")");
}
