using System.Runtime.InteropServices;

namespace ArenaDeck.Desktop.Hosting;

/// <summary>Turns SIGTERM, SIGINT and SIGHUP into a request to quit through the normal path (engine quit hooks,
/// preferences flushed) instead of the process dying mid-frame.</summary>
internal sealed class TerminationSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();

    public TerminationSignals(Action onSignal)
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, ctx =>
                {
                    // The handler runs on a pool thread: only raise the flag; the frame loop does the quitting.
                    ctx.Cancel = true;
                    onSignal();
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every signal exists on every system (Windows has no SIGHUP handling here).
            }
        }
    }

    public void Dispose()
    {
        foreach (var r in _registrations)
        {
            r.Dispose();
        }

        _registrations.Clear();
    }
}
