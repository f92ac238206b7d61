using System.Net;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop.Textures;

/// <summary>Downloads and decodes web pictures off the main thread and hands each result (null on any failure, with
/// a warning) back through <c>post</c>, which runs it on the main thread at the next frame. A few downloads run at
/// once and the rest wait their turn, and each picture is held to a size, so that many requests at once cannot eat
/// the memory; every refusal is logged.</summary>
internal sealed class WebImageLoader : IDisposable
{
    /// <summary>Largest download accepted.</summary>
    public const long MaxBytes = 4L * 1024 * 1024;

    /// <summary>Largest side of a web picture; its pixels then take at most 16 MB.</summary>
    public const int MaxSide = 2048;

    /// <summary>Downloads running at once.</summary>
    public const int MaxInFlight = 4;

    /// <summary>Requests that may be running or waiting for a free download at once; more are refused.</summary>
    public const int MaxPending = 64;

    private const int MaxRedirects = 5;

    private readonly HttpClient _http;
    private readonly Action<Action> _post;
    private readonly ILog _log;
    private readonly CancellationTokenSource _stop = new();
    private readonly TimeSpan _timeout;
    private readonly long _maxBytes;
    private readonly SemaphoreSlim _slots;
    private readonly int _maxPending;
    private int _pending;
    private int _running;
    private int _peak;

    public WebImageLoader(
        Action<Action> post, ILog log, HttpMessageHandler? handler = null, TimeSpan? timeout = null, long maxBytes = MaxBytes, int maxInFlight = MaxInFlight, int maxPending = MaxPending)
    {
        _maxPending = maxPending;
        _maxBytes = maxBytes;
        _post = post;
        _log = log;
        _slots = new SemaphoreSlim(maxInFlight, maxInFlight);

        // Redirects are followed here, one by one, so that a hop to anything but the web is refused and logged.
        _http = handler == null
            ? new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
            : new HttpClient(handler, disposeHandler: false);
        _timeout = timeout ?? TimeSpan.FromSeconds(20);

        // The whole download, body included, is bounded by the linked token below.
        _http.Timeout = Timeout.InfiniteTimeSpan;
    }

    /// <summary>The most downloads that ran at once so far (for tests).</summary>
    internal int PeakInFlight => Volatile.Read(ref _peak);

    /// <summary>Starts a download; <paramref name="done"/> runs on the main thread with the picture or null.</summary>
    public void Request(string url, Action<DecodedImage?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (Interlocked.Increment(ref _pending) > _maxPending)
        {
            Interlocked.Decrement(ref _pending);
            _post(() =>
            {
                _log.Warn("Web image not loaded: " + url + " (" + _maxPending + " pictures are already on their way)");
                done(null);
            });
            return;
        }

        _ = Task.Run(async () =>
        {
            try
            {
                await FetchAsync(url, done).ConfigureAwait(false);
            }
            finally
            {
                Interlocked.Decrement(ref _pending);
            }
        });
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
        (DecodedImage? Image, string? Error) result;
        try
        {
            await _slots.WaitAsync(_stop.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        try
        {
            var running = Interlocked.Increment(ref _running);
            int peak;
            while (running > (peak = Volatile.Read(ref _peak)) && Interlocked.CompareExchange(ref _peak, running, peak) != peak)
            {
            }

            result = await DownloadAsync(url).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _running);
            _slots.Release();
        }

        if (_stop.IsCancellationRequested)
        {
            return;
        }

        _post(() =>
        {
            if (result.Error != null)
            {
                _log.Warn("Web image not loaded: " + url + " (" + result.Error + ")");
            }

            done(result.Image);
        });
    }

    private static bool IsWeb(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;

    private async Task<(DecodedImage? Image, string? Error)> DownloadAsync(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsWeb(uri))
        {
            return (null, "not a web address");
        }

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        limit.CancelAfter(_timeout);
        try
        {
            for (var hop = 0; ; hop++)
            {
                using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
                if (IsRedirect(response.StatusCode))
                {
                    var next = response.Headers.Location;
                    if (next == null)
                    {
                        return (null, "HTTP " + (int)response.StatusCode + " without a location");
                    }

                    next = next.IsAbsoluteUri ? next : new Uri(uri, next);
                    if (!IsWeb(next))
                    {
                        return (null, "redirect to " + next.Scheme + ":// refused");
                    }

                    if (hop >= MaxRedirects)
                    {
                        return (null, "more than " + MaxRedirects + " redirects");
                    }

                    uri = next;
                    continue;
                }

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

                return ImageDecoder.TryDecode(bytes, ImageDecoder.DecodeLimit, MaxSide, out var image, out var error) ? (image, null) : (null, error);
            }
        }
        catch (OperationCanceledException)
        {
            return (null, "timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            return (null, e.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode code) =>
        code is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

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
