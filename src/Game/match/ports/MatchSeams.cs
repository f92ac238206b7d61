using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Where the match finds the shell, one holder per runtime: the shell installs itself when it registers its scenes;
/// until then a match has no panels and its way back to the menu is a log line.
/// </summary>
public sealed class MatchSeams : IFrameSystem
{
    private readonly Runtime _runtime;
    private IMatchShell? _shell;

    private MatchSeams(Runtime runtime) => _runtime = runtime;

    public int Order => 0;

    public IMatchShell Shell
    {
        get => _shell ??= new NoShell(_runtime);
        set => _shell = value;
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
