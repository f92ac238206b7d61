using System.Diagnostics;

namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>An X display for window tests: the one in DISPLAY, or a private Xvfb started (and stopped) here.</summary>
internal sealed class XDisplay : IDisposable
{
    private readonly Process? _xvfb;

    private XDisplay(string name, Process? xvfb)
    {
        Name = name;
        _xvfb = xvfb;
    }

    public string Name { get; }

    /// <summary>Tools the window tests need; the names of those missing from PATH.</summary>
    public static IReadOnlyList<string> MissingTools(bool needXvfb)
    {
        var tools = needXvfb ? new[] { "Xvfb", "xdotool", "import" } : new[] { "xdotool", "import" };
        return tools.Where(t => Tool.Find(t) == null).ToList();
    }

    public static XDisplay Open(TimeSpan timeout)
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            return new XDisplay(existing, null);
        }

        // Two window tests running at once can pick the same free number; the server that loses exits at once,
        // and the next free number is tried.
        var from = 90 + (Environment.ProcessId % 50);
        for (var attempt = 0; ; attempt++)
        {
            var number = FreeDisplayNumber(from);
            var display = Start(number);
            var socket = "/tmp/.X11-unix/X" + number;
            var watch = Stopwatch.StartNew();
            while (!File.Exists(socket) && !display._xvfb!.HasExited && watch.Elapsed <= timeout)
            {
                display._xvfb.WaitForExit(100);
            }

            if (!display._xvfb!.HasExited && File.Exists(socket))
            {
                return display;
            }

            if (!display._xvfb.HasExited)
            {
                display.Dispose();
                throw new InvalidOperationException("Xvfb did not open display :" + number);
            }

            // The lock and socket there are the winner's: only the exited process is let go.
            display._xvfb.Dispose();
            if (attempt >= 4)
            {
                throw new InvalidOperationException("Xvfb did not open display :" + number);
            }

            from = number + 1;
        }
    }

    private static XDisplay Start(int number)
    {
        var info = new ProcessStartInfo(Tool.Find("Xvfb")!)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { ":" + number, "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
        {
            info.ArgumentList.Add(a);
        }

        var xvfb = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        xvfb.OutputDataReceived += (_, _) => { };
        xvfb.ErrorDataReceived += (_, _) => { };
        xvfb.BeginOutputReadLine();
        xvfb.BeginErrorReadLine();
        return new XDisplay(":" + number, xvfb);
    }

    public void Dispose()
    {
        if (_xvfb == null)
        {
            return;
        }

        if (!_xvfb.HasExited)
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }

        _xvfb.Dispose();

        // A killed server leaves its lock and socket behind; left there, they use up the display numbers of later runs.
        var number = Name.TrimStart(':');
        TryDelete($"/tmp/.X{number}-lock");
        TryDelete($"/tmp/.X11-unix/X{number}");
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another user's file, or already gone: nothing of ours to clean.
        }
    }

    private static int FreeDisplayNumber(int from)
    {
        // Away from the low numbers a desktop or another test run may hold; the lock file marks a live server. A killed
        // server leaves its lock behind, and a new one takes a lock over whose process is gone.
        for (var n = from; n < 400; n++)
        {
            var lockFile = $"/tmp/.X{n}-lock";
            var socket = $"/tmp/.X11-unix/X{n}";
            if (File.Exists(lockFile) && !LockHolderLives(lockFile))
            {
                // A dead server's socket would look like the new server's before that one is up.
                TryDelete(socket);
                return n;
            }

            if (!File.Exists(lockFile) && !File.Exists(socket))
            {
                return n;
            }
        }

        throw new InvalidOperationException("no free X display number");
    }

    private static bool LockHolderLives(string lockFile)
    {
        try
        {
            if (!int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid))
            {
                return true;
            }

            using var holder = Process.GetProcessById(pid);
            return !holder.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
