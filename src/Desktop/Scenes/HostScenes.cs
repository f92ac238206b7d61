using ArenaDeck.Engine.Core;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>Scenes of the desktop host itself, opened only by name (<c>--scene</c>) for screenshots in tests.</summary>
internal static class HostScenes
{
    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(DrawingCheckScene.Name, _ => DrawingCheckScene.Build(runtime));
        Game.Fight.FighterTestScene.Register(runtime);
        Game.Fight.WeaponTestScene.Register(runtime);
        Game.Framework.FrameworkTestScene.Register(runtime);
        Game.Match.PanelTestScene.Register(runtime);
        QuitFromGameScene.Register(runtime);
    }
}
