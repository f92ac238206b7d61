/*
 * Gives every back-office call its own type, with no behaviour beyond the base constructors. The
 * account and settings calls derive from JsonRequest, which posts the body text as UTF-8 JSON,
 * while the two cloud-data calls derive from SecureFormRequest, which posts an encrypted payload
 * with extra headers. WebPayManager and PayManager pass small factories that build these types, so
 * a new kind of call needs a class here and a factory at its caller.
 */
namespace ArenaDeck.Game.Account;

// One class per request kind, so a recording client (and a reader of a log) sees what was asked, not just a URL.

public sealed class RegisterRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class LoginRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class RefreshTokenRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class ResetPasswordRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class SecureCodeRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class VisitorLoginRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class AddCoinRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class DeleteAccountRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class GetSettingRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

public sealed class SetSettingRequest(string url, string body, TimeSpan timeout) : JsonRequest(url, body, timeout);

/// <summary>
/// The base class copies the headers into an array, so changing the source collection afterwards
/// does not alter this request.
/// </summary>
public sealed class LoadDataRequest(string url, string payload, IEnumerable<KeyValuePair<string, string>> headers, TimeSpan timeout)
    : SecureFormRequest(url, payload, headers, timeout);

public sealed class UploadDataRequest(string url, string payload, IEnumerable<KeyValuePair<string, string>> headers, TimeSpan timeout)
    : SecureFormRequest(url, payload, headers, timeout);
