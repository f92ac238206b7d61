/*
 * Tests the request path of LoginNetManager through a real server: the envelope it posts, how it
 * decodes answers, the per-user index it keeps in the preferences and what it logs. A send returns
 * a bool at once to say whether the request was accepted, and its answer reaches the callback only
 * while the fixture is pumped. Tests therefore store the answer in a local, pump until it is set
 * and then inspect the server's recorded bodies or the preferences. Where a special answer is
 * needed, fx.Answer replaces the server's own handling.
 */
using System.Text.Json.Nodes;
using ArenaDeck.BackOffice;
using ArenaDeck.Game.Account;
using Microsoft.AspNetCore.Http;

namespace ArenaDeck.Game.Tests.Account;

// Its answers must beat a half-second time-out of a real loopback server, which a busy parallel run can miss.
[Collection(WallClock.Name)]
public sealed class RequestClientTests
{
    [Fact]
    public async Task The_envelope_carries_the_record_basic_and_user_id_null_before_a_login_and_empty_after_a_logout()
    {
        await using var fx = await AccountFixture.StartAsync();
        fx.Register("ann@example.com", "secret1");
        LoginNetResponseData<LoginNetBackLogin>? answer = null;

        Assert.True(fx.Login.SendLogin(new LoginNetSendLogin { email = "ann@example.com", password = "secret1" }, a => answer = a, false));
        fx.PumpUntil(() => answer != null);
        // The logout turns the user id from a value into an empty string, which the next login
        // body must show. No answer is awaited before the next send.
        Assert.True(fx.Login.SendLogout(null));
        LoginNetResponseData<LoginNetBackLogin>? second = null;
        fx.Login.SendLogin(new LoginNetSendLogin { email = "ann@example.com", password = "wrong-pw" }, a => second = a, false);
        fx.PumpUntil(() => second != null);

        var bodies = fx.BodiesOf("/hpay/sys/login").Select(b => JsonNode.Parse(b)!.AsObject()).ToArray();
        // Compares names and order, so adding, renaming or moving a field of the envelope fails
        // here.
        Assert.Equal(new[] { "requestData", "request_data", "sign", "timestamp" }, bodies[0].Select(p => p.Key).ToArray());
        Assert.Equal(("", "", 0L), ((string)bodies[0]["request_data"]!, (string)bodies[0]["sign"]!, (long)bodies[0]["timestamp"]!));
        var first = bodies[0]["requestData"]!.AsObject();
        Assert.Equal(3107, (int)first["basic"]!["product_id"]!);
        Assert.Single(first["basic"]!.AsObject());
        // The JsonObject indexer gives null both for a missing property and for a null one, so
        // only ContainsKey proves that user_id was really sent.
        Assert.True(first.ContainsKey("user_id"));
        Assert.Null(first["user_id"]);
        Assert.Equal("", (string?)bodies[1]["requestData"]!["user_id"]);
        Assert.True(answer!.isSuccess);
        Assert.Equal((1002102, true), (second!.code, second.isEmailOrPwdError));
    }

    [Fact]
    public async Task A_busy_client_refuses_a_second_request_and_sends_nothing_for_it()
    {
        await using var fx = await AccountFixture.StartAsync();
        var answers = 0;

        var first = fx.Login.SendLogin(new LoginNetSendLogin { email = "a@b.cd", password = "xxxxxx" }, _ => answers++, false);
        // Nothing has been pumped since the first send, so that request is still open. The
        // registration below is refused as well, which shows that the busy state is shared between
        // kinds of request.
        var second = fx.Login.SendLogin(new LoginNetSendLogin { email = "e@f.gh", password = "yyyyyy" }, _ => answers++, false);
        var register = fx.Login.SendRegisterAccount(new LoginNetSendRegister { email = "e@f.gh", password = "yyyyyy" }, _ => answers++);
        fx.PumpUntil(() => answers == 1);
        // The extra pumping gives a wrongly sent request or a second callback time to show up
        // before the counts are checked.
        fx.PumpFor(0.2);

        Assert.Equal((true, false, false, 1), (first, second, register, answers));
        Assert.Single(fx.BodiesOf("/login"));
        Assert.Empty(fx.BodiesOf("/register"));
        Assert.False(fx.Login.isRequesting);
    }

    /// <summary>
    /// Code 200 with a null id means that the envelope was read but its data gave no record. Code
    /// -1 means that no usable envelope arrived at all, whether through bad JSON, an HTTP error or
    /// a time-out.
    /// </summary>
    public static TheoryData<string, int, string?> Shapes => new()
    {
        // shape, expected code, expected decoded id (null: no record)
        { "object", 200, "u-1" },
        { "json-text", 200, "u-1" },
        { "encrypted", 200, "u-1" },
        { "undecryptable", 200, null },
        { "boolean", 200, null },
        { "number", 200, null },
        { "not-json", -1, null },
        { "http-500", -1, null },
        { "slow", -1, null },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public async Task Answers_decode_from_every_shape_the_data_can_take(string shape, int code, string? id)
    {
        await using var fx = await AccountFixture.StartAsync();
        // Must stay well below the three-second delay of the slow shape, which otherwise would not
        // time out.
        fx.Account.Settings.RequestTimeoutSeconds = 0.5;
        var record = "{\"id\":\"u-1\",\"liveUserId\":\"l-1\"}";
        fx.Answer = async context =>
        {
            if (!context.Request.Path.Value!.EndsWith("/login", StringComparison.Ordinal))
            {
                // Returning false hands the request back to the server's normal handling; true
                // means that the answer was given here.
                return false;
            }

            // The shapes that fall through to null return from the switch below before data is
            // used.
            JsonNode? data = shape switch
            {
                "object" => JsonNode.Parse(record),
                "json-text" => JsonValue.Create(record),
                "encrypted" => JsonValue.Create(SecureForm.Encrypt(record, fx.Server.Keys.RequestKey, fx.Server.Keys.ResponseIv)),
                "undecryptable" => JsonValue.Create("bm90IGEgY2lwaGVydGV4dA=="),
                "boolean" => JsonValue.Create(true),
                "number" => JsonValue.Create(42),
                _ => null,
            };
            switch (shape)
            {
                case "not-json":
                    await context.Response.WriteAsync("<html>busy</html>");
                    return true;
                case "http-500":
                    context.Response.StatusCode = 500;
                    // The body claims success on purpose: the HTTP status has to win, so the
                    // expected code is still -1.
                    await context.Response.WriteAsync("{\"code\":200}");
                    return true;
                case "slow":
                    await Task.Delay(3000);
                    return true;
            }

            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(new JsonObject { ["data"] = data, ["code"] = 200, ["message"] = "", ["description"] = "", ["timestamp"] = 1 }.ToJsonString());
            return true;
        };
        LoginNetResponseData<LoginNetBackLogin>? answer = null;

        fx.Login.SendLogin(new LoginNetSendLogin { email = "a@b.cd", password = "xxxxxx" }, a => answer = a, false);
        fx.PumpUntil(() => answer != null, 5);

        Assert.Equal((code, id), (answer!.code, answer.dataObject?.id));
        // The login id is set only when a record was decoded. A 200 answer without one, such as
        // the boolean shape, must leave it null or empty.
        Assert.Equal(code == 200 ? (id ?? "") : "", fx.Login.loginId ?? "");
    }

    /// <summary>
    /// A known user gets the old index back, and a logout reserves a new one for whoever comes
    /// next. Ann takes 1, her logout moves user_index and cur_login_index to 2, and Bob takes 2.
    /// His logout raises user_index to 3, yet Ann's return sets cur_login_index to 1 again and
    /// leaves the 3 unused.
    /// </summary>
    [Fact]
    public async Task A_user_keeps_an_index_across_logins_and_a_logout_gives_the_next_new_user_a_fresh_one()
    {
        await using var fx = await AccountFixture.StartAsync();
        var ann = fx.Register("ann@example.com", "secret1");
        var bob = fx.Register("bob@example.com", "secret2");
        var prefs = fx.Framework.Runtime.Prefs;

        // Waits for the answer and insists on success, so that a failed login cannot pass for an
        // index error later.
        void LogIn(string email, string password)
        {
            LoginNetResponseData<LoginNetBackLogin>? a = null;
            fx.Login.SendLogin(new LoginNetSendLogin { email = email, password = password }, x => a = x, false);
            fx.PumpUntil(() => a != null);
            Assert.True(a!.isSuccess);
        }

        LogIn("ann@example.com", "secret1");
        Assert.Equal((1, 1, ann.Id), (prefs.GetInt(ann.Id, 0), prefs.GetInt("cur_login_index", 0), prefs.GetString("cur_login_id", "")));
        fx.Login.SendLogout(null);
        Assert.Equal((2, 2), (prefs.GetInt("user_index", 0), prefs.GetInt("cur_login_index", 0)));
        LogIn("bob@example.com", "secret2");
        Assert.Equal((2, 2), (prefs.GetInt(bob.Id, 0), prefs.GetInt("cur_login_index", 0)));
        fx.Login.SendLogout(null);
        LogIn("ann@example.com", "secret1");
        Assert.Equal((1, 1, 3), (prefs.GetInt(ann.Id, 0), prefs.GetInt("cur_login_index", 0), prefs.GetInt("user_index", 0)));
    }

    /// <summary>
    /// A user's index is stored under the user's id, so an id equal to a game key would overwrite
    /// that key. Here Diamond would drop from 77 to 1.
    /// </summary>
    [Theory]
    [InlineData("Diamond")]
    [InlineData("")]
    public async Task A_server_id_that_names_a_game_key_or_is_missing_is_not_used_as_a_key(string id)
    {
        await using var fx = await AccountFixture.StartAsync();
        var prefs = fx.Framework.Runtime.Prefs;
        prefs.SetInt("Diamond", 77);
        fx.Answer = async context =>
        {
            context.Response.ContentType = "application/json";
            // The empty row leaves out the id property altogether instead of sending an empty one.
            var data = id.Length > 0 ? new JsonObject { ["id"] = id } : new JsonObject();
            await context.Response.WriteAsync(new JsonObject { ["data"] = data, ["code"] = 200 }.ToJsonString());
            return true;
        };
        LoginNetResponseData<LoginNetBackLogin>? answer = null;

        fx.Login.SendLogin(new LoginNetSendLogin { email = "a@b.cd", password = "xxxxxx" }, a => answer = a, false);
        fx.PumpUntil(() => answer != null);

        Assert.Equal(77, prefs.GetInt("Diamond", 0));
        // The fallback text tells a stored empty id from one that was never written.
        Assert.Equal(id, prefs.GetString("cur_login_id", "missing"));
        Assert.Equal(1, prefs.GetInt("cur_login_index", 0));
        Assert.False(prefs.HasKey(""));
    }

    /// <summary>
    /// Fractions are cut toward zero, not rounded down: 5.5 gives +5 and -3.5 gives -3, not -4.
    /// </summary>
    [Theory]
    [InlineData(5.5, "+5")]
    [InlineData(-3.5, "-3")]
    [InlineData(-3, "-3")]
    [InlineData(0, "0")]
    [InlineData(8, "+8")]
    public void Time_zones_are_whole_hours_with_a_plus_only_when_positive(double hours, string expected) =>
        Assert.Equal(expected, LoginNetManager.GetTimeZone(TimeSpan.FromHours(hours)));

    [Fact]
    public async Task Logged_bodies_mask_passwords_ids_and_addresses_while_the_posted_body_keeps_them()
    {
        await using var fx = await AccountFixture.StartAsync();
        var ann = fx.Register("ann@example.com", "s3cret-pass");
        // Logging has to be on before the first send, since the checks below read the log of both
        // exchanges.
        ArenaDeck.Game.Framework.Util.IsLog = true;
        LoginNetResponseData<LoginNetBackLogin>? answer = null;

        fx.Login.SendLogin(new LoginNetSendLogin { email = "ann@example.com", password = "s3cret-pass" }, a => answer = a, false);
        fx.PumpUntil(() => answer != null);
        LoginNetResponseData<LoginNetBackResetPwd>? reset = null;
        fx.Login.SendResetPwd(new LoginNetSendResetPwd { email = "ann@example.com", captcha = "9876", newPassword = "n3w-pass-word" }, a => reset = a);
        fx.PumpUntil(() => reset != null);

        var posted = string.Join("\n", fx.BodiesOf("/login").Concat(fx.BodiesOf("/password/reset")));
        // Masking must work on a copy of the text for the log; these two checks fail if it reaches
        // the body that is posted.
        Assert.Contains("s3cret-pass", posted, StringComparison.Ordinal);
        Assert.Contains("n3w-pass-word", posted, StringComparison.Ordinal);
        var log = string.Join("\n", fx.Framework.Log.Lines);
        // Proves that answers were logged at all. With an empty log the checks for absent secrets
        // would pass without testing anything.
        Assert.Contains("LoginNetManager->OK:", log, StringComparison.Ordinal);
        // The list mixes values the game sends, such as passwords and the captcha, with ids the
        // server returns, so request and answer bodies both need masking.
        foreach (var secret in new[] { "s3cret-pass", "n3w-pass-word", "ann@example.com", ann.Id, ann.LiveUserId, "9876" })
        {
            Assert.DoesNotContain(secret, log, StringComparison.Ordinal);
        }
    }
}
