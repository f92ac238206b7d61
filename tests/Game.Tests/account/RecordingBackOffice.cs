using System.Text;
using ArenaDeck.Game.Account;

namespace ArenaDeck.Game.Tests.Account;

/// <summary>A back office that records every request and answers with what the test scripts (by default: nothing arrives).</summary>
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
            done(BackOfficeAnswer.Ok(200, Encoding.UTF8.GetBytes(body)));
        }
    }
}
