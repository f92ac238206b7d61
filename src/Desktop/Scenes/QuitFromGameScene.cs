using ArenaDeck.Engine.Core;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>A scene whose game code quits the engine on its first frame, as account deletion does; the window must follow.</summary>
internal static class QuitFromGameScene
{
    public const string Name = "QuitFromGame";

    public static void Register(Runtime runtime) =>
        runtime.Scenes.Register(Name, _ => new GameObject("quitter").AddComponent<Quitter>());

    private sealed class Quitter : Component
    {
        protected override void Update() => Runtime.Quit();
    }
}
