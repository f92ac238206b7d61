/*
 * Answers HTTP requests on the loopback interface, so download code can be tested without a
 * network. The constructor chooses a port, starts the listener and launches the accept loop; the
 * loop gives each request its own task, which finds a handler by path and closes the response.
 * Disposal stops the listener, and that ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>A small HTTP server on 127.0.0.1 that answers each path with a handler, for tests of web downloads.</summary>
internal sealed class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Func<HttpListenerResponse, Task>> _routes;
    private readonly Task _loop;

    public LoopbackHttpServer(Dictionary<string, Func<HttpListenerResponse, Task>> routes)
    {
        _routes = routes;
        // Binding to port 0 lets the system choose a free port. The probe must be stopped before
        // the listener, whose prefix needs a definite number, can take that port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _loop = Task.Run(ServeAsync);
    }

    public string BaseUrl { get; }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
        _ = _loop.ContinueWith(static _ => { }, TaskScheduler.Default);
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Stopping the listener makes this pending call throw, which is the loop's normal
                // way out.
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a slow handler does not delay the next request.
            _ = Task.Run(async () =>
            {
                var response = context.Response;
                try
                {
                    // Keys need the leading slash and no query: a request for /a.png?x=1 looks up
                    // "/a.png".
                    if (_routes.TryGetValue(context.Request.Url!.AbsolutePath, out var route))
                    {
                        await route(response);
                    }
                    else
                    {
                        response.StatusCode = 404;
                    }

                    response.Close();
                }
                catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
                {
                    // The client went away (a time-out test does that on purpose).
                }
            });
        }
    }
}
