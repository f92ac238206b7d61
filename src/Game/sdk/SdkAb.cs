using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.sdk;

/// <summary>
/// Remote A/B values and switches, and network time, for the current runtime. Native notifications may arrive on
/// any thread; they are posted to the main-thread queue, so listeners always run on the main thread after the
/// verb answered.
/// </summary>
public static class SdkAb
{
    public const string FUN_RATE_SWITCH = "fun_rate_switch";
    public const string FUNC_STATUS = "func_status";

    private static SdkServices State => SdkServices.Current;

    /// <summary>Registers once for native notifications and reads the game-feature switch.</summary>
    public static void Init()
    {
        var state = State;
        if (state.AbListener != null)
        {
            return;
        }

        // The listener is called on native threads, where no runtime is current: it carries its own.
        state.AbListener = (key, _, _) => state.MainThread.Post(() => Handle(state, key));
        Mgr.addAction(state.AbListener);
        UpdateAllowGameFun();
    }

    public static string GetAbStringValue(string key, string defaultValue)
    {
        var answer = Mgr.GetString(SdkConst.AB_STRING_VALUE, 0, key);
        return string.IsNullOrEmpty(answer) ? defaultValue : answer;
    }

    public static int GetAbIntValue(string key, int defaultValue)
    {
        var answer = Mgr.GetInt(SdkConst.AB_INT_VALUE, 0, key);
        return answer == SdkConst.DEFAULT_INT ? defaultValue : answer;
    }

    public static float GetAbFloatValue(string key, float defaultValue)
    {
        var answer = Mgr.GetFloat(SdkConst.AB_FLOAT_VALUE, 0, key);
        return answer == SdkConst.DEFAULT_FLOAT ? defaultValue : answer;
    }

    public static bool GetAbBooleanValue(string key) => Mgr.Is(SdkConst.AB_BOOLEAN_VALUE, 0, key);

    public static bool IsRateOpen() => GetAbBooleanValue(FUN_RATE_SWITCH);

    public static void UpdateAllowGameFun() => State.AllowGameFun = Mgr.Is(SdkConst.ALLOW_GAME_FUN, 0, string.Empty);

    /// <summary>The cached game-feature switch; does not ask the back-end.</summary>
    public static bool AllowGameFun() => State.AllowGameFun;

    public static bool HadInitNtpTime() => State.HadInitNtpTime || Mgr.Is(SdkConst.AB_HAS_INIT_NTP_TIME, 0, string.Empty);

    /// <summary>Network time in Unix milliseconds, or -1 when the back-end has none.</summary>
    public static long GetCurrentNtpTime() => Mgr.GetLong(SdkConst.AB_NTP_TIME, 0, string.Empty);

    public static void AddAbListener(Action callback) => State.AbActions.Add(callback);

    public static void RemoveAbListener(Action callback) => State.AbActions.Remove(callback);

    public static void AddNtpListener(Action callback) => State.NtpActions.Add(callback);

    public static void RemoveNtpListener(Action callback) => State.NtpActions.Remove(callback);

    /// <summary>The notification entry for the current runtime's thread; only the key is kept, and it is posted.</summary>
    public static void OnAction(string key, int intValue, string strValue)
    {
        if (Runtime.Current == null)
        {
            FrameworkLog.Warn("SdkAb->notification without a running engine dropped: " + key);
            return;
        }

        var state = State;
        state.MainThread.Post(() => Handle(state, key));
    }

    private static void Handle(SdkServices state, string key)
    {
        if (string.Equals(key, SdkConst.AB_ON_SUCCESS, StringComparison.OrdinalIgnoreCase))
        {
            UpdateAllowGameFun();
            foreach (var callback in state.AbActions.ToArray())
            {
                callback();
            }
        }
        else if (string.Equals(key, SdkConst.AB_ON_CURRENT_SERVER_TIME, StringComparison.OrdinalIgnoreCase))
        {
            state.HadInitNtpTime = true;
            foreach (var callback in state.NtpActions.ToArray())
            {
                callback();
            }
        }
    }
}
