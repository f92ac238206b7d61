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

    /// <summary>Appends a listener of one of the eleven <see cref="SdkAction"/> types to that type's list.</summary>
    public void addAction<T>(T action)
        where T : Delegate => _listeners.Add(action);

    /// <summary>Removes the first occurrence of the listener from its type's list.</summary>
    public void removeAction<T>(T action)
        where T : Delegate => _listeners.Remove(action);
}
