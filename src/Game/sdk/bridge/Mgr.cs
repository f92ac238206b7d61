using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>Holds the one back-end chosen at start (per runtime), logs every verb call and forwards it.</summary>
public static class Mgr
{
    /// <summary>True when the back-end in use is the empty fallback.</summary>
    public static bool IsEmptyPackage => GetBridge() is EmptyProxy;

    public static IBridge GetBridge()
    {
        var services = SdkServices.Current;
        if (services.Bridge != null)
        {
            return services.Bridge;
        }

        try
        {
            services.Bridge = FixedAndroidProxy.Create();
        }
        catch (Exception)
        {
            // A simulator that cannot be built is replaced by the empty one; the start-up line then shows it.
            services.Bridge = null;
        }

        services.Bridge ??= EmptyProxy.Create();
        return services.Bridge;
    }

    /// <summary>
    /// Puts a back-end in place on <paramref name="runtime"/> before anything asked for one (tests use recording
    /// ones and the transport on a fake host). A back-end already in use is never replaced.
    /// </summary>
    internal static void Install(Runtime runtime, IBridge bridge)
    {
        ArgumentNullException.ThrowIfNull(bridge);
        var services = SdkServices.For(runtime);
        if (services.Bridge != null && !ReferenceEquals(services.Bridge, bridge))
        {
            throw new InvalidOperationException("The SDK back-end of this runtime is already in use: " + services.Bridge.GetType().Name);
        }

        services.Bridge = bridge;
    }

    public static void On(string key, int intValue, string strValue)
    {
        SdkLog.Log("[On]--", key, "--", intValue, "--", strValue);
        GetBridge().On(key, intValue, strValue);
    }

    public static void Do(string key, int intValue, bool boolValue, string strValue)
    {
        SdkLog.Log("[Do]--", key, "--", intValue, "--", boolValue, "--", strValue);
        GetBridge().Do(key, intValue, boolValue, strValue);
    }

    public static bool Is(string key, int intValue, string strValue)
    {
        var answer = GetBridge().Is(key, intValue, strValue);
        SdkLog.Log("[Is]--", key, "--", intValue, "--", strValue, "=>", answer);
        return answer;
    }

    public static bool Jump(string key, string strValue, int intValue)
    {
        var answer = GetBridge().Jump(key, strValue, intValue);
        SdkLog.Log("[Jump]--", key, "--", strValue, "--", intValue, "=>", answer);
        return answer;
    }

    public static void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject)
    {
        if (key != SdkConst.PRINT_LOG)
        {
            SdkLog.Log("[Set]--", key, "--", intValue, "--", boolValue, "--", strValue, "--", anyObject);
        }

        GetBridge().Set(key, intValue, boolValue, strValue, anyObject);
    }

    public static int GetInt(string key, int intValue, string strValue)
    {
        var answer = GetBridge().GetInt(key, intValue, strValue);
        SdkLog.Log("[GetInt]--", key, "--", intValue, "--", strValue, "=>", answer);
        return answer;
    }

    public static string GetString(string key, int intValue, string strValue)
    {
        var answer = GetBridge().GetString(key, intValue, strValue);
        SdkLog.Log("[GetString]--", key, "--", intValue, "--", strValue, "=>", answer);
        return answer;
    }

    public static long GetLong(string key, int intValue, string strValue)
    {
        var answer = GetBridge().GetLong(key, intValue, strValue);
        SdkLog.Log("[GetLong]--", key, "--", intValue, "--", strValue, "=>", answer);
        return answer;
    }

    public static float GetFloat(string key, int intValue, string strValue)
    {
        var answer = GetBridge().GetFloat(key, intValue, strValue);
        SdkLog.Log("[GetFloat]--", key, "--", intValue, "--", strValue, "=>", answer);
        return answer;
    }

    public static double GetDouble(string key, int intValue, string strValue)
    {
        var answer = GetBridge().GetDouble(key, intValue, strValue);
        SdkLog.Log("[GetDouble]--", key, "--", intValue, "--", strValue, "=>", answer);
        return answer;
    }

    public static object? GetObject(string key, int intValue, string strValue)
    {
        var answer = GetBridge().GetObject(key, intValue, strValue);
        SdkLog.Log("[GetObject]--", key, "--", intValue, "--", strValue, "=>", answer?.ToString() ?? "null");
        return answer;
    }

    public static void addAction(SdkAction.OnAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.OnAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.DoAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.DoAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.IsAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.IsAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.JumpAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.JumpAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.SetAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.SetAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.GetIntAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.GetIntAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.GetStringAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.GetStringAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.GetLongAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.GetLongAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.GetFloatAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.GetFloatAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.GetDoubleAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.GetDoubleAction action) => GetBridge().removeAction(action);

    public static void addAction(SdkAction.GetObjectAction action) => GetBridge().addAction(action);

    public static void removeAction(SdkAction.GetObjectAction action) => GetBridge().removeAction(action);

    public static void IOS_SetIsHideIdfaReward(Func<bool> isHide) => GetBridge().IOS_SetIsHideIdfaReward(isHide);

    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => GetBridge().IOS_SetIdfaRewardCallback(callback);

    public static void IOS_SetIDFACallback(Action callback) => GetBridge().IOS_SetIDFACallback(callback);

    public static void IOS_SetAddTipsCallback(Action<string> callback) => GetBridge().IOS_SetAddTipsCallback(callback);

    public static void IOS_SetAudioAction(Action audioPause, Action audioResume) => GetBridge().IOS_SetAudioAction(audioPause, audioResume);
}
