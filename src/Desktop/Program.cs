using ArenaDeck.Desktop.Hosting;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        var options = HostOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        var log = ConsoleLog.FromEnvironment();
        using var host = new DesktopHost(options, log);
        try
        {
            host.Run();
        }
        catch (ContentException e)
        {
            // Broken game data is the installation's fault, not a crash: one line that names the file and the rule.
            Console.Error.WriteLine("Content error: " + e.Message);
            return ContentErrorExitCode;
        }
        finally
        {
            // Covers a loop that ended without the exiting callback (an exception out of a frame).
            host.ShutdownEngine();
        }

        return host.ExitCode;
    }

    /// <summary>The exit code when a data file under content/ is missing or broken.</summary>
    public const int ContentErrorExitCode = 3;
}
