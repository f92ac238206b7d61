using System.Text.Json.Nodes;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>
/// The built-in back-ends' shared behaviour: every verb answered locally, ads simulated by calling the
/// registered listeners at once, inside the verb call. Members differ in their built-in answers.
/// </summary>
public abstract class SimulatorProxy : IBridge
{
    private static readonly string[] ShowKeys = { SdkConst.AD_ON_AD_SHOW, SdkConst.AD_ON_AD_CLOSED };

    private static readonly string[] RewardKeys =
    {
        SdkConst.AD_ON_AD_SHOW, SdkConst.AD_ON_AD_VIDEO_STARTED, SdkConst.AD_ON_AD_VIDEO_COMPLETE,
        SdkConst.AD_ON_AD_REWARD_VERIFY, SdkConst.AD_ON_AD_CLOSED,
    };

    private static readonly string[] GameFunMembers = { "lucky_gold_switch", "game_gold_switch", "value_state", "zs_k" };


    private readonly ListenerLists _listeners = new();

    public int fullAdTimes { get; private set; }

    public int rewardAdTimes { get; private set; }

    internal int OnActionCount => _listeners.Snapshot<SdkAction.OnAction>().Length;

    /// <summary>The test configuration document.</summary>
    protected abstract JsonObject TestConfig { get; }

    /// <summary>The values that stand in for remote switches and A/B values.</summary>
    protected abstract JsonObject TestJson { get; }

    public void On(string key, int intValue, string strValue)
    {
    }

    public void Do(string key, int intValue, bool boolValue, string strValue)
    {
        if (key == SdkConst.AD_LOAD_2_SHOW_REWARD)
        {
            rewardAdTimes++;
            Notify(RewardKeys, intValue);
        }
    }

    public bool Is(string key, int intValue, string strValue)
    {
        switch (key)
        {
            case SdkConst.AD_SHOW_OR_LOAD_AD:
                fullAdTimes++;
                Notify(ShowKeys, intValue);
                return ShowOrLoadAdAnswer;
            case SdkConst.AD_SHOW_OPEN_AD:
            case SdkConst.AD_SHOW_AD:
                Notify(ShowKeys, intValue);
                return true;
            case SdkConst.AD_SHOW_REWARD_AD:
                rewardAdTimes++;
                Notify(RewardKeys, intValue);
                return true;
            case SdkConst.AD_HAD_CACHE:
            case SdkConst.NETWORK_OK:
            case SdkConst.SDK_READY:
            case SdkConst.AB_HAS_INIT_NTP_TIME:
                return true;
            case SdkConst.ALLOW_GAME_FUN:
                return AllowGameFun();
            case SdkConst.AB_BOOLEAN_VALUE:
                return TryGetInt(TestJson, strValue, out var v) && v == 1;
            default:
                return false;
        }
    }

    public virtual bool Jump(string key, string strValue, int intValue) => true;

    public void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject)
    {
    }

    public int GetInt(string key, int intValue, string strValue) => key switch
    {
        SdkConst.AD_REWARD_AD_TIMES => rewardAdTimes,
        SdkConst.AD_FULL_AD_TIMES => fullAdTimes,
        SdkConst.AB_INT_VALUE => TryGetInt(TestJson, strValue, out var v) ? v : SdkConst.DEFAULT_INT,
        _ => SdkConst.DEFAULT_INT,
    };

    public string GetString(string key, int intValue, string strValue) => key switch
    {
        SdkConst.TEST_CONFIG => TestConfig.ToJsonString(),
        SdkConst.SYS_LANGUAGE_CODE => "en",
        SdkConst.SYS_COUNTRY_CODE or SdkConst.AB_NTP_COUNTRY_CODE => "US",
        SdkConst.APP_NAME => AppName,
        SdkConst.EMAIL => Email,
        SdkConst.GA_ID => GaId,
        SdkConst.HOST => Host,
        SdkConst.HEADER => Header,
        SdkConst.AB_STRING_VALUE => MemberText(TestJson, strValue),
        SdkConst.JSON_NAME => ConfigJson,
        _ => SdkConst.DEFAULT_STRING,
    };

    public long GetLong(string key, int intValue, string strValue) =>
        key == SdkConst.AB_NTP_TIME ? Util.localTimeStampMill : SdkConst.DEFAULT_LONG;

    public float GetFloat(string key, int intValue, string strValue) =>
        key == SdkConst.AB_FLOAT_VALUE && TryGetFloat(TestJson, strValue, out var f) ? f : SdkConst.DEFAULT_FLOAT;

    public double GetDouble(string key, int intValue, string strValue) => SdkConst.DEFAULT_DOUBLE;

    public object? GetObject(string key, int intValue, string strValue) => null;

    public void addAction(SdkAction.OnAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.OnAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.DoAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.DoAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.IsAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.IsAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.JumpAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.JumpAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.SetAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.SetAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.GetIntAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.GetIntAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.GetStringAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.GetStringAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.GetLongAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.GetLongAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.GetFloatAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.GetFloatAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.GetDoubleAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.GetDoubleAction action) => _listeners.Remove(action);

    public void addAction(SdkAction.GetObjectAction action) => _listeners.Add(action);

    public void removeAction(SdkAction.GetObjectAction action) => _listeners.Remove(action);

    public void IOS_SetIsHideIdfaReward(Func<bool> isHide)
    {
    }

    public void IOS_SetIdfaRewardCallback(Action<int> callback)
    {
    }

    public void IOS_SetIDFACallback(Action callback)
    {
    }

    public void IOS_SetAddTipsCallback(Action<string> callback)
    {
    }

    public void IOS_SetAudioAction(Action audioPause, Action audioResume)
    {
    }

    protected virtual bool ShowOrLoadAdAnswer => true;

    protected virtual string AppName => "VestaGame";

    protected virtual string Email => string.Empty;

    protected virtual string GaId => string.Empty;

    protected virtual string Host => string.Empty;

    protected abstract string Header { get; }

    protected abstract string ConfigJson { get; }

    protected virtual bool AllowGameFun()
    {
        foreach (var member in GameFunMembers)
        {
            if (TryGetInt(TestJson, member, out var v) && v == 1)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A member that is present and a whole number; text or fractions count as absent.</summary>
    protected static bool TryGetInt(JsonObject json, string? name, out int value)
    {
        value = 0;
        return name != null && json.TryGetPropertyValue(name, out var node) && JsonNumbers.TryGetInt(node, out value);
    }

    private static bool TryGetFloat(JsonObject json, string? name, out float value)
    {
        value = 0f;
        if (name == null || !json.TryGetPropertyValue(name, out var node) || !JsonNumbers.TryGetDouble(node, out var d))
        {
            return false;
        }

        value = (float)d;
        return true;
    }

    private static string MemberText(JsonObject json, string? name)
    {
        if (name == null || !json.TryGetPropertyValue(name, out var node) || node == null)
        {
            return string.Empty;
        }

        return node is JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.String ? v.GetValue<string>() : node.ToJsonString();
    }

    // Each listener hears the whole sequence before the next one hears anything.
    private void Notify(string[] keys, int position)
    {
        foreach (var listener in _listeners.Snapshot<SdkAction.OnAction>())
        {
            foreach (var key in keys)
            {
                listener(key, position, string.Empty);
            }
        }
    }
}
