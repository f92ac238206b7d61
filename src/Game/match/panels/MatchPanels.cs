/*
 * Gives the runtime a build function for each in-match panel, stored under the controller's
 * template prefix followed by the panel's enum name.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Registers the in-match panels' templates under the names the panel controller looks for.</summary>
public static class MatchPanels
{
    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Add(runtime, PanelName.PanelEndgame, PanelEndGameLayout.Build);
        Add(runtime, PanelName.PanelContinue, SmallPanelLayouts.BuildContinue);
        Add(runtime, PanelName.PanelPause, SmallPanelLayouts.BuildPause);
        Add(runtime, PanelName.PanelReady, SmallPanelLayouts.BuildReady);
        Add(runtime, PanelName.PanelDeathMatchStart, DeathMatchPanelLayouts.BuildStart);
        Add(runtime, PanelName.PanelDeathMatchEnd, DeathMatchPanelLayouts.BuildEnd);
    }

    private static void Add(Runtime runtime, PanelName name, Action<GameObject> build)
    {
        var template = UiController.TemplatePrefix + name;
        // A name that is already registered keeps its builder, so Register can run again on the
        // same runtime and a template put there earlier takes precedence over the one here.
        if (!runtime.Templates.Contains(template))
        {
            runtime.Templates.Register(template, build);
        }
    }
}
