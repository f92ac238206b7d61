using System.Diagnostics;
using System.Text.Json.Nodes;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>The shipped back-end: answers from built-in values and the game configuration, and opens the privacy and terms pages.</summary>
public sealed class FixedAndroidProxy : SimulatorProxy
{
    // Documents and the browser hook per runtime, so a test's own stay on its runtime.
    private static readonly RuntimeSlot<JsonObject> TestConfigs = new();
    private static readonly RuntimeSlot<JsonObject> TestJsons = new();
    private static readonly RuntimeSlot<Action<string>> UrlOpeners = new();

    private readonly SimulatorSettings _settings;
    private string _privacyUrl = string.Empty;
    private string _termsOfUsUrl = string.Empty;

    private FixedAndroidProxy(SimulatorSettings settings) => _settings = settings;

    /// <summary>Opens a web page in the system browser; tests replace it.</summary>
    internal static Action<string> UrlOpener { get => UrlOpeners.Value ?? OpenInBrowser; set => UrlOpeners.Value = value; }

    protected override JsonObject TestConfig => TestConfigs.GetOrAdd(DefaultTestConfig);

    protected override JsonObject TestJson => GetTestJson();

    protected override string AppName => GameConfigSource.Current.GameName;

    protected override string Email => _settings.email;

    protected override string Host => _settings.host;

    protected override string Header => SimulatorDocuments.Header(_settings, GameConfigSource.Current.ProductId);

    protected override string ConfigJson
    {
        get
        {
            var config = GameConfigSource.Current;
            return SimulatorDocuments.Parameters(_settings, config.ProductId, config.privacyUrl, config.termUrl, config.H5TssUrl);
        }
    }

    /// <summary>A new instance; throws when its settings cannot be read.</summary>
    public static FixedAndroidProxy Create() => new(SimulatorSettings.Load());

    public static void SetTestJson(JsonObject document) => TestJsons.Value = document ?? throw new ArgumentNullException(nameof(document));

    public static JsonObject GetTestJson() => TestJsons.GetOrAdd(DefaultTestJson);

    public override bool Jump(string key, string strValue, int intValue)
    {
        if (key is SdkConst.PRIVACY_CENTER or SdkConst.TERMS_USE)
        {
            var needed = key == SdkConst.PRIVACY_CENTER ? _privacyUrl : _termsOfUsUrl;
            if (needed.Length == 0)
            {
                LoadPageAddresses();
            }

            Open(key == SdkConst.PRIVACY_CENTER ? _privacyUrl : _termsOfUsUrl);
        }

        return true;
    }

    private static JsonObject DefaultTestConfig() => new() { ["log"] = false, ["testmode"] = false, ["adtest"] = false };

    private static JsonObject DefaultTestJson() => new()
    {
        ["fun_rate_switch"] = 1,
        ["lucky_gold_switch"] = 2,
        ["audit_mode_switch"] = 2,
        ["lucky_gift_switch"] = 1,
        ["game_gold_switch"] = 1,
    };

    // Only web addresses are handed to the browser; anything else in the document is ignored.
    private static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
        {
            UrlOpener(uri.AbsoluteUri);
        }
    }

    private static void OpenInBrowser(string url)
    {
        try
        {
            using var _ = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or PlatformNotSupportedException)
        {
            FrameworkLog.Warn("FixedAndroidProxy->could not open " + url + ", " + e.Message);
        }
    }

    private void LoadPageAddresses()
    {
        var parameters = ParamConfigs.Parse(Mgr.GetString(SdkConst.JSON_NAME, 0, string.Empty));
        if (parameters != null)
        {
            _privacyUrl = parameters.privacy_url ?? string.Empty;
            _termsOfUsUrl = parameters.trems_url ?? string.Empty;
        }
    }
}
