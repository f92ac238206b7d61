/*
 * Carries the game's SDK verbs to a native Java object and routes the native side's calls back to
 * game listeners. Create must run first: it stores the descriptor, fetches the native object,
 * makes the callback object and passes it over with a Set call. After that each outgoing verb
 * takes its method name from the descriptor and goes through Send when it has no answer, or Ask
 * when it has one. Listeners are not kept here; addAction and removeAction forward them to the
 * AndroidCall that the native side was given.
 */
using ArenaDeck.Engine.Java;

namespace ArenaDeck.Game.sdk.bridge.android;

/// <summary>
/// The back-end that talks to the native SDK of the host application: each verb calls the native bridge object's
/// method named by the descriptor, and the native side calls the game back through an <see cref="AndroidCall"/>.
/// </summary>
public sealed class AndroidBridge : IBridge
{
    /// <summary>
    /// Target of each verb; its Host also creates the boxed Java values in Wrap.
    /// </summary>
    private readonly JavaObject _androidJavaObject;
    private readonly AndroidClass _names;
    /// <summary>
    /// The same instance that Create passes to the native side, so a listener added through this
    /// bridge is found when a native call comes in.
    /// </summary>
    private readonly AndroidCall call;

    private AndroidBridge(JavaObject androidJavaObject, AndroidClass names, AndroidCall call)
    {
        _androidJavaObject = androidJavaObject;
        _names = names;
        this.call = call;
    }

    /// <summary>Reads the descriptor, finds the native bridge object and hands it the game's callback object; throws when any step fails.</summary>
    public static AndroidBridge Create()
    {
        // Must come before AndroidCall.Create, which takes the descriptor that build stores in the
        // runtime's services and throws without it. Text that is not a JSON object ends Create
        // here with an InvalidOperationException, while an empty instance field below gives a
        // JavaException.
        var names = AndroidClass.build();
        var host = SdkServices.Current.JavaHost;
        var native = host.FindClass(names._BridgeClass).GetStatic<JavaObject?>(names._BridgeInstance)
            ?? throw new JavaException("No native bridge object in " + names._BridgeClass + "." + names._BridgeInstance);
        var bridge = new AndroidBridge(native, names, AndroidCall.Create(names._IValeClass));
        // From here on the native side can call in. A call that arrives before any addAction finds
        // no listeners: a notification is only logged, and a query gets its empty value.
        bridge.Set(SdkConst.GAME, 0, false, string.Empty, bridge.call);
        return bridge;
    }

    public void On(string key, int intValue, string strValue) => Send(_names._BridgeOnMethod, key, intValue, strValue);

    public void Do(string key, int intValue, bool boolValue, string strValue) => Send(_names._BridgeDoMethod, key, intValue, boolValue, strValue);

    public bool Is(string key, int intValue, string strValue) => Ask(_names._BridgeIsMethod, false, key, intValue, strValue);

    /// <summary>
    /// The string comes before the int here, unlike in the other verbs, and the native method
    /// receives them in that order.
    /// </summary>
    public bool Jump(string key, string strValue, int intValue) => Ask(_names._BridgeJumpMethod, false, key, strValue, intValue);

    public void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject) =>
        Send(_names._BridgeSetMethod, key, intValue, boolValue, strValue, Wrap(anyObject));

    public int GetInt(string key, int intValue, string strValue) => Ask(_names._BridgeGetIntMethod, SdkConst.DEFAULT_INT, key, intValue, strValue);

    /// <summary>
    /// The default is given twice because there are two ways to have no text: Ask returns it after
    /// a JavaException, and the ?? replaces a null that the native method itself returned.
    /// </summary>
    public string GetString(string key, int intValue, string strValue) =>
        Ask<string?>(_names._BridgeGetStringMethod, SdkConst.DEFAULT_STRING, key, intValue, strValue) ?? SdkConst.DEFAULT_STRING;

    public long GetLong(string key, int intValue, string strValue) => Ask(_names._BridgeGetLongMethod, SdkConst.DEFAULT_LONG, key, intValue, strValue);

    public float GetFloat(string key, int intValue, string strValue) => Ask(_names._BridgeGetFloatMethod, SdkConst.DEFAULT_FLOAT, key, intValue, strValue);

    public double GetDouble(string key, int intValue, string strValue) => Ask(_names._BridgeGetDoubleMethod, SdkConst.DEFAULT_DOUBLE, key, intValue, strValue);

    /// <summary>
    /// The answer stays a JavaObject wrapper and is not unboxed, so a caller that expects a plain
    /// value must take it out itself. Null means either a null answer or a failed call.
    /// </summary>
    public object? GetObject(string key, int intValue, string strValue) => Ask<JavaObject?>(_names._BridgeGetObjectMethod, null, key, intValue, strValue);

    /// <summary>
    /// The delegate type chooses the list: the overload fixes T for AndroidCall.addAction, so an
    /// OnAction is only reached by On calls. The pairs below work the same way.
    /// </summary>
    public void addAction(SdkAction.OnAction action) => call.addAction(action);

    public void removeAction(SdkAction.OnAction action) => call.removeAction(action);

    public void addAction(SdkAction.DoAction action) => call.addAction(action);

    public void removeAction(SdkAction.DoAction action) => call.removeAction(action);

    public void addAction(SdkAction.IsAction action) => call.addAction(action);

    public void removeAction(SdkAction.IsAction action) => call.removeAction(action);

    public void addAction(SdkAction.JumpAction action) => call.addAction(action);

    public void removeAction(SdkAction.JumpAction action) => call.removeAction(action);

    public void addAction(SdkAction.SetAction action) => call.addAction(action);

    public void removeAction(SdkAction.SetAction action) => call.removeAction(action);

    public void addAction(SdkAction.GetIntAction action) => call.addAction(action);

    public void removeAction(SdkAction.GetIntAction action) => call.removeAction(action);

    public void addAction(SdkAction.GetStringAction action) => call.addAction(action);

    public void removeAction(SdkAction.GetStringAction action) => call.removeAction(action);

    public void addAction(SdkAction.GetLongAction action) => call.addAction(action);

    public void removeAction(SdkAction.GetLongAction action) => call.removeAction(action);

    public void addAction(SdkAction.GetFloatAction action) => call.addAction(action);

    public void removeAction(SdkAction.GetFloatAction action) => call.removeAction(action);

    public void addAction(SdkAction.GetDoubleAction action) => call.addAction(action);

    public void removeAction(SdkAction.GetDoubleAction action) => call.removeAction(action);

    public void addAction(SdkAction.GetObjectAction action) => call.addAction(action);

    public void removeAction(SdkAction.GetObjectAction action) => call.removeAction(action);

    /// <summary>
    /// This hook and the four below do nothing in this back-end: the delegates are dropped and
    /// never called.
    /// </summary>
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

    /// <summary>Plain values travel as new objects of the boxed Java classes; Java objects and none as they are.</summary>
    private object? Wrap(object? anyObject)
    {
        // The runtime type decides: 5 becomes a java.lang.Integer and 5L a java.lang.Long. Null
        // matches no type pattern, so it takes the last arm and is passed on as null, as is the
        // callback object that Create sends.
        var boxed = anyObject switch
        {
            int => "java.lang.Integer",
            string => "java.lang.String",
            long => "java.lang.Long",
            float => "java.lang.Float",
            double => "java.lang.Double",
            bool => "java.lang.Boolean",
            _ => null,
        };
        return boxed == null ? anyObject : _androidJavaObject.Host.NewObject(boxed, new[] { anyObject });
    }

    // A failing native call must not take the game down: it is logged and the verb answers its no-value answer.
    private void Send(string method, params object?[] args)
    {
        // Only JavaException is absorbed; an exception of another type still reaches the caller of
        // the verb.
        try
        {
            _androidJavaObject.Call(method, args);
        }
        catch (JavaException e)
        {
            SdkLog.LogError(true, "AndroidBridge.", method, " failed: ", e.Message);
        }
    }

    /// <summary>
    /// The type of the empty argument sets T, and with it the type asked of the native call.
    /// GetString and GetObject name T themselves because their native answer may be null.
    /// </summary>
    private T Ask<T>(string method, T empty, params object?[] args)
    {
        try
        {
            return _androidJavaObject.Call<T>(method, args);
        }
        catch (JavaException e)
        {
            SdkLog.LogError(true, "AndroidBridge.", method, " failed: ", e.Message);
            return empty;
        }
    }
}
