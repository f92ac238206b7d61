/*
 * Checks how command-line arguments become a HostOptions object, without starting the game. Parse
 * reports through two channels: a good command line gives an object and a null error, a bad one
 * gives null and a non-empty error text.
 */
using ArenaDeck.Desktop.Hosting;

namespace ArenaDeck.Desktop.Tests.Hosting;

public sealed class HostOptionsTests
{
    [Fact]
    public void Reads_screenshot_frames_and_quit_after()
    {
        var o = HostOptions.Parse(
            new[] { "--screenshot", "out/a.png", "--frames", "7", "--quit-after", "2.5", "--scene", "DrawingCheck", "--measure-drawing-after", "0" },
            out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal("out/a.png", o.ScreenshotPath);
        Assert.Equal(7, o.Frames);
        Assert.Equal(2.5, o.QuitAfterSeconds);
        Assert.Equal("DrawingCheck", o.SceneName);
        Assert.Equal(0, o.DrawingWarmupFrames);

        // A test option: it works but the usage text does not offer it.
        Assert.DoesNotContain("--scene", HostOptions.Usage, StringComparison.Ordinal);
    }

    [Fact]
    public void No_arguments_means_play()
    {
        // An empty command line is valid and must not be rejected. Optional settings stay null,
        // while the drawing warm-up falls back to its default; an explicit 0, as in the test
        // above, is kept as 0.
        var o = HostOptions.Parse(Array.Empty<string>(), out _);
        Assert.NotNull(o);
        Assert.Null(o.ScreenshotPath);
        Assert.Null(o.QuitAfterSeconds);
        Assert.Null(o.SceneName);
        Assert.Equal(HostOptions.DefaultDrawingWarmupFrames, o.DrawingWarmupFrames);
    }

    /// <summary>
    /// Each row breaks one rule: negative, not a number, blank, missing or unknown. NaN needs its
    /// own row because it parses as a double.
    /// </summary>
    [Theory]
    [InlineData("--frames", "-1")]
    [InlineData("--frames", "many")]
    [InlineData("--quit-after", "NaN")]
    [InlineData("--quit-after")]
    [InlineData("--screenshot", " ")]
    [InlineData("--scene")]
    [InlineData("--measure-drawing-after", "-1")]
    [InlineData("--measure-drawing-after")]
    [InlineData("--fullscreen")]
    public void Rejects_what_it_does_not_understand(params string[] args)
    {
        Assert.Null(HostOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}
