using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Progress;

/// <summary>
/// Where the menu panels find the services above and beside them, one holder per runtime: the analytics tracker
/// and the account dialog. Until they are installed, each call is written to the log and does nothing else.
/// </summary>
public sealed class MenuSeams : IFrameSystem
{
    private readonly Runtime _runtime;
    private IMenuAnalytics? _analytics;
    private IAccountDialogOpener? _account;

    private MenuSeams(Runtime runtime) => _runtime = runtime;

    public int Order => 0;

    public IMenuAnalytics Analytics
    {
        get => _analytics ??= new LoggedAnalytics(_runtime);
        set => _analytics = value;
    }

    public IAccountDialogOpener Account
    {
        get => _account ??= new LoggedAccount(_runtime);
        set => _account = value;
    }

    public static MenuSeams For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var seams = runtime.GetSystem<MenuSeams>();
        if (seams == null)
        {
            seams = new MenuSeams(runtime);
            runtime.AddSystem(seams);
        }

        return seams;
    }

    private sealed class LoggedAnalytics(Runtime runtime) : IMenuAnalytics
    {
        public void OnPlayerPurchase(int id) => Log("OnPlayerPurchase", id.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void OnPlayerUpgradeTalent() => Log("OnPlayerUpgradeTalent", "");

        public void OnPlayerUpgrade(string thingtoupgrade) => Log("OnPlayerUpgrade", thingtoupgrade);

        public void OnPlayerGetDayReward(int day) => Log("OnPlayerGetDayReward", day.ToString(System.Globalization.CultureInfo.InvariantCulture));

        private void Log(string name, string value) => runtime.Log.Info("MenuAnalytics -> " + name + ", " + value);
    }

    private sealed class LoggedAccount(Runtime runtime) : IAccountDialogOpener
    {
        public void OpenAccountDialog() => runtime.Log.Info("MenuSeams -> no account dialog in this build");
    }
}
