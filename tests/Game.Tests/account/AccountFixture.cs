using System.Diagnostics;
using System.Text;
using ArenaDeck.BackOffice;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Tests.Framework;
using Microsoft.AspNetCore.Http;

namespace ArenaDeck.Game.Tests.Account;

/// <summary>
/// A framework runtime whose account layer talks to a stand-in back office of its own on a loopback port,
/// with keys made for this test. Requests are recorded as the stand-in received them; a test can answer any
/// path itself through <see cref="Answer"/>.
/// </summary>
internal sealed class AccountFixture : IAsyncDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "arenadeck-bo-" + Guid.NewGuid().ToString("N"));

    private AccountFixture(FrameworkFixture framework) => Framework = framework;

    public FrameworkFixture Framework { get; }

    public BackOfficeServer Server { get; private set; } = null!;

    public AccountServices Account { get; private set; } = null!;

    public FakeDiamonds Diamonds { get; } = new();

    public RecordingBrowser Browser { get; } = new();

    /// <summary>Bodies (JSON text, or the form's "request_data") by path, in arrival order.</summary>
    public List<(string Path, string Body, IHeaderDictionary Headers)> Received { get; } = new();

    /// <summary>Secure codes the stand-in would have mailed, by address.</summary>
    public Dictionary<string, string> Mail { get; } = new();

    /// <summary>When set and it returns true for a path, the test has answered the request itself.</summary>
    public Func<HttpContext, Task<bool>>? Answer { get; set; }

    public static async Task<AccountFixture> StartAsync(Action<BackOfficeOptions>? configure = null)
    {
        var fx = new AccountFixture(new FrameworkFixture());
        var options = new BackOfficeOptions
        {
            Url = "http://127.0.0.1:0",
            DataFolder = fx._data,
            Keys = BackOfficeKeys.Generate(),
            OnSecureCode = (email, code) => { lock (fx.Mail) { fx.Mail[email] = code; } },
            Intercept = fx.Intercept,
        };
        configure?.Invoke(options);
        fx.Server = await BackOfficeServer.StartAsync(options);
        fx.Framework.Boot();
        fx.Account = AccountServices.For(fx.Framework.Runtime);
        fx.Account.Settings = BackOfficeSettings.Parse(File.ReadAllText(Path.Combine(fx._data, "client-settings.json")));
        fx.Account.Diamonds = fx.Diamonds;
        fx.Account.Browser = fx.Browser;
        fx.Account.NetworkOk = () => true;
        LoadManager.AddLtcPackage(LoadingDialog.Package);
        return fx;
    }

    public LoginNetManager Login => Account.LoginNet;

    /// <summary>Steps frames until <paramref name="done"/> holds; real HTTP needs real time, so this waits up to 10 s.</summary>
    public void PumpUntil(Func<bool> done, double seconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException("The account answer did not arrive in " + seconds + " s.");
            }

            Framework.Frame(1f / 60f);
            Thread.Sleep(2);
        }
    }

    /// <summary>Steps frames for a while of real time (for answers that must not come).</summary>
    public void PumpFor(double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            Framework.Frame(1f / 60f);
            Thread.Sleep(2);
        }
    }

    /// <summary>Registers an account straight in the stand-in's store.</summary>
    public BackOfficeStore.Account Register(string email, string password, string phone = "") =>
        Server.Store.Register(email, phone, password) ?? throw new InvalidOperationException("taken: " + email);

    public string[] BodiesOf(string pathEnd)
    {
        lock (Received)
        {
            return Received.Where(r => r.Path.EndsWith(pathEnd, StringComparison.Ordinal)).Select(r => r.Body).ToArray();
        }
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Framework.Dispose();
        try
        {
            Directory.Delete(_data, true);
        }
        catch (IOException)
        {
        }
    }

    private async Task<bool> Intercept(HttpContext context)
    {
        var request = context.Request;
        request.EnableBuffering();
        string body;
        if (request.HasFormContentType)
        {
            var form = await request.ReadFormAsync();
            body = form["request_data"].ToString();
        }
        else
        {
            using var reader = new StreamReader(request.Body, Encoding.UTF8, leaveOpen: true);
            body = await reader.ReadToEndAsync();
        }

        request.Body.Position = 0;
        lock (Received)
        {
            // The server reuses its header collection once the request ends, so a copy is kept.
            Received.Add((request.Path.Value ?? string.Empty, body, new HeaderDictionary(request.Headers.ToDictionary(h => h.Key, h => h.Value))));
        }

        return Answer != null && await Answer(context);
    }
}

internal sealed class FakeDiamonds : IDiamondBalance
{
    public int Diamond { get; set; } = 5;

    public List<int> Sets { get; } = new();

    int IDiamondBalance.Diamond
    {
        get => Diamond;
        set
        {
            Diamond = value;
            Sets.Add(value);
        }
    }
}

internal sealed class RecordingBrowser : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public void Open(string url) => Opened.Add(url);
}
