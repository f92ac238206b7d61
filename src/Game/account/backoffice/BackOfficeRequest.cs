using System.Net.Http.Headers;
using System.Text;

namespace ArenaDeck.Game.Account;

/// <summary>One request to the back office: where it goes, how long it may take, and what it posts.</summary>
public abstract class BackOfficeRequest
{
    protected BackOfficeRequest(string url, TimeSpan timeout)
    {
        Url = url;
        Timeout = timeout;
    }

    public string Url { get; }

    public TimeSpan Timeout { get; }

    /// <summary>Extra headers, in order.</summary>
    public virtual IReadOnlyList<KeyValuePair<string, string>> Headers => Array.Empty<KeyValuePair<string, string>>();

    public abstract HttpContent CreateContent();
}

/// <summary>A JSON envelope posted as "application/json".</summary>
public abstract class JsonRequest : BackOfficeRequest
{
    protected JsonRequest(string url, string body, TimeSpan timeout)
        : base(url, timeout) => Body = body;

    /// <summary>The posted text, unmasked.</summary>
    public string Body { get; }

    public override HttpContent CreateContent()
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return content;
    }
}

/// <summary>The encrypted, signed form: one field "request_data" and the "s-encode-" headers.</summary>
public abstract class SecureFormRequest : BackOfficeRequest
{
    private readonly KeyValuePair<string, string>[] _headers;

    protected SecureFormRequest(string url, string payload, IEnumerable<KeyValuePair<string, string>> headers, TimeSpan timeout)
        : base(url, timeout)
    {
        Payload = payload;
        _headers = headers.ToArray();
    }

    /// <summary>The Base64 ciphertext of the parameters.</summary>
    public string Payload { get; }

    public override IReadOnlyList<KeyValuePair<string, string>> Headers => _headers;

    public override HttpContent CreateContent() =>
        new FormUrlEncodedContent(new[] { new KeyValuePair<string, string>("request_data", Payload) });
}
