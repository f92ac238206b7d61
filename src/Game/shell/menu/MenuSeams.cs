using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// Where the menu panels find the account layer, one holder per runtime: until the account dialog is installed,
/// the settings panel's account button writes a log line and does nothing else.
/// </summary>
public sealed class MenuSeams : IFrameSystem
{
    private readonly Runtime _runtime;
    private IAccountDialogOpener? _account;

    private MenuSeams(Runtime runtime) => _runtime = runtime;

    public int Order => 0;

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

    private sealed class LoggedAccount(Runtime runtime) : IAccountDialogOpener
    {
        public void OpenAccountDialog() => runtime.Log.Info("MenuSeams -> no account dialog in this build");
    }
}
