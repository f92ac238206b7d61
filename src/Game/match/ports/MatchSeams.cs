using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Where the match finds the shell and the panels find the match, one holder per runtime: the shell installs itself
/// when it registers its scenes (until then a match has no panels and its way back to the menu is a log line); the
/// match installs its panel and card ports as it wakes, and a panel with no match under it finds none.
/// </summary>
public sealed class MatchSeams : IFrameSystem
{
    private readonly Runtime _runtime;
    private IMatchShell? _shell;
    private IMatchPanels? _panels;
    private IMatchCards? _cards;

    private MatchSeams(Runtime runtime) => _runtime = runtime;

    public int Order => 0;

    public IMatchShell Shell
    {
        get => _shell ??= new NoShell(_runtime);
        set => _shell = value;
    }

    /// <summary>The match under the panels; null when there is none or it was destroyed.</summary>
    public IMatchPanels? Panels
    {
        get => Live(_panels);
        set => _panels = value;
    }

    /// <summary>The match's card table and the human's picks; null when there is no match.</summary>
    public IMatchCards? Cards
    {
        get => Live(_cards);
        set => _cards = value;
    }

    public static MatchSeams For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var seams = runtime.GetSystem<MatchSeams>();
        if (seams == null)
        {
            seams = new MatchSeams(runtime);
            runtime.AddSystem(seams);
        }

        return seams;
    }

    /// <summary>Forgets the ports of a match that is going, unless another one has installed its own since.</summary>
    public void Uninstall(object match)
    {
        if (ReferenceEquals(_panels, match))
        {
            _panels = null;
        }

        if (ReferenceEquals(_cards, match))
        {
            _cards = null;
        }
    }

    // A destroyed match's ports are not handed out, even before it uninstalled them.
    private static T? Live<T>(T? port) where T : class => port is Component { IsAlive: false } ? null : port;

    private sealed class NoShell(Runtime runtime) : IMatchShell
    {
        public bool PauseOpen => false;

        public GameObject? OpenPanel(MatchPanel panel) => null;

        public void ShowCurrency(bool shown)
        {
        }

        public void HideLoading()
        {
        }

        public void BackToMenu() => runtime.Log.Info("MatchSeams -> no shell to go back to");

        public void PlayMatch() => runtime.Log.Info("MatchSeams -> no shell to start a match");
    }
}
