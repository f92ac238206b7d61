using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using static ArenaDeck.BackOffice.Envelope;

namespace ArenaDeck.BackOffice;

/// <summary>The customize-config service: key/value settings per product, answers encrypted with the response IV.</summary>
internal static class SettingsEndpoints
{
    public const string Root = "/hpay/app/config/";

    public static void Map(IEndpointRouteBuilder app, BackOfficeStore store, SecureForm form)
    {
        app.MapPost(Root + "get", async (HttpRequest request) =>
        {
            if (await ReadRequest(request).ConfigureAwait(false) is not { } r || Text(r, "configKey") is not { Length: > 0 } key)
            {
                return BadRequest();
            }

            var product = ProductId(r);
            var (value, version) = store.GetSetting(product, key) ?? (string.Empty, 0);
            var data = BackOfficeServer.Obj(
                ("configKey", key), ("configVersion", version), ("configVal", value), ("id", 0), ("merchantAppId", product.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            return Answer(Codes.Success, JsonValue.Create(form.Seal(data.ToJsonString())));
        });

        app.MapPost(Root + "set", async (HttpRequest request) =>
        {
            if (await ReadRequest(request).ConfigureAwait(false) is not { } r || Text(r, "configKey") is not { Length: > 0 } key)
            {
                return BadRequest();
            }

            store.SetSetting(ProductId(r), key, Text(r, "configVal"), (int)Number(r, "configVersion"));
            return Answer(Codes.Success, JsonValue.Create(form.Seal(BackOfficeServer.Obj(("data", "saved")).ToJsonString())));
        });
    }
}
