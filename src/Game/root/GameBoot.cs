using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>The scenes the host registers before the first frame.</summary>
public static class GameBoot
{
    /// <summary>The first scene: it carries the object that boots the framework.</summary>
    public const string BootScene = "Boot";

    public const string BootObjectName = "FrameworkBoot";

    public static void RegisterScenes(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(BootScene, _ => new GameObject(BootObjectName).AddComponent<FrameworkBootstrap>());
    }

    /// <summary>Registers the scenes (unless the game registered its own boot scene) and loads the boot scene.</summary>
    public static void Start(Runtime runtime)
    {
        if (!runtime.Scenes.IsRegistered(BootScene))
        {
            RegisterScenes(runtime);
        }

        runtime.Scenes.LoadScene(BootScene);
    }
}
