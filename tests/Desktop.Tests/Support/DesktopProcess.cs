/*
 * Starts the game's assembly under the dotnet host and lets tests watch it from outside. Start
 * builds the command line and environment, and the constructor begins reading both output streams
 * into one shared buffer. Callers wait with WaitForExit before reading ExitCode, and Dispose ends
 * a run that is still going, so a failed test leaves no game behind.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>The built game executable running as a child process, with its output captured.</summary>
internal sealed class DesktopProcess : IDisposable
{
    private const int Sigterm = 15;

    private readonly Process _process;
    /// <summary>
    /// Both stream handlers append from background threads while a test may be reading, so each
    /// access takes a lock on this builder.
    /// </summary>
    private readonly StringBuilder _output = new();

    private DesktopProcess(Process process)
    {
        _process = process;
        // Handlers are attached before reading begins, so no line is missed. Reading both streams
        // continuously also keeps the child from blocking on a full pipe.
        _process.OutputDataReceived += (_, e) => Append(e.Data);
        _process.ErrorDataReceived += (_, e) => Append(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    /// <summary>The game's entry assembly: copied next to the tests by the project reference.</summary>
    public static string AssemblyPath()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "ArenaDeck.dll");
        // The dotnet host needs the runtime configuration beside the assembly to launch it, so the
        // DLL alone does not count as a usable build.
        if (File.Exists(beside) && File.Exists(Path.Combine(AppContext.BaseDirectory, "ArenaDeck.runtimeconfig.json")))
        {
            return beside;
        }

        throw new FileNotFoundException("ArenaDeck.dll is not next to the test assembly; build the solution first.", beside);
    }

    /// <summary>Starts the game with arguments and environment changes (a null value removes a variable).</summary>
    public static DesktopProcess Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, string? assembly = null)
    {
        // Prefers the dotnet host named by this variable; if it is unset or its file is gone, the
        // one found on PATH is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet))
        {
            dotnet = "dotnet";
        }

        // Redirecting output and changing the environment both require UseShellExecute to be
        // false. A copied game runs from its own folder.
        var info = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = assembly == null ? AppContext.BaseDirectory : Path.GetDirectoryName(assembly)!,
        };
        info.ArgumentList.Add(assembly ?? AssemblyPath());
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        foreach (var (key, value) in environment)
        {
            if (value == null)
            {
                info.Environment.Remove(key);
            }
            else
            {
                info.Environment[key] = value;
            }
        }

        return new DesktopProcess(Process.Start(info) ?? throw new InvalidOperationException("could not start the game"));
    }

    /// <summary>Asks the game to quit as a window manager or a service stop would.</summary>
    public void Terminate()
    {
        // A process that has already exited is left alone. A non-zero result from kill means the
        // signal was not sent, and the saved error number goes into the message.
        if (!_process.HasExited && kill(_process.Id, Sigterm) != 0)
        {
            throw new InvalidOperationException("kill(SIGTERM) failed: " + Marshal.GetLastPInvokeError());
        }
    }

    public bool WaitForExit(TimeSpan timeout)
    {
        // False means the time ran out with the game still running; Dispose will then kill it.
        if (!_process.WaitForExit(timeout))
        {
            return false;
        }

        _process.WaitForExit(); // drains the redirected output
        return true;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }

        _process.Dispose();
    }

    private void Append(string? line)
    {
        // A null line marks the end of a stream, not an empty line of output.
        if (line == null)
        {
            return;
        }

        lock (_output)
        {
            _output.AppendLine(line);
        }
    }

    /// <summary>
    /// SetLastError makes the runtime save errno right after the call, which Terminate reads for
    /// its message.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
