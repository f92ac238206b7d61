using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop.Textures;

/// <summary>Downloads and decodes web pictures off the main thread and hands each result (null on any failure, with
/// a warning) back through <c>post</c>, which runs it on the main thread at the next frame.</summary>
internal sealed class WebImageLoader : IDisposable
{
    /// <summary>Largest download accepted.</summary>
    public const long MaxBytes = 16L * 1024 * 1024;

    private readonly HttpClient _http;
    private readonly Action<Action> _post;
    private readonly ILog _log;
    private readonly CancellationTokenSource _stop = new();
    private readonly TimeSpan _timeout;
    private readonly long _maxBytes;

    public WebImageLoader(Action<Action> post, ILog log, HttpMessageHandler? handler = null, TimeSpan? timeout = null, long maxBytes = MaxBytes)
    {
        _maxBytes = maxBytes;
        _post = post;
        _log = log;
        _http = handler == null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        _timeout = timeout ?? TimeSpan.FromSeconds(20);

        // The whole download, body included, is bounded by the linked token below.
        _http.Timeout = Timeout.InfiniteTimeSpan;
    }

    /// <summary>Starts a download; <paramref name="done"/> runs on the main thread with the picture or null.</summary>
    public void Request(string url, Action<DecodedImage?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        _ = Task.Run(() => FetchAsync(url, done));
    }

    /// <summary>Cancels every download; no result is posted afterwards.</summary>
    public void Dispose()
    {
        // Cancelled, not disposed: downloads still running read its token.
        _stop.Cancel();
        _http.Dispose();
    }

    private async Task FetchAsync(string url, Action<DecodedImage?> done)
    {
        var (image, error) = await DownloadAsync(url).ConfigureAwait(false);
        if (_stop.IsCancellationRequested)
        {
            return;
        }

        _post(() =>
        {
            if (error != null)
            {
                _log.Warn("Web image not loaded: " + url + " (" + error + ")");
            }

            done(image);
        });
    }

    private async Task<(DecodedImage? Image, string? Error)> DownloadAsync(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return (null, "not a web address");
        }

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        limit.CancelAfter(_timeout);
        try
        {
            using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return (null, "HTTP " + (int)response.StatusCode);
            }

            var tooLarge = "larger than " + _maxBytes + " bytes";
            if (response.Content.Headers.ContentLength > _maxBytes)
            {
                return (null, tooLarge);
            }

            var bytes = await ReadLimitedAsync(response.Content, _maxBytes, limit.Token).ConfigureAwait(false);
            if (bytes == null)
            {
                return (null, tooLarge);
            }

            return ImageDecoder.TryDecode(bytes, out var image, out var error) ? (image, null) : (null, error);
        }
        catch (OperationCanceledException)
        {
            return (null, "timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or ObjectDisposedException)
        {
            return (null, e.Message);
        }
    }

    // The body, or null once it passes the limit (a server need not say its length up front).
    private static async Task<byte[]?> ReadLimitedAsync(HttpContent content, long maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var copy = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (copy.Length + read > maxBytes)
            {
                return null;
            }

            copy.Write(chunk, 0, read);
        }

        return copy.ToArray();
    }
}
