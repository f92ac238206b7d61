using System.Collections.Frozen;
using System.Text.Json;
using System.Text.Json.Nodes;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The account layer's log: bodies only behind the debug switch, and secrets, ids and addresses masked.</summary>
internal static class AccountLog
{
    public const string Mask = "***";

    private static readonly FrozenSet<string> MaskedKeys = new[]
    {
        "password", "newPassword", "captcha", "token", "id", "user_id", "userId", "liveUserId", "uuid", "email", "phone",
    }.ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>A line that may carry request or answer content: written only while logging is switched on.</summary>
    public static void Debug(string line)
    {
        if (Util.IsLog)
        {
            FrameworkLog.Info(line);
        }
    }

    public static void Error(string line) => FrameworkLog.Error(line);

    /// <summary>JSON text with the values of secret, id and address members replaced; text that is not JSON is only address-masked.</summary>
    public static string MaskJson(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? string.Empty;
        }

        try
        {
            var node = JsonNode.Parse(text);
            if (node == null)
            {
                return text;
            }

            MaskNode(node);
            return node.ToJsonString();
        }
        catch (JsonException)
        {
            return LogRedactor.Redact(text);
        }
    }

    private static void MaskNode(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var key in obj.Select(p => p.Key).ToArray())
                {
                    if (MaskedKeys.Contains(key) && obj[key] is JsonValue)
                    {
                        obj[key] = Mask;
                    }
                    else if (obj[key] is { } child)
                    {
                        MaskNode(child);
                    }
                }

                break;
            case JsonArray array:
                foreach (var item in array)
                {
                    if (item != null)
                    {
                        MaskNode(item);
                    }
                }

                break;
        }
    }
}
