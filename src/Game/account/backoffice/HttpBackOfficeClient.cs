namespace ArenaDeck.Game.Account;

/// <summary>
/// The real client: posts over HTTP on the thread pool and hands every answer to the main-thread queue.
/// Refuses any address but https (or http on this machine) without sending anything.
/// </summary>
public sealed class HttpBackOfficeClient : IBackOfficeClient, IDisposable
{
    private readonly HttpClient _http;
    private readonly Action<Action> _post;

    /// <param name="post">Runs an action on the main thread (the runtime's queue).</param>
    public HttpBackOfficeClient(Action<Action> post)
    {
        _post = post;
        // Time-outs are per request; redirects could leave https, so none are followed.
        _http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    public void Send(BackOfficeRequest request, Action<BackOfficeAnswer> done)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(done);
        if (!BackOfficeUrl.IsAllowedEndpoint(request.Url))
        {
            _post(() => done(BackOfficeAnswer.Failed(0, "refused: only https (or http to this machine) is used")));
            return;
        }

        _ = Run(request, done);
    }

    public void Dispose() => _http.Dispose();

    private async Task Run(BackOfficeRequest request, Action<BackOfficeAnswer> done)
    {
        BackOfficeAnswer answer;
        using var cancel = new CancellationTokenSource(request.Timeout);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, request.Url) { Content = request.CreateContent() };
            foreach (var (name, value) in request.Headers)
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }

            using var response = await _http.SendAsync(message, cancel.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            answer = response.IsSuccessStatusCode
                ? BackOfficeAnswer.Ok((long)response.StatusCode, body)
                : BackOfficeAnswer.Failed((long)response.StatusCode, "HTTP/1.1 " + (int)response.StatusCode + " " + response.ReasonPhrase);
        }
        catch (OperationCanceledException)
        {
            answer = BackOfficeAnswer.Failed(0, "Request timeout");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            answer = BackOfficeAnswer.Failed(0, e.Message);
        }

        _post(() => done(answer));
    }
}
