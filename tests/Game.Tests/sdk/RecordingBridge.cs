/*
 * Implements IBridge with no SDK behind it. Each On, Do, Is, Jump, Set or Get verb adds its name
 * and arguments to Calls, joined by bars, and those with a result return the answer set for their
 * type, whatever the key. A test therefore sets the answers before the calls and reads Calls
 * afterwards. Handlers of type OnAction are kept in OnActions, where a test can reach them, while
 * the other action types and the IOS callbacks are accepted and dropped.
 */
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.Tests.Sdk;

/// <summary>A back-end that records every verb it is sent and answers with fixed values.</summary>
internal sealed class RecordingBridge : IBridge
{
    /// <summary>
    /// Entries stay in call order and nothing here clears them, so a test interested in one step
    /// has to allow for what came before.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Shared by Is and Jump, so setting it to false turns both around.
    /// </summary>
    public bool BoolAnswer { get; set; } = true;

    /// <summary>
    /// Like the other preset answers it differs from its type's default, so a result lost on the
    /// way shows up as 0 and not as a pass. ObjectAnswer is the exception and starts as null.
    /// </summary>
    public int IntAnswer { get; set; } = 7;

    public string StringAnswer { get; set; } = "s";

    public long LongAnswer { get; set; } = 8;

    public float FloatAnswer { get; set; } = 1.5f;

    public double DoubleAnswer { get; set; } = 2.5;

    public object? ObjectAnswer { get; set; }

    public List<SdkAction.OnAction> OnActions { get; } = new();

    /// <summary>
    /// On("ad", 3, "x") is recorded as On|ad|3|x. A null string leaves its slot empty, because
    /// interpolation writes nothing for null.
    /// </summary>
    public void On(string key, int intValue, string strValue) => Calls.Add($"On|{key}|{intValue}|{strValue}");

    /// <summary>
    /// The bool is written as True or False with a capital letter, which expected texts have to
    /// match.
    /// </summary>
    public void Do(string key, int intValue, bool boolValue, string strValue) => Calls.Add($"Do|{key}|{intValue}|{boolValue}|{strValue}");

    public bool Is(string key, int intValue, string strValue)
    {
        Calls.Add($"Is|{key}|{intValue}|{strValue}");
        return BoolAnswer;
    }

    /// <summary>
    /// Takes the text before the number, unlike the other verbs, and the entry keeps that order.
    /// </summary>
    public bool Jump(string key, string strValue, int intValue)
    {
        Calls.Add($"Jump|{key}|{strValue}|{intValue}");
        return BoolAnswer;
    }

    /// <summary>
    /// A null object is written as none, which keeps it apart from one whose text is empty. Other
    /// objects are known only by their ToString.
    /// </summary>
    public void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject) =>
        Calls.Add($"Set|{key}|{intValue}|{boolValue}|{strValue}|{anyObject?.ToString() ?? "none"}");

    public int GetInt(string key, int intValue, string strValue)
    {
        Calls.Add($"GetInt|{key}|{intValue}|{strValue}");
        return IntAnswer;
    }

    public string GetString(string key, int intValue, string strValue)
    {
        Calls.Add($"GetString|{key}|{intValue}|{strValue}");
        return StringAnswer;
    }

    public long GetLong(string key, int intValue, string strValue)
    {
        Calls.Add($"GetLong|{key}|{intValue}|{strValue}");
        return LongAnswer;
    }

    public float GetFloat(string key, int intValue, string strValue)
    {
        Calls.Add($"GetFloat|{key}|{intValue}|{strValue}");
        return FloatAnswer;
    }

    public double GetDouble(string key, int intValue, string strValue)
    {
        Calls.Add($"GetDouble|{key}|{intValue}|{strValue}");
        return DoubleAnswer;
    }

    public object? GetObject(string key, int intValue, string strValue)
    {
        Calls.Add($"GetObject|{key}|{intValue}|{strValue}");
        return ObjectAnswer;
    }

    public void addAction(SdkAction.OnAction action) => OnActions.Add(action);

    /// <summary>
    /// Takes out the first equal handler and does nothing if there is none, so a handler added
    /// twice has to be removed twice.
    /// </summary>
    public void removeAction(SdkAction.OnAction action) => OnActions.Remove(action);

    /// <summary>
    /// The delegate type picks the overload, so a handler of this or a later type is discarded: it
    /// is neither listed in OnActions nor called.
    /// </summary>
    public void addAction(SdkAction.DoAction action) { }

    public void removeAction(SdkAction.DoAction action) { }

    public void addAction(SdkAction.IsAction action) { }

    public void removeAction(SdkAction.IsAction action) { }

    public void addAction(SdkAction.JumpAction action) { }

    public void removeAction(SdkAction.JumpAction action) { }

    public void addAction(SdkAction.SetAction action) { }

    public void removeAction(SdkAction.SetAction action) { }

    public void addAction(SdkAction.GetIntAction action) { }

    public void removeAction(SdkAction.GetIntAction action) { }

    public void addAction(SdkAction.GetStringAction action) { }

    public void removeAction(SdkAction.GetStringAction action) { }

    public void addAction(SdkAction.GetLongAction action) { }

    public void removeAction(SdkAction.GetLongAction action) { }

    public void addAction(SdkAction.GetFloatAction action) { }

    public void removeAction(SdkAction.GetFloatAction action) { }

    public void addAction(SdkAction.GetDoubleAction action) { }

    public void removeAction(SdkAction.GetDoubleAction action) { }

    public void addAction(SdkAction.GetObjectAction action) { }

    public void removeAction(SdkAction.GetObjectAction action) { }

    /// <summary>
    /// Since the callbacks are not kept, code that waits for one of them gets no answer from this
    /// bridge.
    /// </summary>
    public void IOS_SetIsHideIdfaReward(Func<bool> isHide) { }

    public void IOS_SetIdfaRewardCallback(Action<int> callback) { }

    public void IOS_SetIDFACallback(Action callback) { }

    public void IOS_SetAddTipsCallback(Action<string> callback) { }

    public void IOS_SetAudioAction(Action audioPause, Action audioResume) { }
}
