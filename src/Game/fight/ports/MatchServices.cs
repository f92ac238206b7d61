using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Where the fight finds the match around it. Each seam has a working default so a fighter runs on its own
/// (no fighters, an unpaused match, the scene camera, the analytics tracker); the match installs its own.
/// </summary>
public static class MatchServices
{
    // The ports of each runtime: a match installs its own on its runtime, and they die with it.
    private static readonly RuntimeSlot<Ports> Installed = new();

    /// <summary>The match registered on the current runtime (the match controller registers itself as it wakes), or a standalone one.</summary>
    public static IMatchContext Match
    {
        get => SingletonRegistry.FindCurrent<IMatchContext>() ?? (Current.Standalone ??= new StandaloneMatch());
        set => SingletonRegistry.For(FrameworkRuntime.Current).Register(value);
    }

    /// <summary>The roster the match registered on the current runtime, or one without fighters.</summary>
    public static IFighterRoster Roster => SingletonRegistry.FindCurrent<IFighterRoster>() ?? NoFighters.Instance;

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
        public StandaloneMatch? Standalone;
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
