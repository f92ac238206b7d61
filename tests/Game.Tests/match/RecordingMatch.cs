using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>A match context, mission counter, analytics sink and camera shake that record what the fight asked of them.</summary>
internal sealed class RecordingMatch : IMatchContext, IGameAnalytics, ICameraShake, IRemoteValues
{
    public List<string> Calls { get; } = new();

    /// <summary>The stored progress of every mission kind that has any, as the fight advanced it.</summary>
    public List<(ArenaDeck.Game.Progress.DailyMissionType Kind, int Amount)> Missions =>
        Enum.GetValues<ArenaDeck.Game.Progress.DailyMissionType>()
            .Select(k => (k, ArenaDeck.Game.Progress.DailyMissionInfo.GetProgress(k)))
            .Where(p => p.Item2 != 0)
            .ToList();

    public List<System.Numerics.Vector2> Shakes { get; } = new();

    public bool gamePaused { get; set; }

    public int PlayerKillCount { get; set; }

    public int ThisMatchKillCount { get; set; }

    public float DamageMultipleAmount { get; set; } = 1f;

    public float CoinMultipleAmount { get; set; } = 1f;

    public float CameraShakeMultiplier { get; set; } = 1f;

    public float AIDamageMultiplier { get; set; } = 1f;

    /// <summary>Fighters whose new gun got their remembered weapon cards.</summary>
    public List<Player> GunStatsApplied { get; } = new();

    public void ApplyPlayerGunStatOnSpawn(Player player) => GunStatsApplied.Add(player);

    /// <summary>Installs this recorder as every seam it implements.</summary>
    public RecordingMatch Install()
    {
        MatchServices.Match = this;
        MatchServices.Analytics = this;
        MatchServices.Shake = this;
        MatchServices.Remote = this;
        return this;
    }

    public void OnCharacterDie(int side) => Calls.Add($"OnCharacterDie({side})");

    public void ImShakingBroooooo(System.Numerics.Vector2 shakeDirection) => Shakes.Add(shakeDirection);
}
