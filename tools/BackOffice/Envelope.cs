using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace ArenaDeck.BackOffice;

/// <summary>The JSON envelopes: {"requestData": {...}, ...} in, {"data", "code", "description", "message", "timestamp", "goldCoin"} out.</summary>
internal static class Envelope
{
    public const int Success = 200;

    /// <summary>The request record of a JSON envelope, or null when the body is not one.</summary>
    public static async Task<JsonObject?> ReadRequest(HttpRequest request)
    {
        try
        {
            var node = await JsonNode.ParseAsync(request.Body).ConfigureAwait(false);
            return node?["requestData"] as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Text(JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue(out string? text) ? text : string.Empty;

    /// <summary>"user_id" as sent: null when the member is null or missing.</summary>
    public static string? UserId(JsonObject record, string key = "user_id") =>
        record[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static long Number(JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue(out long number) ? number : 0;

    public static int ProductId(JsonObject record) =>
        record["basic"]?["product_id"] is JsonValue value && value.TryGetValue(out int id) ? id : 0;

    /// <summary>An answer; application errors travel as HTTP 200 with their own code.</summary>
    public static IResult Answer(int code, JsonNode? data = null, string message = "", long goldCoin = 0) =>
        Results.Text(
            new JsonObject
            {
                ["data"] = data,
                ["code"] = code,
                ["description"] = code == Success ? "success" : "failed",
                ["message"] = message,
                ["timestamp"] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
                ["goldCoin"] = goldCoin,
            }.ToJsonString(),
            "application/json");

    public static IResult BadRequest() => Answer(1000400, null, "Malformed request");
}
