/*
 * Serves loading and uploading of a user's game data per product. Both handlers take the same
 * path: Open verifies and decrypts the form into a JSON object, the user id is checked against the
 * store, the data is read or written, and Sealed encrypts the answer. Failures leave early through
 * Plain, whose message is not encrypted, so a client has to look at the code before it tries to
 * decrypt the data.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace ArenaDeck.BackOffice;

/// <summary>The cloud game data ("sync/data/load" and "upload"): encrypted signed forms, encrypted answers.</summary>
internal static class BalanceEndpoints
{
    public static void Map(IEndpointRouteBuilder app, BackOfficeStore store, SecureForm form)
    {
        app.MapPost(AccountEndpoints.Main + "sync/data/load", async (HttpRequest request) =>
        {
            var (parameters, error) = await Open(request, form).ConfigureAwait(false);
            if (parameters == null)
            {
                return Plain(Codes.BadSignature, error!);
            }

            // The id has to be non-empty and name an existing account; visitors pass too, since
            // FindById does not filter them out. The member is "userId" here, not the "user_id"
            // that Envelope.UserId reads by default.
            if (Envelope.UserId(parameters, "userId") is not { Length: > 0 } user || store.FindById(user) == null)
            {
                return Plain(Codes.UnknownUser, "Not logged in");
            }

            var data = store.GetData(user, Envelope.ProductId(parameters));
            // The stored text is parsed so that it nests as an object: {"gold":5} becomes
            // {"clientData":{"gold":5}}. A string would be escaped instead. Without an upload the
            // answer is an empty object, not an error.
            var answer = data == null ? "{}" : new JsonObject { ["clientData"] = JsonNode.Parse(data) }.ToJsonString();
            return Sealed(form, answer);
        });

        app.MapPost(AccountEndpoints.Main + "sync/data/upload", async (HttpRequest request) =>
        {
            var (parameters, error) = await Open(request, form).ConfigureAwait(false);
            if (parameters == null)
            {
                return Plain(Codes.BadSignature, error!);
            }

            if (Envelope.UserId(parameters, "userId") is not { Length: > 0 } user || store.FindById(user) == null)
            {
                return Plain(Codes.UnknownUser, "Not logged in");
            }

            // Only a JSON object is accepted, so an array, string or missing member never
            // overwrites what is stored.
            if (parameters["data"] is not JsonObject data)
            {
                return Plain(Codes.Malformed, "No data");
            }

            // The upload replaces the stored object as a whole.
            store.SetData(user, Envelope.ProductId(parameters), data.ToJsonString());
            return Sealed(form, "{}");
        });
    }

    /// <summary>
    /// Exactly one half of the result is set, which the handlers rely on when they use the error
    /// without a null check.
    /// </summary>
    internal static async Task<(JsonObject? Parameters, string? Error)> Open(HttpRequest request, SecureForm form)
    {
        if (!request.HasFormContentType)
        {
            return (null, "not a form");
        }

        var fields = await request.ReadFormAsync().ConfigureAwait(false);
        var h = request.Headers;
        // An absent field or header converts to null here, and SecureForm.Open turns that into an
        // error text.
        var (json, error) = form.Open(fields["request_data"], h["s-encode-v1"], h["s-encode-rsa"], h["s-encode-sign"], h["s-encode-timestamp"]);
        if (json == null)
        {
            return (null, error);
        }

        try
        {
            return JsonNode.Parse(json) is JsonObject parameters ? (parameters, null) : (null, "parameters are not an object");
        }
        catch (JsonException)
        {
            return (null, "parameters are not JSON");
        }
    }

    /// <summary>
    /// Only "data" is encrypted, as Base64 text; the code and the timestamp around it stay
    /// readable.
    /// </summary>
    internal static IResult Sealed(SecureForm form, string json) =>
        Results.Text(
            new JsonObject
            {
                ["data"] = form.Seal(json),
                ["code"] = Codes.Success,
                ["message"] = string.Empty,
                ["description"] = "success",
                ["timestamp"] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
            }.ToJsonString(),
            "application/json");

    internal static IResult Plain(int code, string message) => Envelope.Answer(code, null, message);
}
