/*
 * Starts the game as a separate process on an X display and follows it from first window to exit.
 * The test waits for a window with the right title, then takes screenshots until one looks drawn,
 * and only then sends SIGTERM and checks the exit code and the log. Both waits poll, and both stop
 * early with the game's output if the process dies.
 */
using System.Diagnostics;
using ArenaDeck.Desktop.Tests.Support;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The real executable in a real X window (Xvfb): it opens, draws, and quits cleanly when asked to.</summary>
[Collection(ProcessTests.Name)]
public sealed class WindowSmokeTests
{
    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(20);

    private readonly ITestOutputHelper _out;

    public WindowSmokeTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void Window_opens_draws_the_canvas_and_exits_zero_on_sigterm()
    {
        // Without a DISPLAY the test has to bring its own X server, which changes the set of tools
        // RequireTools asks for.
        var ownDisplay = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        WindowTestGate.RequireTools(XDisplay.MissingTools(ownDisplay));

        // Declared before the game so that it is disposed after it: the window's process goes
        // first, then the display it draws on.
        using var display = XDisplay.Open(TimeSpan.FromSeconds(15));
        // The game is pointed at the display just opened, and OpenAL is given its null driver, so
        // the "output ready" line does not depend on a sound card.
        using var game = DesktopProcess.Start(Array.Empty<string>(), new Dictionary<string, string?>
        {
            ["DISPLAY"] = display.Name,
            ["ALSOFT_DRIVERS"] = "null",
        });

        var window = WaitForWindow(game, display.Name);
        var shot = Screenshots.PathFor("window.png");
        var why = WaitForDrawnScreen(game, display.Name, shot);
        _out.WriteLine("window " + window + ": " + why);
        Screenshots.Share(shot);

        game.Terminate();
        Assert.True(game.WaitForExit(ExitTimeout), "the game did not exit after SIGTERM:\n" + game.Output);
        _out.WriteLine(game.Output);
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Quit: engine stopped", game.Output, StringComparison.Ordinal);
        Assert.Contains("Audio: output ready", game.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("[error]", game.Output, StringComparison.Ordinal);
    }

    private static string WaitForWindow(DesktopProcess game, string display)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < WindowTimeout)
        {
            Assert.False(game.HasExited, "the game exited before showing a window:\n" + game.Output);
            // The anchors demand the exact title, so a window that merely contains the name does
            // not count.
            var (code, output) = Tool.Run("xdotool", display, TimeSpan.FromSeconds(10), "search", "--name", "^ArenaDeck$");
            var id = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            // The search may succeed with several ids, of which the first is used. The digit check
            // keeps an error text from being taken for an id.
            if (code == 0 && id != null && id.All(char.IsAsciiDigit))
            {
                return id;
            }

            // Serves as the pause between tries, but returns early if the game exits, so the check
            // at the top of the loop reports it promptly.
            game.WaitForExit(TimeSpan.FromMilliseconds(250));
        }

        Assert.Fail("no ArenaDeck window within " + WindowTimeout.TotalSeconds + " s:\n" + game.Output);
        // Not reached, since Assert.Fail throws; the method just needs a return value here.
        return "";
    }

    // The window maps before its first frame is presented: take screenshots until one shows the canvas.
    private static string WaitForDrawnScreen(DesktopProcess game, string display, string path)
    {
        var watch = Stopwatch.StartNew();
        var why = "no screenshot taken";
        while (watch.Elapsed < TimeSpan.FromSeconds(20))
        {
            Assert.False(game.HasExited, "the game exited while drawing:\n" + game.Output);
            var (code, output) = Tool.Run("import", display, TimeSpan.FromSeconds(20), "-window", "root", path);
            // A failing capture tool ends the test at once, while a picture that is merely not
            // drawn yet leads to another try.
            Assert.True(code == 0, "import failed: " + output);
            // Each try overwrites the same file and the reason, so a timeout reports why the last
            // screenshot was rejected.
            if (PngImage.Load(path).LooksDrawn(out why))
            {
                return why;
            }

            game.WaitForExit(TimeSpan.FromMilliseconds(250));
        }

        Assert.Fail("the window never showed a drawn canvas (" + why + ")");
        return why;
    }
}
