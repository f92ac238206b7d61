using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Threading;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.sdk;

/// <summary>
/// Remote A/B values and switches, and network time. Native notifications may arrive on any thread;
/// they are posted to the main-thread queue, so listeners always run on the main thread after the verb answered.
/// </summary>
public static class SdkAb
{
    public const string FUN_RATE_SWITCH = "fun_rate_switch";
    public const string FUNC_STATUS = "func_status";

    private static readonly List<Action> _abActions = new();
    private static readonly List<Action> _ntpActions = new();
    private static bool _allowGameFun;
    private static SdkAction.OnAction? _onAction;
    private static bool _hadInitNtpTime;
    private static MainThreadQueue? _mainThread;

    /// <summary>Registers once for native notifications and reads the game-feature switch.</summary>
    public static void Init()
    {
        if (_onAction != null)
        {
            return;
        }

        _mainThread = Runtime.Current?.MainThread;
        _onAction = OnAction;
        Mgr.addAction(_onAction);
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

    public static void UpdateAllowGameFun() => _allowGameFun = Mgr.Is(SdkConst.ALLOW_GAME_FUN, 0, string.Empty);

    /// <summary>The cached game-feature switch; does not ask the back-end.</summary>
    public static bool AllowGameFun() => _allowGameFun;

    public static bool HadInitNtpTime() => _hadInitNtpTime || Mgr.Is(SdkConst.AB_HAS_INIT_NTP_TIME, 0, string.Empty);

    /// <summary>Network time in Unix milliseconds, or -1 when the back-end has none.</summary>
    public static long GetCurrentNtpTime() => Mgr.GetLong(SdkConst.AB_NTP_TIME, 0, string.Empty);

    public static void AddAbListener(Action callback) => _abActions.Add(callback);

    public static void RemoveAbListener(Action callback) => _abActions.Remove(callback);

    public static void AddNtpListener(Action callback) => _ntpActions.Add(callback);

    public static void RemoveNtpListener(Action callback) => _ntpActions.Remove(callback);

    /// <summary>The native notification entry; safe from any thread: it only posts the key to the main thread.</summary>
    public static void OnAction(string key, int intValue, string strValue)
    {
        var queue = _mainThread;
        if (queue == null)
        {
            FrameworkLog.Warn("SdkAb->notification before start-up dropped: " + key);
            return;
        }

        queue.Post(() => Handle(key));
    }

    internal static void ResetForTests()
    {
        _abActions.Clear();
        _ntpActions.Clear();
        _allowGameFun = false;
        _onAction = null;
        _hadInitNtpTime = false;
        _mainThread = null;
    }

    private static void Handle(string key)
    {
        if (string.Equals(key, SdkConst.AB_ON_SUCCESS, StringComparison.OrdinalIgnoreCase))
        {
            UpdateAllowGameFun();
            foreach (var callback in _abActions.ToArray())
            {
                callback();
            }
        }
        else if (string.Equals(key, SdkConst.AB_ON_CURRENT_SERVER_TIME, StringComparison.OrdinalIgnoreCase))
        {
            _hadInitNtpTime = true;
            foreach (var callback in _ntpActions.ToArray())
            {
                callback();
            }
        }
    }
}
