/*
 * Supplies SimulatorProxy with test values through overridden properties. Create loads the
 * settings once for the proxy, and the header and parameter documents are built from them on each
 * read with fixed product ids. The switch document belongs to the runtime, not the proxy, and can
 * be replaced through SetTestJson.
 */
using System.Text.Json.Nodes;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>A test back-end with fixed documents and every test switch on; never chosen by this build.</summary>
public sealed class DefaultProxy : SimulatorProxy
{
    private const int HeaderProductId = 21001;
    private const int ConfigProductId = 2559;

    /// <summary>
    /// One object shared by all instances, so a change made to it shows everywhere. A JsonNode can
    /// have only one parent; clone it before placing it inside another document.
    /// </summary>
    private static readonly JsonObject _testConfig = new() { ["log"] = true, ["testmode"] = true, ["adtest"] = true };

    // Per runtime, so a test's own document stays on its runtime.
    private static readonly RuntimeSlot<JsonObject> TestJsons = new();

    private readonly SimulatorSettings _settings;

    private DefaultProxy(SimulatorSettings settings) => _settings = settings;

    protected override JsonObject TestConfig => _testConfig;

    /// <summary>
    /// Looked up on each read, so a document given to SetTestJson also reaches proxies that already
    /// exist.
    /// </summary>
    protected override JsonObject TestJson => GetTestJson();

    protected override string Email => _settings.email;

    protected override string Host => _settings.host;

    protected override string Header => SimulatorDocuments.Header(_settings, HeaderProductId);

    protected override string ConfigJson =>
        SimulatorDocuments.Parameters(_settings, ConfigProductId, _settings.testPrivacyUrl, _settings.testTermsUrl, _settings.testBackOfficeUrl);

    public static DefaultProxy Create() => new(SimulatorSettings.Load());

    /// <summary>
    /// Null is refused here and does not bring the default document back.
    /// </summary>
    public static void SetTestJson(JsonObject document) => TestJsons.Value = document ?? throw new ArgumentNullException(nameof(document));

    public static JsonObject GetTestJson() => TestJsons.GetOrAdd(DefaultTestJson);

    /// <summary>
    /// Builds a new object on each call, so runtimes do not share one mutable document.
    /// </summary>
    private static JsonObject DefaultTestJson() => new()
    {
        ["fun_rate_switch"] = 1,
        ["lucky_gold_switch"] = 2,
        ["audit_mode_switch"] = 2,
        ["lucky_gift_switch"] = 1,
        ["game_gold_switch"] = 1,
    };
}
