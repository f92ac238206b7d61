using System.Text.Json.Nodes;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>The fallback back-end when the simulator cannot be built: every switch off, no documents.</summary>
public sealed class EmptyProxy : SimulatorProxy
{
    private static readonly JsonObject _testConfig = new() { ["log"] = false, ["testmode"] = false, ["adtest"] = false };

    // Per runtime, so a test's own document stays on its runtime.
    private static readonly RuntimeSlot<JsonObject> TestJsons = new();

    private EmptyProxy()
    {
    }

    protected override JsonObject TestConfig => _testConfig;

    protected override JsonObject TestJson => GetTestJson();

    protected override bool ShowOrLoadAdAnswer => false;

    protected override string Header => string.Empty;

    protected override string ConfigJson => string.Empty;

    public static EmptyProxy Create() => new();

    public static void SetTestJson(JsonObject document) => TestJsons.Value = document ?? throw new ArgumentNullException(nameof(document));

    public static JsonObject GetTestJson() => TestJsons.GetOrAdd(DefaultTestJson);

    private static JsonObject DefaultTestJson() => new()
    {
        ["fun_rate_switch"] = 0,
        ["lucky_gold_switch"] = 0,
        ["audit_mode_switch"] = 0,
        ["lucky_gift_switch"] = 0,
        ["game_gold_switch"] = 0,
    };

    protected override bool AllowGameFun() => false;
}
