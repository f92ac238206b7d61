/*
 * Locates command-line programs on the PATH and runs them against a given X display. Run resolves
 * the name through Find, collects both output streams while it waits, and kills a program that
 * overruns its timeout.
 */
using System.Diagnostics;

namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>Finding and running the command-line tools the window tests drive.</summary>
internal static class Tool
{
    public static string? Find(string name)
    {
        // The colon is the Unix separator; the first directory holding the file wins.
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    /// <summary>Runs a tool to completion on a display; returns its exit code and standard output.</summary>
    public static (int ExitCode, string Output) Run(string name, string display, TimeSpan timeout, params string[] args)
    {
        var info = new ProcessStartInfo(Find(name) ?? name)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = display;
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        using var p = Process.Start(info) ?? throw new InvalidOperationException(name + " did not start");
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill();
            p.WaitForExit();
            // A timeout discards whatever was printed.
            return (-1, "timed out");
        }

        p.WaitForExit();
        // Standard error is appended after standard output.
        return (p.ExitCode, stdout.GetAwaiter().GetResult() + stderr.GetAwaiter().GetResult());
    }
}
