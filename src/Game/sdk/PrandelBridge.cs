using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.sdk;

/// <summary>
/// The studio platform's hook component: analytics events and remote configuration go through it, and it keeps
/// the ad-pacing preferences and the presentation-mode flags. No analytics service stands behind it on the
/// desktop, so an event is written to the log and every configuration value reads as empty.
/// </summary>
public sealed class PrandelBridge : Component
{
    /// <summary>Kept for ad pacing; nothing reads it.</summary>
    public float lastTimeShowAd;

    /// <summary>Where configuration values come from; tests give values here.</summary>
    internal Func<string, string?> RemoteConfig { get; set; } = _ => string.Empty;

    /// <summary>The first instance of the current runtime, or none.</summary>
    public static PrandelBridge? instance
    {
        get
        {
            var services = Runtime.Current is { } runtime ? SdkServices.For(runtime) : null;
            return services?.Prandel is { IsAlive: true } live ? live : null;
        }
    }

    public int CanShowAd { get => Runtime.Prefs.GetInt("CanShowAd", 1); set => Runtime.Prefs.SetInt("CanShowAd", value); }

    public float TimeShowAOA { get => Runtime.Prefs.GetFloat("TimeShowAOA", 10f); set => Runtime.Prefs.SetFloat("TimeShowAOA", value); }

    public float ConfirmAds { get => Runtime.Prefs.GetFloat("CornFirmAds", 1f); set => Runtime.Prefs.SetFloat("CornFirmAds", value); }

    public float TimeShowAds { get => Runtime.Prefs.GetFloat("TimeShowAds", 45f); set => Runtime.Prefs.SetFloat("TimeShowAds", value); }

    /// <summary>The analytics service's entry.</summary>
    public void LogEvent(string eventName) => FrameworkLog.Info("PrandelBridge->LogEvent, " + eventName);

    /// <summary>The remote configuration's entry; no service answers here, so every value reads as empty.</summary>
    public string GetConfig(string cfgName) => RemoteConfig(cfgName) ?? string.Empty;

    public void ShareGame()
    {
    }

    /// <summary>Presentation mode for capture builds.</summary>
    public bool isForRecording() => false;

    public bool isForADs() => false;

    protected override void Awake()
    {
        var services = SdkServices.For(Runtime);
        if (services.Prandel is { IsAlive: true } first && !ReferenceEquals(first, this))
        {
            Runtime.Destroy(GameObject);
            return;
        }

        services.Prandel = this;
        Runtime.DontDestroyOnLoad(GameObject);
    }
}
