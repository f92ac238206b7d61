using System.Text.Json.Nodes;

namespace ArenaDeck.Game.sdk.bridge;

/// <summary>The fallback back-end when the simulator cannot be built: every switch off, no documents.</summary>
public sealed class EmptyProxy : SimulatorProxy
{
    private static readonly JsonObject _testConfig = new() { ["log"] = false, ["testmode"] = false, ["adtest"] = false };

    private static JsonObject _testJson = new()
    {
        ["fun_rate_switch"] = 0,
        ["lucky_gold_switch"] = 0,
        ["audit_mode_switch"] = 0,
        ["lucky_gift_switch"] = 0,
        ["game_gold_switch"] = 0,
    };

    private EmptyProxy()
    {
    }

    protected override JsonObject TestConfig => _testConfig;

    protected override JsonObject TestJson => _testJson;

    protected override bool ShowOrLoadAdAnswer => false;

    protected override string Header => string.Empty;

    protected override string ConfigJson => string.Empty;

    public static EmptyProxy Create() => new();

    public static void SetTestJson(JsonObject document) => _testJson = document ?? throw new ArgumentNullException(nameof(document));

    public static JsonObject GetTestJson() => _testJson;

    protected override bool AllowGameFun() => false;
}
