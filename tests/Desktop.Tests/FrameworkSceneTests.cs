using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The framework's package UI drawn by the real host: the "Common" request overlay opened as a dialog over
/// its modal layer, and a result-code toast risen above it, both through the framework's own API.</summary>
[Collection(ProcessTests.Name)]
public sealed class FrameworkSceneTests
{
    private readonly ITestOutputHelper _out;

    public FrameworkSceneTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void The_request_dialog_and_a_toast_are_drawn_over_the_dimmed_screen()
    {
        // The scene stores a language choice; the shot runs it on a throwaway preference file. The scene holds its
        // picture once the toast has risen, so any frame from about 90 updates on shows it.
        var image = SceneShot.Take(_out, FrameworkTestScene.Name, 120, "framework-dialog.png");
        var failures = new List<string>();
        void Point(string what, int x, int y, (byte, byte, byte) colour)
        {
            if (!image.IsNear(x, y, colour))
            {
                failures.Add($"{what} at ({x}, {y}): {image.At(x, y)}, expected {colour}");
            }
        }

        void Area(string what, (int X0, int Y0, int X1, int Y1) box, (byte, byte, byte) colour, int least)
        {
            var n = image.CountNear(box.X0, box.Y0, box.X1, box.Y1, colour);
            if (n < least)
            {
                failures.Add($"{what}: {n} pixels near {colour} in {box}, expected at least {least}");
            }
        }

        // The backdrop under the modal layer: black at 0.7 over it.
        var b = FrameworkTestScene.Backdrop;
        Point("dimmed backdrop", 100, 100, ((byte)(b.R * 0.3f * 255f), (byte)(b.G * 0.3f * 255f), (byte)(b.B * 0.3f * 255f)));

        // The toast: a full-width banner centred on x, risen a tenth of the screen from the middle (y 432).
        Point("toast banner, left", 150, 420, (0x24, 0x40, 0x6C));
        Point("toast banner, right", 1770, 445, (0x24, 0x40, 0x6C));
        Point("above the toast", 150, 380, (18, 26, 38));
        Area("toast text", (660, 400, 1260, 465), (255, 255, 255), 400);

        // The dialog: 560 x 240, centred, its title below the banner.
        Point("dialog fill", 720, 630, (29, 41, 63));
        Area("dialog border", (674, 560, 686, 640), (0x7E, 0x9B, 0xD1), 40);
        Area("dialog title", (760, 484, 1160, 548), (255, 255, 255), 250);
        Point("beside the dialog", 640, 600, (18, 26, 38));

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
