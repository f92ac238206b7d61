using System.Text.Json.Nodes;

namespace ArenaDeck.Game.sdk.bridge.android;

/// <summary>The host's bridge descriptor; this build reads none, so start-up reports an empty one.</summary>
public static class AndroidClass
{
    internal static JsonObject? jObject;
    private static string _jsonString = string.Empty;

    /// <summary>Reports the descriptor: logged when one was read, else a forced warning with the (empty) text.</summary>
    public static void Log()
    {
        if (jObject != null)
        {
            SdkLog.Log("clazz: ", jObject.ToJsonString());
        }
        else
        {
            SdkLog.LogWarning(true, "clazz: ", _jsonString);
        }
    }

    internal static void ResetForTests()
    {
        jObject = null;
        _jsonString = string.Empty;
    }
}
