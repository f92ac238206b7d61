using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>
/// The SDK layer's state of one runtime: the back-end in use and the transport's host. It dies with its
/// runtime, so a test installs its own back-end on its own runtime and nothing leaks into the next test.
/// </summary>
public sealed class SdkServices : IFrameSystem
{
    private SdkServices()
    {
    }

    public int Order => 0;

    /// <summary>The back-end chosen at the first verb call; never replaced once in use.</summary>
    internal IBridge? Bridge { get; set; }

    /// <summary>The first live platform hook component of this runtime.</summary>
    internal PrandelBridge? Prandel { get; set; }

    public static SdkServices For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var services = runtime.GetSystem<SdkServices>();
        if (services == null)
        {
            services = new SdkServices();
            runtime.AddSystem(services);
        }

        return services;
    }

    /// <summary>The services of the calling thread's runtime.</summary>
    internal static SdkServices Current =>
        For(Runtime.Current ?? throw new InvalidOperationException("The SDK layer needs a running engine on this thread."));
}
