namespace ArenaDeck.Game.sdk.bridge;

/// <summary>One back-end of the native SDK bridge: the eleven verbs, the listener lists and the other-platform hooks.</summary>
public interface IBridge
{
    void On(string key, int intValue, string strValue);

    void Do(string key, int intValue, bool boolValue, string strValue);

    bool Is(string key, int intValue, string strValue);

    bool Jump(string key, string strValue, int intValue);

    void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject);

    int GetInt(string key, int intValue, string strValue);

    string GetString(string key, int intValue, string strValue);

    long GetLong(string key, int intValue, string strValue);

    float GetFloat(string key, int intValue, string strValue);

    double GetDouble(string key, int intValue, string strValue);

    object? GetObject(string key, int intValue, string strValue);

    void addAction(SdkAction.OnAction action);

    void removeAction(SdkAction.OnAction action);

    void addAction(SdkAction.DoAction action);

    void removeAction(SdkAction.DoAction action);

    void addAction(SdkAction.IsAction action);

    void removeAction(SdkAction.IsAction action);

    void addAction(SdkAction.JumpAction action);

    void removeAction(SdkAction.JumpAction action);

    void addAction(SdkAction.SetAction action);

    void removeAction(SdkAction.SetAction action);

    void addAction(SdkAction.GetIntAction action);

    void removeAction(SdkAction.GetIntAction action);

    void addAction(SdkAction.GetStringAction action);

    void removeAction(SdkAction.GetStringAction action);

    void addAction(SdkAction.GetLongAction action);

    void removeAction(SdkAction.GetLongAction action);

    void addAction(SdkAction.GetFloatAction action);

    void removeAction(SdkAction.GetFloatAction action);

    void addAction(SdkAction.GetDoubleAction action);

    void removeAction(SdkAction.GetDoubleAction action);

    void addAction(SdkAction.GetObjectAction action);

    void removeAction(SdkAction.GetObjectAction action);

    void IOS_SetIsHideIdfaReward(Func<bool> isHide);

    void IOS_SetIdfaRewardCallback(Action<int> callback);

    void IOS_SetIDFACallback(Action callback);

    void IOS_SetAddTipsCallback(Action<string> callback);

    void IOS_SetAudioAction(Action audioPause, Action audioResume);
}
