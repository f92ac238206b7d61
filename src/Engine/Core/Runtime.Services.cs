namespace ArenaDeck.Engine.Core;

/// <summary>The runtime's built-in services (input, main-thread queue, preferences, audio, random).</summary>
public sealed partial class Runtime
{
    private void InitServices()
    {
    }

    private void BeginFrameServices()
    {
    }

    private void EndFrameServices()
    {
    }

    private void QuitServices()
    {
    }
}
