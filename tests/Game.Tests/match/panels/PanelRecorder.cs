using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match.Panels;

/// <summary>The analytics, mission and remote-value seams as the panels use them, recording every call.</summary>
internal sealed class PanelRecorder : IGameAnalytics, IDailyMissionCounters, IRemoteValues
{
    public List<string> Events { get; } = new();

    public List<(int Kind, int Amount)> Missions { get; } = new();

    public float DamageMultipleAmount => 1f;

    public float CoinMultipleAmount { get; set; } = 1f;

    public float CameraShakeMultiplier => 1f;

    public PanelRecorder Install()
    {
        MatchServices.Missions = this;
        MatchServices.Analytics = this;
        MatchServices.Remote = this;
        return this;
    }

    public void Advance(int kind, int amount) => Missions.Add((kind, amount));

    public void OnCharacterDie(int side) => Events.Add("OnCharacterDie");

    public void OnPlayerLevelUp() => Events.Add("OnPlayerLevelUp");

    public void OnPlayerWatchVideoToRespawn() => Events.Add("OnPlayerWatchVideoToRespawn");

    public void OnPlayerWatchVideoToReward(string pString) => Events.Add("OnPlayerWatchVideoToReward(" + pString + ")");
}
