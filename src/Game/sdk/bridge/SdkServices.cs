using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Java;
using ArenaDeck.Game.sdk.bridge.android;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>
/// The SDK layer's state of one runtime: the back-end in use, the test switches, the remote-value listeners, the
/// transport's host, descriptor and callback object, and the platform hook. It dies with its runtime, so a test
/// installs its own back-end on its own runtime and nothing leaks into the next test.
/// </summary>
public sealed class SdkServices : IFrameSystem
{
    private SdkServices(Runtime runtime) => MainThread = runtime.MainThread;

    public int Order => 0;

    /// <summary>The back-end chosen at the first verb call; never replaced once in use.</summary>
    internal IBridge? Bridge { get; set; }

    internal Engine.Threading.MainThreadQueue MainThread { get; }

    /// <summary>The test configuration text and the logging switches it decided.</summary>
    internal string TestConfig { get; set; } = string.Empty;

    internal bool NeedLog { get; set; }

    internal bool TestMode { get; set; }

    /// <summary>Remote values and network time as the notifications left them.</summary>
    internal List<Action> AbActions { get; } = new();

    internal List<Action> NtpActions { get; } = new();

    internal bool AllowGameFun { get; set; }

    internal SdkAction.OnAction? AbListener { get; set; }

    internal bool HadInitNtpTime { get; set; }

    /// <summary>The host's Java side for the transport; the desktop has none.</summary>
    internal IJavaHost JavaHost { get; set; } = NoJavaHost.Instance;

    /// <summary>The bridge descriptor, once the transport has read one.</summary>
    internal AndroidClass? Descriptor { get; set; }

    /// <summary>The transport's callback object, once made.</summary>
    internal AndroidCall? Call { get; set; }

    /// <summary>The first live platform hook component of this runtime.</summary>
    internal PrandelBridge? Prandel { get; set; }

    public static SdkServices For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var services = runtime.GetSystem<SdkServices>();
        if (services == null)
        {
            services = new SdkServices(runtime);
            runtime.AddSystem(services);
        }

        return services;
    }

    /// <summary>The services of the calling thread's runtime.</summary>
    internal static SdkServices Current =>
        For(Runtime.Current ?? throw new InvalidOperationException("The SDK layer needs a running engine on this thread."));
}
