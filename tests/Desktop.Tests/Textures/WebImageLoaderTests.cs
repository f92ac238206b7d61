/*
 * Runs WebImageLoader against a server of scripted answers, such as a plain picture, an error
 * status, a slow page or a redirect. A test calls Request, and the loader hands its result to the
 * post delegate, which here adds an action to _mainThread. The caller's callback runs when the
 * test thread takes that action out and invokes it, so callbacks can change the test's locals
 * without locks. The reason for a refusal is then read back from _log.
 */
using System.Collections.Concurrent;
using System.Net;
using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Desktop.Textures;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop.Tests.Textures;

/// <summary>Web pictures against a loopback server: a good picture arrives decoded through the main-thread post, and
/// every kind of failure arrives as null with one warning instead of an exception.</summary>
public sealed class WebImageLoaderTests : IDisposable
{
    /// <summary>
    /// Red follows x and green follows y, so the four pixels all differ and a swapped axis or
    /// channel order would show in the decoded bytes.
    /// </summary>
    private static readonly byte[] Png = PngWriter.Encode(2, 2, (x, y) => ((byte)(x * 255), (byte)(y * 255), 0, 255));

    private readonly LoopbackHttpServer _server = new(new Dictionary<string, Func<HttpListenerResponse, Task>>
    {
        ["/ok.png"] = r => r.OutputStream.WriteAsync(Png).AsTask(),
        ["/junk"] = r => r.OutputStream.WriteAsync("hello"u8.ToArray()).AsTask(),
        ["/gone"] = r =>
        {
            r.StatusCode = 410;
            return Task.CompletedTask;
        },
        ["/endless"] = async r =>
        {
            // No length up front: the limit has to be enforced while reading.
            r.SendChunked = true;
            // Eight writes of 1000 bytes make 8000, twice the 4000 that NewLoader allows, so the
            // limit is crossed midway through the body.
            for (var i = 0; i < 8; i++)
            {
                await r.OutputStream.WriteAsync(new byte[1000]);
            }
        },
        ["/slow"] = async r =>
        {
            // Must stay longer than the two-second timeout in NewLoader, or the "timed out" case
            // would receive a picture.
            await Task.Delay(TimeSpan.FromSeconds(5));
            await r.OutputStream.WriteAsync(Png);
        },
        ["/held.png"] = async r =>
        {
            // The delay keeps early requests unfinished while a test issues the rest, so that the
            // in-flight and pending limits come into play.
            await Task.Delay(TimeSpan.FromMilliseconds(150));
            await r.OutputStream.WriteAsync(Png);
        },
        ["/to-file"] = r => Redirect(r, "file:///etc/passwd"),
        ["/to-ok"] = r => Redirect(r, "/ok.png"),
        ["/loop"] = r => Redirect(r, "/loop"),
        ["/wide.png"] = r => r.OutputStream.WriteAsync(Wide).AsTask(),
    });

    /// <summary>
    /// One pixel over the width limit and a single row high, so only the width can break the rule.
    /// </summary>
    private static readonly byte[] Wide = PngWriter.Encode(WebImageLoader.MaxSide + 1, 1, (_, _) => (0, 0, 0, 255));

    private readonly BlockingCollection<Action> _mainThread = new();
    private readonly RecordingLog _log = new();

    [Fact]
    public void A_picture_arrives_decoded_on_the_main_thread_queue()
    {
        using var loader = NewLoader();
        var image = Fetch(loader, _server.BaseUrl + "ok.png");
        Assert.True(image != null, string.Join("\n", _log.Lines));
        Assert.Equal((2, 2), (image.Width, image.Height));
        // Pixels are stored row by row at four bytes each, so pixel (1, 1) starts at (1 * 2 + 1) *
        // 4 = 12. Its red and green are both 255.
        Assert.Equal(new byte[] { 255, 255, 0, 255 }, image.Rgba[12..16]);
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("gone", "HTTP 410")]
    [InlineData("junk", "not a picture")]
    [InlineData("endless", "larger than 4000 bytes")]
    [InlineData("slow", "timed out")]
    public void A_failed_download_gives_null_and_one_warning(string path, string reason)
    {
        using var loader = NewLoader();
        var url = _server.BaseUrl + path;
        Assert.Null(Fetch(loader, url));
        // The text stops after the reason, without a closing bracket, so the message may carry
        // more detail behind it.
        Assert.True(_log.Contains("Web image not loaded: " + url + " (" + reason), string.Join("\n", _log.Lines));
    }

    [Fact]
    public void Only_web_addresses_are_fetched()
    {
        using var loader = NewLoader();
        // A refused address still has to post a null result: Fetch fails if nothing reaches the
        // queue.
        Assert.Null(Fetch(loader, "file:///etc/passwd"));
        Assert.True(_log.Contains("not a web address"));
    }

    /// <summary>
    /// A null refusal marks the redirect that must succeed with an empty log; otherwise the string
    /// is the text expected in the log. "loop" points at itself, so only the redirect count can end
    /// it.
    /// </summary>
    public static TheoryData<string, string?> Redirects => new()
    {
        { "to-ok", null },
        { "to-file", "redirect to file:// refused" },
        { "loop", "more than 5 redirects" },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public void Redirects_are_followed_only_on_the_web_and_every_refusal_is_logged(string path, string? refusal)
    {
        using var loader = NewLoader();
        var image = Fetch(loader, _server.BaseUrl + path);
        if (refusal == null)
        {
            Assert.NotNull(image);
            Assert.Empty(_log.Lines);
        }
        else
        {
            Assert.Null(image);
            Assert.True(_log.Contains(refusal), string.Join("\n", _log.Lines));
        }
    }

    [Fact]
    public void A_web_picture_wider_than_the_limit_is_refused()
    {
        // Built without NewLoader, so its 4000-byte cap cannot refuse the file before the width is
        // looked at.
        using var loader = new WebImageLoader(_mainThread.Add, _log);
        Assert.Null(Fetch(loader, _server.BaseUrl + "wide.png"));
        Assert.True(_log.Contains("too large"), string.Join("\n", _log.Lines));
    }

    [Fact]
    public void Many_requests_at_once_run_a_few_at_a_time_and_all_arrive()
    {
        using var loader = new WebImageLoader(_mainThread.Add, _log, maxInFlight: 2);
        var arrived = 0;
        for (var i = 0; i < 12; i++)
        {
            loader.Request(_server.BaseUrl + "held.png", image => arrived += image != null ? 1 : 0);
        }

        for (var i = 0; i < 12; i++)
        {
            // Takes one posted action per request. The wait applies to each action, and i tells
            // how many had come before the one that was missing.
            Assert.True(_mainThread.TryTake(out var posted, TimeSpan.FromSeconds(20)), "only " + i + " arrived");
            posted();
        }

        Assert.Equal(12, arrived);
        // Twelve held requests must never have overlapped by more than the two allowed, and the
        // lower bound shows that the peak was recorded at all.
        Assert.InRange(loader.PeakInFlight, 1, 2);
    }

    [Fact]
    public void Requests_past_the_pending_limit_are_refused_and_logged()
    {
        // The pending limit includes the request in flight: with a limit of 2, the first two of
        // five are accepted and the other three refused while the first is still held by the
        // server.
        using var loader = new WebImageLoader(_mainThread.Add, _log, maxInFlight: 1, maxPending: 2);
        var results = new List<DecodedImage?>();
        for (var i = 0; i < 5; i++)
        {
            loader.Request(_server.BaseUrl + "held.png", results.Add);
        }

        // Refused requests post a callback too, so five actions arrive for five requests, three of
        // them carrying null.
        for (var i = 0; i < 5; i++)
        {
            Assert.True(_mainThread.TryTake(out var posted, TimeSpan.FromSeconds(20)), "only " + i + " arrived");
            posted();
        }

        Assert.Equal(2, results.Count(r => r != null));
        Assert.Equal(3, _log.Lines.Count(l => l.Contains("pictures are already on their way", StringComparison.Ordinal)));
    }

    public void Dispose()
    {
        // xUnit builds a new instance for each test, so the server, queue and log are not shared.
        // The loaders are already disposed by then, through the using in each test.
        _server.Dispose();
        _mainThread.Dispose();
    }

    private WebImageLoader NewLoader() =>
        // Long enough for a first request on a loaded machine, well short of the slow page's five seconds.
        new(_mainThread.Add, _log, timeout: TimeSpan.FromSeconds(2), maxBytes: 4000);

    private static Task Redirect(HttpListenerResponse r, string location)
    {
        r.StatusCode = 302;
        r.RedirectLocation = location;
        return Task.CompletedTask;
    }

    // Waits for the result to be posted, then runs it as the frame loop would.
    private DecodedImage? Fetch(WebImageLoader loader, string url)
    {
        // A null result is a valid answer, so done is what proves that the callback ran.
        DecodedImage? result = null;
        var done = false;
        loader.Request(url, image =>
        {
            result = image;
            done = true;
        });
        Assert.True(_mainThread.TryTake(out var posted, TimeSpan.FromSeconds(15)), "nothing was posted");
        posted();
        Assert.True(done);
        return result;
    }
}
