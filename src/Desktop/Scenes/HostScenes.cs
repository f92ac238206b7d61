using ArenaDeck.Engine.Core;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>Scenes of the desktop host itself, opened only by name (<c>--scene</c>) for screenshots in tests.</summary>
internal static class HostScenes
{
    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(DrawingCheckScene.Name, _ => DrawingCheckScene.Build(runtime));
        runtime.Scenes.Register(DrawingCrowdScene.Name, _ => DrawingCrowdScene.Build(runtime));
        Game.Shell.FighterTestScene.Register(runtime);
        Game.Shell.WeaponTestScene.Register(runtime);
        Game.Shell.FrameworkTestScene.Register(runtime);
        Game.Shell.PanelTestScene.Register(runtime);
        QuitFromGameScene.Register(runtime);
    }
}
