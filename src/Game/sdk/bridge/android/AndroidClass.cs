using System.Text.Json;
using System.Text.Json.Nodes;
using ArenaDeck.Engine.Java;

namespace ArenaDeck.Game.sdk.bridge.android;

/// <summary>
/// The bridge descriptor the host application publishes through its activity's text: the native bridge's class,
/// the static field holding it and its method per verb, and the interface the game's callback object implements
/// with its method per verb. Read once per runtime, when the transport is made.
/// </summary>
public sealed class AndroidClass
{
    public JsonObject? jObject;
    public string _jsonString = string.Empty;
    public string _BridgeClass = string.Empty;
    public string _BridgeInstance = string.Empty;
    public string _BridgeOnMethod = string.Empty;
    public string _BridgeDoMethod = string.Empty;
    public string _BridgeIsMethod = string.Empty;
    public string _BridgeJumpMethod = string.Empty;
    public string _BridgeSetMethod = string.Empty;
    public string _BridgeGetIntMethod = string.Empty;
    public string _BridgeGetStringMethod = string.Empty;
    public string _BridgeGetLongMethod = string.Empty;
    public string _BridgeGetFloatMethod = string.Empty;
    public string _BridgeGetDoubleMethod = string.Empty;
    public string _BridgeGetObjectMethod = string.Empty;
    public string _IValeClass = string.Empty;
    public string _IValeOnMethod = string.Empty;
    public string _IValeDoMethod = string.Empty;
    public string _IValeIsMethod = string.Empty;
    public string _IValeJumpMethod = string.Empty;
    public string _IValeSetMethod = string.Empty;
    public string _IValeGetIntMethod = string.Empty;
    public string _IValeGetStringMethod = string.Empty;
    public string _IValeGetLongMethod = string.Empty;
    public string _IValeGetFloatMethod = string.Empty;
    public string _IValeGetDoubleMethod = string.Empty;
    public string _IValeGetObjectMethod = string.Empty;

    private AndroidClass()
    {
    }

    /// <summary>The descriptor of the current runtime, or none when no transport has been made.</summary>
    public static AndroidClass? Current => SdkServices.Current.Descriptor;

    /// <summary>
    /// Reads the descriptor from the host's activity and keeps it for the current runtime. A missing activity
    /// reads as the text "null"; text that is not a JSON object throws, so the transport cannot be made.
    /// </summary>
    public static AndroidClass build()
    {
        var services = SdkServices.Current;
        var descriptor = new AndroidClass();
        services.Descriptor = descriptor;
        var activity = services.JavaHost.FindClass(JavaHostNames.PlayerClass).GetStatic<JavaObject?>(JavaHostNames.ActivityField);
        descriptor._jsonString = activity?.Call<string?>("toString") ?? "null";
        try
        {
            descriptor.jObject = JsonNode.Parse(descriptor._jsonString) as JsonObject;
        }
        catch (JsonException e)
        {
            throw new InvalidOperationException("The bridge descriptor is not JSON: " + e.Message, e);
        }

        if (descriptor.jObject == null)
        {
            throw new InvalidOperationException("The bridge descriptor is not a JSON object: " + descriptor._jsonString);
        }

        descriptor.ReadMembers();
        return descriptor;
    }

    /// <summary>Reports the descriptor: logged when one was read, else a forced warning with the (empty) text.</summary>
    public static void Log()
    {
        var descriptor = Current;
        if (descriptor?.jObject != null)
        {
            SdkLog.Log("clazz: ", descriptor.jObject.ToJsonString());
        }
        else
        {
            SdkLog.LogWarning(true, "clazz: ", descriptor?._jsonString ?? string.Empty);
        }
    }

    private static string Member(JsonObject? json, string name) =>
        json != null && json.TryGetPropertyValue(name, out var node) && node is JsonValue value && value.TryGetValue<string>(out var text) ? text : string.Empty;

    private void ReadMembers()
    {
        var bridge = jObject!["bridge"] as JsonObject;
        _BridgeClass = Member(bridge, "clazz");
        _BridgeInstance = Member(bridge, "instance");
        _BridgeOnMethod = Member(bridge, SdkConst.METHOD_ON);
        _BridgeDoMethod = Member(bridge, SdkConst.METHOD_DO);
        _BridgeIsMethod = Member(bridge, SdkConst.METHOD_IS);
        _BridgeJumpMethod = Member(bridge, SdkConst.METHOD_JUMP);
        _BridgeSetMethod = Member(bridge, SdkConst.METHOD_SET);
        _BridgeGetIntMethod = Member(bridge, SdkConst.METHOD_GET_INT);
        _BridgeGetStringMethod = Member(bridge, SdkConst.METHOD_GET_STRING);
        _BridgeGetLongMethod = Member(bridge, SdkConst.METHOD_GET_LONG);
        _BridgeGetFloatMethod = Member(bridge, SdkConst.METHOD_GET_FLOAT);
        _BridgeGetDoubleMethod = Member(bridge, SdkConst.METHOD_GET_DOUBLE);
        _BridgeGetObjectMethod = Member(bridge, SdkConst.METHOD_GET_OBJECT);
        var vale = jObject["IVale"] as JsonObject;
        _IValeClass = Member(vale, "clazz");
        _IValeOnMethod = Member(vale, SdkConst.METHOD_ON);
        _IValeDoMethod = Member(vale, SdkConst.METHOD_DO);
        _IValeIsMethod = Member(vale, SdkConst.METHOD_IS);
        _IValeJumpMethod = Member(vale, SdkConst.METHOD_JUMP);
        _IValeSetMethod = Member(vale, SdkConst.METHOD_SET);
        _IValeGetIntMethod = Member(vale, SdkConst.METHOD_GET_INT);
        _IValeGetStringMethod = Member(vale, SdkConst.METHOD_GET_STRING);
        _IValeGetLongMethod = Member(vale, SdkConst.METHOD_GET_LONG);
        _IValeGetFloatMethod = Member(vale, SdkConst.METHOD_GET_FLOAT);
        _IValeGetDoubleMethod = Member(vale, SdkConst.METHOD_GET_DOUBLE);
        _IValeGetObjectMethod = Member(vale, SdkConst.METHOD_GET_OBJECT);
    }
}
