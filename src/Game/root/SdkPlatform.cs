using ArenaDeck.Engine.Core;
using ArenaDeck.Game.sdk;

namespace ArenaDeck.Game.Framework;

/// <summary>The framework root's platform as the game ships it: the SDK starts with the framework and answers the clock with its network time.</summary>
public sealed class SdkPlatform : IPlatformHooks
{
    public static readonly SdkPlatform Instance = new();

    private SdkPlatform()
    {
    }

    public long NetworkTimeSeconds => SdkAb.HadInitNtpTime() ? SdkAb.GetCurrentNtpTime() / 1000 : 0;

    public string SystemLanguageCode => Sdk.GetSysLanguageCode();

    public void OnGameInit() => Sdk.OnGameInit();

    public void Log(LogLevel level, string line)
    {
        switch (level)
        {
            case LogLevel.Warning:
                SdkLog.LogWarning(line);
                break;
            case LogLevel.Error:
                SdkLog.LogError(line);
                break;
            default:
                SdkLog.Log(line);
                break;
        }
    }

    /// <summary>Boots the framework on <paramref name="runtime"/> with the SDK beneath it.</summary>
    public static void Boot(Runtime runtime)
    {
        SPlayer.Platform = Instance;
        SPlayer.instance.CheckInit(runtime);
    }
}
