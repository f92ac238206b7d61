using System.Globalization;

namespace ArenaDeck.Desktop.Hosting;

/// <summary>Command-line options, used by tests and tools: render a few frames to a PNG, or quit after a time.</summary>
internal sealed record HostOptions
{
    public const int DefaultScreenshotFrames = 10;

    /// <summary>Where to save the canvas as PNG after <see cref="Frames"/> frames, then exit.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = DefaultScreenshotFrames;

    /// <summary>Quit by the normal quit path after this many real seconds.</summary>
    public double? QuitAfterSeconds { get; init; }

    /// <summary>A registered scene to open instead of booting the game (for screenshots of test scenes; not in the
    /// usage text).</summary>
    public string? SceneName { get; init; }

    /// <summary>Drawn frames left out of the drawing's allocation figure: the first screens rasterise glyphs and upload
    /// textures once.</summary>
    public int DrawingWarmupFrames { get; init; } = DefaultDrawingWarmupFrames;

    public const int DefaultDrawingWarmupFrames = 30;

    public static readonly string Usage =
        "usage: ArenaDeck [--screenshot <file.png> [--frames <n>]] [--quit-after <seconds>]";

    /// <summary>Parses the arguments; null with an error message when they are not understood.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value()
            {
                if (i + 1 >= args.Count)
                {
                    return null;
                }

                i++;
                return args[i];
            }

            switch (arg)
            {
                case "--screenshot":
                    var path = Value();
                    if (string.IsNullOrWhiteSpace(path))
                    {
                        error = "--screenshot needs a file path";
                        return null;
                    }

                    options = options with { ScreenshotPath = path };
                    break;
                case "--frames":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        error = "--frames needs a whole number of at least 1";
                        return null;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--quit-after":
                    if (!double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ||
                        !double.IsFinite(seconds) || seconds < 0)
                    {
                        error = "--quit-after needs a number of seconds";
                        return null;
                    }

                    options = options with { QuitAfterSeconds = seconds };
                    break;
                case "--measure-drawing-after":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var warmup) || warmup < 0)
                    {
                        error = "--measure-drawing-after needs a whole number of frames";
                        return null;
                    }

                    options = options with { DrawingWarmupFrames = warmup };
                    break;
                case "--scene":
                    var scene = Value();
                    if (string.IsNullOrWhiteSpace(scene))
                    {
                        error = "--scene needs a scene name";
                        return null;
                    }

                    options = options with { SceneName = scene };
                    break;
                default:
                    error = "unknown option '" + arg + "'";
                    return null;
            }
        }

        return options;
    }
}
