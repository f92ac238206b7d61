using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Storage;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>
/// Everything the account layer keeps for one runtime: settings, the back-office client, the ports to the
/// progress store and the browser, the password protector, and the persistent "WebPayObject" with its two
/// components. Tests install their own client and ports on their own runtime.
/// </summary>
public sealed class AccountServices : IFrameSystem
{
    private readonly Runtime _runtime;
    private BackOfficeSettings? _settings;
    private IBackOfficeClient? _client;
    private PasswordProtector? _protector;
    private WebPayManager? _webPay;
    private LoginNetManager? _loginNet;

    private AccountServices(Runtime runtime) => _runtime = runtime;

    public int Order => 0;

    public Runtime Runtime => _runtime;

    /// <summary>The holder of the runtime current on this thread.</summary>
    public static AccountServices Current =>
        For(Runtime.Current ?? throw new InvalidOperationException("The account layer needs a running engine on this thread."));

    public BackOfficeSettings Settings
    {
        get => _settings ??= BackOfficeSettings.Load(_runtime.ContentRoot, AccountLog.Error);
        set => _settings = value;
    }

    public IBackOfficeClient Client
    {
        get => _client ??= CreateHttpClient();
        set => _client = value;
    }

    /// <summary>The diamond balance of the progress store; the shell installs it.</summary>
    public IDiamondBalance Diamonds { get; set; } = new MemoryDiamondBalance();

    public IUrlOpener Browser { get; set; } = new SystemUrlOpener();

    /// <summary>The game runs as a web build (the protocol links are then hidden).</summary>
    public bool IsWebBuild { get; set; } = OperatingSystem.IsBrowser();

    /// <summary>Whether the device has a network; the SDK's answer unless a test decides.</summary>
    public Func<bool> NetworkOk { get; set; } = sdk.Sdk.IsNetworkOk;

    public PasswordProtector Protector
    {
        get => _protector ??= new PasswordProtector(PasswordProtector.KeyPathFor(_runtime.Prefs.FilePath));
        set => _protector = value;
    }

    /// <summary>The first account root of the run.</summary>
    public UserLoginObj? Root { get; internal set; }

    /// <summary>The remembered user was logged in again this run (by whichever root came first).</summary>
    internal bool AutoLoginStarted { get; set; }

    internal List<LoginBigTips> Toasts { get; } = new();

    internal LoginRequesting? RequestOverlay { get; set; }

    internal WebPayRequesting? PayOverlay { get; set; }

    internal ParamConfigs? Params { get; set; }

    internal bool ParamsRead { get; set; }

    internal PreferenceStore Prefs => _runtime.Prefs;

    public WebPayManager WebPay
    {
        get
        {
            EnsureObject();
            return _webPay!;
        }
    }

    public LoginNetManager LoginNet
    {
        get
        {
            EnsureObject();
            return _loginNet!;
        }
    }

    public static AccountServices For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var services = runtime.GetSystem<AccountServices>();
        if (services == null)
        {
            services = new AccountServices(runtime);
            runtime.AddSystem(services);
        }

        return services;
    }

    private void EnsureObject()
    {
        if (_webPay is { IsAlive: true } && _loginNet is { IsAlive: true })
        {
            return;
        }

        var go = new GameObject(WebPayManager.ObjectName);
        go.DontDestroyOnLoad();
        _webPay = go.AddComponent<WebPayManager>();
        _loginNet = go.AddComponent<LoginNetManager>();
    }

    private HttpBackOfficeClient CreateHttpClient()
    {
        var client = new HttpBackOfficeClient(_runtime.MainThread.Post);
        _runtime.Quitting += client.Dispose;
        return client;
    }

    /// <summary>Until the shell installs the progress store's balance: one kept in memory.</summary>
    private sealed class MemoryDiamondBalance : IDiamondBalance
    {
        public int Diamond { get; set; }
    }
}
