/*
 * Reads a web server's clock from the Date header of its reply; an HTTP error status or one of the
 * caught exceptions becomes a failed WebDateAnswer instead of reaching the caller.
 */
using System.Net.Http;

namespace ArenaDeck.Game.Framework;

/// <summary>Web-time requests over HTTP GET with a per-request time-out.</summary>
internal sealed class HttpWebDateSource : IWebDateSource
{
    public static readonly HttpWebDateSource Shared = new();

    /// <summary>
    /// The client's own limit is off, so the token made from each call's timeout decides when to
    /// give up.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<WebDateAnswer> GetDateAsync(string url, TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await _client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return WebDateAnswer.Failed("HTTP " + (int)response.StatusCode);
            }

            // A reply without a Date header still counts as success, with null seconds.
            return new WebDateAnswer(true, response.Headers.Date?.ToUnixTimeSeconds(), null);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException or UriFormatException)
        {
            return WebDateAnswer.Failed(e.Message);
        }
    }
}
