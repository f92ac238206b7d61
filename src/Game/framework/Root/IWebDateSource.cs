namespace ArenaDeck.Game.Framework;

/// <summary>Asks a web site for its HTTP "Date" header.</summary>
internal interface IWebDateSource
{
    Task<WebDateAnswer> GetDateAsync(string url, TimeSpan timeout);
}

/// <summary>The outcome of one web-time request: success, and the header as Unix seconds when it had one.</summary>
internal sealed record WebDateAnswer(bool Success, long? UnixSeconds, string? Error)
{
    public static WebDateAnswer Failed(string error) => new(false, null, error);
}
