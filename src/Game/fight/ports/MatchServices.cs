using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Where the fight finds the match around it. Each seam has a working default so a fighter runs on its own
/// (a scene roster, an unpaused match, the scene camera, the analytics tracker); the match installs its own.
/// </summary>
public static class MatchServices
{
    // The ports of each runtime: a match installs its own on its runtime, and they die with it.
    private static readonly RuntimeSlot<Ports> Installed = new();

    /// <summary>The roster used when no match roster is installed: every registered fighter.</summary>
    public static SceneRoster SceneRoster => Current.SceneRoster;

    public static IMatchContext Match
    {
        get => Current.Match ??= new StandaloneMatch();
        set => Current.Match = value;
    }

    public static IFighterRoster Roster
    {
        get => Current is var ports && ports.Roster != null ? ports.Roster : ports.SceneRoster;
        set => Current.Roster = value;
    }

    public static ICameraShake Shake
    {
        get => Current.Shake ?? SceneCameraShake.Instance;
        set => Current.Shake = value;
    }

    public static IGameAnalytics Analytics
    {
        get => Current.Analytics ?? TrackerSeams.Instance;
        set => Current.Analytics = value;
    }

    public static IRemoteValues Remote
    {
        get => Current.Remote ?? TrackerSeams.Instance;
        set => Current.Remote = value;
    }

    private static Ports Current => Installed.GetOrAdd<Ports>();

    private sealed class Ports
    {
        public readonly SceneRoster SceneRoster = new();
        public IMatchContext? Match;
        public IFighterRoster? Roster;
        public ICameraShake? Shake;
        public IGameAnalytics? Analytics;
        public IRemoteValues? Remote;
    }

    private sealed class SceneCameraShake : ICameraShake
    {
        public static readonly SceneCameraShake Instance = new();

        public void ImShakingBroooooo(System.Numerics.Vector2 shakeDirection)
        {
            CameraShake.Live?.ImShakingBroooooo(shakeDirection);
        }
    }
}
