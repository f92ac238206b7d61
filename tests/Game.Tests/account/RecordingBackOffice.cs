using System.Text;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Account;

namespace ArenaDeck.Game.Tests.Account;

/// <summary>
/// A back office that records every request and answers with what the test scripts (by default: nothing arrives).
/// Like the real client, an answer never arrives inside <see cref="Send"/>: it is posted to the runtime's main-thread
/// queue and reaches the caller on the next frame.
/// </summary>
internal sealed class RecordingBackOffice : IBackOfficeClient
{
    public List<BackOfficeRequest> Requests { get; } = new();

    /// <summary>The answer body for a request, or null to leave it unanswered.</summary>
    public Func<BackOfficeRequest, string?> Reply { get; set; } = _ => null;

    public void Send(BackOfficeRequest request, Action<BackOfficeAnswer> done)
    {
        Requests.Add(request);
        if (Reply(request) is { } body)
        {
            var answer = BackOfficeAnswer.Ok(200, Encoding.UTF8.GetBytes(body));
            var runtime = Runtime.Current ?? throw new InvalidOperationException("Requests are sent from a running engine.");
            runtime.MainThread.Post(() => done(answer));
        }
    }
}
