using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Where the fight finds the match around it. Each seam has a working default so a fighter runs on its own
/// (no fighters, an unpaused match, the scene camera, the analytics tracker); the match installs its own.
/// </summary>
public static class MatchServices
{
    private static IMatchContext? _match;
    private static ICameraShake? _shake;
    private static IGameAnalytics? _analytics;
    private static IRemoteValues? _remote;

    public static IMatchContext Match
    {
        get => _match ??= new StandaloneMatch();
        set => _match = value;
    }

    /// <summary>The roster the match registered on the current runtime, or one without fighters.</summary>
    public static IFighterRoster Roster => SingletonRegistry.FindCurrent<IFighterRoster>() ?? NoFighters.Instance;

    public static ICameraShake Shake
    {
        get => _shake ?? SceneCameraShake.Instance;
        set => _shake = value;
    }

    public static IGameAnalytics Analytics
    {
        get => _analytics ?? TrackerSeams.Instance;
        set => _analytics = value;
    }

    public static IRemoteValues Remote
    {
        get => _remote ?? TrackerSeams.Instance;
        set => _remote = value;
    }

    /// <summary>Back to the defaults, for tests that share these statics.</summary>
    internal static void ResetForTests()
    {
        _match = null;
        _shake = null;
        _analytics = null;
        _remote = null;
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
