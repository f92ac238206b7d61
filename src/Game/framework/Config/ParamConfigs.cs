using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Framework;

/// <summary>The back office's parameters, as the SDK's configuration document carries them.</summary>
public sealed class ParamConfigs
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public string privacy_url = string.Empty;
    public string refund_url = string.Empty;
    public string mail = string.Empty;
    public string h5_mail_name = string.Empty;
    public string trems_url = string.Empty;
    public string h5_url = string.Empty;
    public string h5_source_url = string.Empty;

    /// <summary>The back office's base URL.</summary>
    public string h5_tss_url = string.Empty;

    public string h5_pay_channel = string.Empty;
    public string h5_currency = string.Empty;
    public string pay_url = string.Empty;
    public int is_syn_release;

    /// <summary>The parameters of a configuration document, or null when it is empty or unreadable.</summary>
    public static ParamConfigs? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<ParamConfigs>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
