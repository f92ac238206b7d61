/*
 * Runs the built game as a child process with no display and judges it from outside, by exit code,
 * captured output and, for the screenshot run, the saved PNG. Each test starts a DesktopProcess
 * with the NoDisplay environment, waits for the exit and only then reads the exit code, since a
 * running process has none. The runs cover a screenshot, a timed quit, a quit raised by the game
 * itself and rejected options.
 */
using System.Diagnostics;
using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The executable without any display: SDL's offscreen driver still gives a GL context, so the
/// screenshot and timed-quit options work on a machine with no X server at all.</summary>
[Collection(ProcessTests.Name)]
public sealed class HeadlessRunTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(60);

    /// <summary>
    /// A null value removes the variable from the child's environment, so a display on the
    /// developer's machine is not inherited. The last entry selects OpenAL Soft's null backend, so
    /// no sound device is needed.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["ALSOFT_DRIVERS"] = "null",
    };

    private readonly ITestOutputHelper _out;

    public HeadlessRunTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void Screenshot_option_saves_the_full_canvas_as_png_and_exits_zero()
    {
        var path = Screenshots.PathFor("headless.png");
        using var game = DesktopProcess.Start(new[] { "--screenshot", path, "--frames", "45" }, NoDisplay);
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        _out.WriteLine(game.Output);
        Assert.Equal(0, game.ExitCode);

        Screenshots.Share(path);
        var image = PngImage.Load(path);
        Assert.Equal((1920, 1080), (image.Width, image.Height));
        Assert.True(image.LooksDrawn(out var why), why);
        Assert.Contains("Drawing allocated 0 bytes a frame", game.Output, StringComparison.Ordinal);

        // The game boots into its boot scene, which shows the splash.
        Assert.Contains("Scene loaded: " + GameBoot.BootScene, game.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Quit_after_option_ends_the_run_through_the_quit_path()
    {
        // Started before the process, so the measured time includes start-up and can only exceed
        // the one second asked for.
        var watch = Stopwatch.StartNew();
        using var game = DesktopProcess.Start(new[] { "--quit-after", "1" }, NoDisplay);
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        Assert.Equal(0, game.ExitCode);
        Assert.True(watch.Elapsed >= TimeSpan.FromSeconds(1), "quit before the time was up");
        Assert.Contains("Quit: engine stopped", game.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Window_closes_when_the_game_quits_the_engine_itself()
    {
        using var game = DesktopProcess.Start(new[] { "--scene", "QuitFromGame", "--quit-after", "30" }, NoDisplay);
        var watch = Stopwatch.StartNew();
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        Assert.Equal(0, game.ExitCode);
        // The scene should quit by itself; 25 seconds lies below the 30-second timer, so a run
        // ended by that timer fails here although it also exits with zero.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(25), "the window stayed open until the timer quit it");
        Assert.Contains("Quit: engine stopped", game.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Covers a value out of range, a missing value and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--screenshot")]
    [InlineData("--bogus")]
    public void Bad_options_exit_two_with_usage(params string[] args)
    {
        using var game = DesktopProcess.Start(args, NoDisplay);
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        Assert.Equal(2, game.ExitCode);
        Assert.Contains("usage: ArenaDeck", game.Output, StringComparison.Ordinal);
    }
}
