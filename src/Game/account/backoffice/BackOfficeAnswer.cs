namespace ArenaDeck.Game.Account;

/// <summary>What came back: the body of a completed request with a success status, or why there is none.</summary>
public sealed class BackOfficeAnswer
{
    private BackOfficeAnswer(bool completed, long status, byte[]? body, string error)
    {
        Completed = completed;
        Status = status;
        Body = body;
        Error = error;
    }

    /// <summary>The request completed with a success status and a body.</summary>
    public bool Completed { get; }

    /// <summary>The HTTP status; 0 when no answer arrived.</summary>
    public long Status { get; }

    public byte[]? Body { get; }

    public string Error { get; }

    public static BackOfficeAnswer Ok(long status, byte[] body) => new(true, status, body, string.Empty);

    public static BackOfficeAnswer Failed(long status, string error) => new(false, status, null, error);
}
