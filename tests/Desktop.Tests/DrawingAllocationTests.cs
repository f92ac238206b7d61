using System.Globalization;
using System.Text.RegularExpressions;
using ArenaDeck.Desktop.Scenes;
using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The real window, once its screen is warm, draws frame after frame without allocating: an allocation that
/// creeps back into the drawing fails here, as a count of bytes rather than a clock.</summary>
[Collection(ProcessTests.Name)]
public sealed partial class DrawingAllocationTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(120);

    private readonly ITestOutputHelper _out;

    public DrawingAllocationTests(ITestOutputHelper output)
    {
        _out = output;
    }

    // A screenshot run steps one engine frame per drawn frame, so the measured stretch is the same on every run.
    // The warm-up covers each screen's first glyphs at the sizes it animates through; the fight's stretch includes
    // fresh hits, whose damage numbers come out of a pool and lay out their first text there. The crowd switches on
    // a pool made at load after the warm-up, drawing far more at once than before, as a round filling up does.
    public static TheoryData<string, int, int> Screens => new()
    {
        { WeaponTestScene.Name, 300, 600 },
        { DrawingCrowdScene.Name, DrawingCrowdScene.FillFrom - 10, DrawingCrowdScene.FillFrom + DrawingCrowdScene.Rows + 30 },
        { GameScenes.Menu, 300, 600 },
        { "PanelTest:PanelPause", 200, 400 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_warm_screen_draws_without_allocating(string scene, int warmFrames, int frames)
    {
        var ownDisplay = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        WindowTestGate.RequireTools(ownDisplay && Tool.Find("Xvfb") == null ? ["Xvfb"] : []);

        var folder = Path.Combine(Path.GetTempPath(), "arenadeck-alloc-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var display = XDisplay.Open(TimeSpan.FromSeconds(15));
            var args = new[]
            {
                "--scene", scene, "--screenshot", Path.Combine(folder, "shot.png"),
                "--frames", frames.ToString(CultureInfo.InvariantCulture),
                "--measure-drawing-after", warmFrames.ToString(CultureInfo.InvariantCulture),
            };
            using var game = DesktopProcess.Start(args, new Dictionary<string, string?>
            {
                ["DISPLAY"] = display.Name,
                ["ALSOFT_DRIVERS"] = "null",
                ["ARENADECK_PREFS"] = Path.Combine(folder, "prefs.json"),
            });
            Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
            _out.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("Scene loaded: " + scene, game.Output, StringComparison.Ordinal);

            var figure = DrawingFigure().Match(game.Output);
            Assert.True(figure.Success, "no drawing figure in the log:\n" + game.Output);
            Assert.Equal(warmFrames.ToString(CultureInfo.InvariantCulture), figure.Groups["after"].Value);
            Assert.Equal((frames - warmFrames).ToString(CultureInfo.InvariantCulture), figure.Groups["frames"].Value);
            Assert.True(figure.Groups["bytes"].Value == "0", "drawing allocated after warm-up: " + figure.Value);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [GeneratedRegex(@"Drawing allocated (?<bytes>\d+) bytes over the (?<frames>\d+) frames after frame (?<after>\d+): [^\n]*")]
    private static partial Regex DrawingFigure();
}
