using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// A scene that boots the framework and shows its package UI through the real API: the "Common" package's
/// request overlay opened as a dialog, with a result-code toast above it. Opened only by name, for screenshots.
/// </summary>
public static class FrameworkTestScene
{
    public const string Name = "FrameworkTest";

    public const ResultCode ToastCode = ResultCode.NetworkError;

    /// <summary>A mid-tone backdrop, so the dialog's modal layer visibly dims the screen.</summary>
    public static readonly Color Backdrop = new(0.24f, 0.34f, 0.5f);

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(Name, _ =>
        {
            new GameObject("Camera").AddComponent<Camera2D>().BackgroundColor = Backdrop;
            var go = new GameObject(Name);
            go.AddComponent<FrameworkBootstrap>();
            go.AddComponent<FrameworkTestDriver>();
        });
    }
}
