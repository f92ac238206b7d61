/*
 * Maps the account and coin calls of the back office onto POST routes. Each route goes through
 * Post, which reads the body into a JSON record and passes it to a small handler; the handler
 * checks the fields, asks the BackOfficeStore and returns an envelope with a result code. Accounts
 * live in the store, and this class keeps no state of its own. Refusals such as a wrong password
 * are told by the envelope's code, while an unreadable request gets BadRequest.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using static ArenaDeck.BackOffice.Envelope;

namespace ArenaDeck.BackOffice;

/// <summary>The account service: JSON envelopes under "/hpay/sys/" and the coin calls.</summary>
internal static class AccountEndpoints
{
    /// <summary>
    /// Both prefixes end in a slash because the route names are appended to them directly.
    /// </summary>
    public const string Main = "/hpay/sys/";
    public const string Coin = "/ss-apis/acct/v1.0/extra_user/";

    /// <summary>
    /// sendCode receives the e-mail address first and the secure code second; how the code is
    /// delivered is up to the caller.
    /// </summary>
    public static void Map(IEndpointRouteBuilder app, BackOfficeStore store, Action<string, string> sendCode)
    {
        Post(app, Main + "register", r =>
        {
            var email = Text(r, "email");
            var password = Text(r, "password");
            if (email.Length == 0 || password.Length < 6)
            {
                return Answer(Codes.Malformed, null, "E-mail and a password of at least 6 characters are needed");
            }

            // A null from Register means the account exists already and nothing was added.
            return store.Register(email, Text(r, "phone"), password) == null
                ? Answer(Codes.AccountExists, null, "This account already exists")
                : Answer(Codes.Success, new JsonObject());
        });

        Post(app, Main + "login", r =>
        {
            var account = store.Login(Text(r, "email"), Text(r, "phone"), Text(r, "password"));
            if (account == null)
            {
                return Answer(Codes.WrongCredentials, null, "Incorrect account or password");
            }

            // The disabled state is looked at only after the credentials matched, so a wrong
            // password gets the same answer for any account.
            return account.Disabled
                ? Answer(Codes.Disabled, null, "This account is disabled")
                : Answer(Codes.Success, BackOfficeServer.Obj(("id", account.Id), ("liveUserId", account.LiveUserId)));
        });

        Post(app, Main + "logout", _ => Answer(Codes.Success, JsonValue.Create(true)));

        Post(app, Main + "token/refresh", r => UserId(r) is { Length: > 0 } id && store.FindById(id) != null
            ? Answer(Codes.Success, BackOfficeServer.Obj(("expireTime", 7200), ("token", NewToken())))
            : Answer(Codes.UnknownUser, null, "Not logged in"));

        Post(app, Main + "password/find", r =>
        {
            var email = Text(r, "email");
            // The address is checked first, so a code is created and sent only for a known
            // account.
            if (store.FindByEmail(email) == null)
            {
                return Answer(Codes.UnknownEmail, null, "No account with this e-mail address");
            }

            sendCode(email, store.NewSecureCode(email));
            return Answer(Codes.Success, new JsonObject());
        });

        Post(app, Main + "password/reset", r =>
        {
            var newPassword = Text(r, "newPassword");
            // A too short password is turned down before the store sees the secure code.
            if (newPassword.Length < 6)
            {
                return Answer(Codes.Malformed, null, "The new password needs at least 6 characters");
            }

            return store.ResetPassword(Text(r, "email"), Text(r, "captcha"), newPassword)
                ? Answer(Codes.Success, new JsonObject())
                : Answer(Codes.WrongSecureCode, null, "Incorrect secure code");
        });

        Post(app, Main + "vistorLogin", r =>
        {
            var account = store.Visitor(Text(r, "userId"));
            return Answer(Codes.Success, BackOfficeServer.Obj(("id", account.Id), ("token", NewToken())));
        });

        Post(app, Main + "del", r =>
        {
            // The inner answer is an envelope of its own; the game counts only the outer code.
            return UserId(r) is { Length: > 0 } id && store.Delete(id)
                ? Answer(Codes.Success, BackOfficeServer.Obj(("data", true), ("code", Codes.Success), ("message", "")))
                : Answer(Codes.UnknownUser, null, "No such account");
        });

        Post(app, Coin + "get_coin", r => Answer(Codes.Success, BackOfficeServer.Obj(("goldCoin", 0), ("userId", 0))));
        // Sends the goldCoin number of the request back in the answer. Neither coin call touches
        // the store, so get_coin still reports 0 afterwards.
        Post(app, Coin + "add_coin", r => Answer(Codes.Success, null, string.Empty, Number(r, "goldCoin")));
    }

    /// <summary>
    /// A null record stops here with BadRequest, so handlers can rely on having an object.
    /// </summary>
    private static void Post(IEndpointRouteBuilder app, string path, Func<JsonObject, IResult> handle) =>
        app.MapPost(path, async (HttpRequest request) => await ReadRequest(request).ConfigureAwait(false) is { } record ? handle(record) : BadRequest());

    /// <summary>
    /// 24 random bytes make 32 Base64 characters, with no padding at the end because 24 divides by
    /// 3.
    /// </summary>
    private static string NewToken() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(24));
}
