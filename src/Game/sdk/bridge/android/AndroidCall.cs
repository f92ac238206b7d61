using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Java;
using ArenaDeck.Engine.Threading;

namespace ArenaDeck.Game.sdk.bridge.android;

/// <summary>
/// The game's callback object on the Java side: the native SDK calls the game back through it with the eleven
/// verbs, from its own threads. The listener lists are guarded, and every call is handed to the main thread:
/// notifications are posted, queries wait there for their answer.
/// </summary>
public sealed partial class AndroidCall : JavaProxy
{
    /// <summary>How long a query from a native thread waits for the main thread before it answers the empty value.</summary>
    internal static readonly TimeSpan QueryTimeout = TimeSpan.FromSeconds(2);

    private readonly ListenerLists _listeners = new();
    private readonly AndroidClass _names;
    private readonly MainThreadQueue _mainThread;

    private AndroidCall(IJavaHost host, string javaInterface, AndroidClass names, MainThreadQueue mainThread)
        : base(host, javaInterface)
    {
        _names = names;
        _mainThread = mainThread;
    }

    /// <summary>A new callback object for the named interface, kept as the current runtime's one.</summary>
    public static AndroidCall Create(string javaInterface)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("The transport needs a running engine on this thread.");
        var services = SdkServices.For(runtime);
        var names = services.Descriptor ?? throw new InvalidOperationException("The bridge descriptor has not been read.");
        var call = new AndroidCall(services.JavaHost, javaInterface, names, runtime.MainThread);
        services.Call = call;
        return call;
    }

    /// <summary>The current runtime's callback object, or none.</summary>
    public static AndroidCall? Get() => SdkServices.Current.Call;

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
}
