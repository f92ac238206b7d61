using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Where speeches go. Until the guide overlay of the scene installs itself, a speech is logged and its button
/// counts as pressed at once, so a tutorial step never waits for an overlay that is not there.
/// </summary>
public static class MatchGuide
{
    private static IGuideSpeech? _current;

    public static IGuideSpeech Current
    {
        get => _current ?? AutoContinue.Instance;
        set => _current = value;
    }

    /// <summary>The overlay is going: speeches fall back to the log unless another overlay has taken over.</summary>
    public static void Release(IGuideSpeech speech)
    {
        if (ReferenceEquals(_current, speech))
        {
            _current = null;
        }
    }

    internal static void ResetForTests() => _current = null;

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
