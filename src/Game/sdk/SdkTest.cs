using System.Text.Json;
using System.Text.Json.Nodes;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.sdk;

/// <summary>
/// The back-end's test configuration, read at start-up: it decides whether SDK and framework logging are on.
/// The switches belong to the current runtime; with none, logging is off.
/// </summary>
public static class SdkTest
{
    /// <summary>SDK logging on.</summary>
    public static bool NeedLog
    {
        get => Runtime.Current is { } runtime && SdkServices.For(runtime).NeedLog;
        set => SdkServices.Current.NeedLog = value;
    }

    public static bool TestMode
    {
        get => Runtime.Current is { } runtime && SdkServices.For(runtime).TestMode;
        set => SdkServices.Current.TestMode = value;
    }

    private static string _testConfig
    {
        get => SdkServices.Current.TestConfig;
        set => SdkServices.Current.TestConfig = value;
    }

    public static void Init()
    {
        _testConfig = Mgr.GetString(SdkConst.TEST_CONFIG, 0, string.Empty) ?? string.Empty;
        if (!NeedLog)
        {
            NeedLog = GetTest("vestalog", false) || GetTest("log", false);
        }

        if (!TestMode)
        {
            TestMode = GetTest("TestMode", false) || GetTest("testmode", false);
        }

        if (NeedLog)
        {
            SdkLog.Log("testConfig--", _testConfig, "NeedLog=" + NeedLog, "TestMode=" + TestMode);
        }

        Util.IsLog = TestMode || NeedLog;
    }

    public static bool IsNeedLog() => NeedLog;

    public static void SetVestaLog(bool isLog)
    {
        NeedLog = isLog;
        Mgr.Set(SdkConst.VESTA_LOG, 0, isLog, string.Empty, null);
    }

    public static void SetTestMode(bool isTestMode)
    {
        TestMode = isTestMode;
        Mgr.Set(SdkConst.TEST_MODE, 0, isTestMode, string.Empty, null);
    }

    /// <summary>One typed member of the test configuration; anything missing or unreadable gives the default.</summary>
    public static T GetTest<T>(string testKey, T defaultVal)
    {
        if (string.IsNullOrEmpty(_testConfig) || string.IsNullOrEmpty(testKey))
        {
            return defaultVal;
        }

        try
        {
            if (JsonNode.Parse(_testConfig) is not JsonObject root || !root.TryGetPropertyValue(testKey, out var node) || node == null)
            {
                return defaultVal;
            }

            if (typeof(T) == typeof(bool))
            {
                return ReadBool(node) is bool b ? (T)(object)b : defaultVal;
            }

            var value = node.Deserialize<T>();
            return value is null ? defaultVal : value;
        }
        // A member named twice surfaces as an ArgumentException on first lookup: unreadable, like text that is not JSON.
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NotSupportedException or ArgumentException)
        {
            return defaultVal;
        }
    }

    private static bool? ReadBool(JsonNode node)
    {
        if (node is not JsonValue value)
        {
            return null;
        }

        switch (value.GetValueKind())
        {
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            case JsonValueKind.Number when JsonNumbers.TryGetDouble(value, out var n):
                return n == 1 ? true : n == 0 ? false : null;
            default:
                return null;
        }
    }
}
