namespace ArenaDeck.Game.Account.Net;

/// <summary>The answer envelope of the encrypted form post; "data" is the encrypted payload.</summary>
public sealed class ApiResp
{
    public string? data { get; set; }

    public long code { get; set; }

    public string? message { get; set; }

    public string? description { get; set; }

    public long timestamp { get; set; }
}
