using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Where speeches go. Until the guide overlay of the scene installs itself, a speech is logged and its button
/// counts as pressed at once, so a tutorial step never waits for an overlay that is not there.
/// </summary>
public static class MatchGuide
{
    private static readonly RuntimeSlot<IGuideSpeech> Installed = new();

    public static IGuideSpeech Current
    {
        get => Installed.Value ?? AutoContinue.Instance;
        set => Installed.Value = value;
    }

    /// <summary>The overlay is going: speeches fall back to the log unless another overlay has taken over.</summary>
    public static void Release(IGuideSpeech speech) => Installed.Release(speech);

    private sealed class AutoContinue : IGuideSpeech
    {
        public static readonly AutoContinue Instance = new();

        public void ShowAgentGuide(string content, string buttonContent, Action onContinue)
        {
            Runtime.Current?.Log.Info("Guide -> " + content + ", " + buttonContent);
            onContinue();
        }

        public void ShowPanelButtonIngame(Action onHidePanelButton) => onHidePanelButton();

        public void HidePanel()
        {
        }

        public void ShowGroupReward()
        {
        }
    }
}
