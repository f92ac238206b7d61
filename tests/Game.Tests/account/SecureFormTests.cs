/*
 * Exercises the sealed account traffic from end to end: the game's client posts to the server that
 * AccountFixture runs, and the tests compare what was received, stored and answered. A test starts
 * a call, lets a callback put the outcome in a local and pumps the fixture until it is there.
 * Tests that act as a player register the account first and then go through LogIn. The remaining
 * tests hold the client's AES and MD5 helpers against SecureForm, because both sides must produce
 * the same text for a request to open.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using ArenaDeck.BackOffice;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Account.Encrypt;
using ArenaDeck.Game.Account.Net;
using ArenaDeck.Game.Account.Net.Encrypt;

namespace ArenaDeck.Game.Tests.Account;

public sealed class SecureFormTests
{
    [Fact]
    public async Task The_stand_in_verifies_an_upload_and_equal_payloads_never_give_equal_ciphertexts()
    {
        await using var fx = await AccountFixture.StartAsync();
        var ann = fx.Register("ann@example.com", "secret1");
        await LogIn(fx, "ann@example.com", "secret1");

        var saved = 0;
        // A success adds 1 and a failure 100, so only two successes give 2. With one failure the
        // sum is at least 100, which ends the pump early and fails the equality below instead of
        // waiting for more.
        PayManager.SaveData(57, (ok, _) => saved += ok ? 1 : 100);
        PayManager.SaveData(57, (ok, _) => saved += ok ? 1 : 100);
        fx.PumpUntil(() => saved >= 2);
        Assert.Equal(2, saved);
        LoadGameData? loaded = null;
        fx.Account.WebPay.GetGemNum(d => loaded = d);
        fx.PumpUntil(() => loaded != null);

        var uploads = fx.BodiesOf("sync/data/upload");
        // Both uploads carry the same 57 gems, so bodies that differ show that the ciphertext does
        // not depend on the payload alone.
        Assert.NotEqual(uploads[0], uploads[1]);
        Assert.Equal(57, loaded!.clientData!.wallet!.gem);
        // The store holds the decrypted JSON, compared as exact text: an added property or changed
        // spacing would fail here even if the client still read 57.
        Assert.Equal("{\"wallet\":{\"gem\":57}}", fx.Server.Store.GetData(ann.Id, 3107));
        var headers = fx.Received.First(r => r.Path.EndsWith("upload", StringComparison.Ordinal)).Headers;
        Assert.Equal(("s0514", "0"), (headers["s-encode-v1"].ToString(), headers["REQ_POST_ID"].ToString()));
    }

    [Fact]
    public async Task A_signature_over_other_data_is_refused_and_the_client_calls_back_failure()
    {
        await using var fx = await AccountFixture.StartAsync();
        fx.Register("ann@example.com", "secret1");
        await LogIn(fx, "ann@example.com", "secret1");
        // The game holds a signing constant the back office does not share.
        fx.Account.Settings.SignKey = "not-the-shared!";
        (bool Ok, LoadGameData Data)? result = null;

        // The refusal must still reach the callback, with a data object that is there but has no
        // clientData; without a callback the pump below would have nothing to end on.
        PayManager.GetGem((ok, data) => result = (ok, data));
        fx.PumpUntil(() => result != null);

        Assert.False(result!.Value.Ok);
        Assert.Null(result.Value.Data.clientData);
    }

    [Fact]
    public async Task A_change_while_logged_out_still_posts_with_a_null_user_id()
    {
        await using var fx = await AccountFixture.StartAsync();

        PayManager.SaveData(3, null);
        // No callback is given, so the arrival of the body is the only sign that the post was
        // made.
        fx.PumpUntil(() => fx.BodiesOf("sync/data/upload").Length == 1);

        var plain = Decrypt(fx, fx.Received.Single());
        var parameters = JsonNode.Parse(plain)!.AsObject();
        // A JsonObject returns null for a missing key too, so the presence of the key is checked
        // apart from its null value.
        Assert.True(parameters.ContainsKey("userId"));
        Assert.Null(parameters["userId"]);
        Assert.Equal(3, (int)parameters["data"]!["wallet"]!["gem"]!);
        Assert.Equal(3107, (int)parameters["basic"]!["product_id"]!);
    }

    [Fact]
    public void Ivs_are_sixteen_characters_of_the_alphabet_and_the_signature_is_upper_case_md5()
    {
        var ivs = Enumerable.Range(0, 200).Select(_ => AESHelper.GenerateIV(16)).ToArray();
        Assert.All(ivs, iv => Assert.True(iv.Length == 16 && iv.All(c => AESHelper.Alphabet.Contains(c, StringComparison.Ordinal))));
        // The draws are random, so a few repeats among the 200 are tolerated, while a generator
        // stuck on one value would give a distinct count of 1.
        Assert.True(ivs.Distinct().Count() > 190);
        // This is the published MD5 test value for "abc", in upper case; the comparison is
        // case-sensitive, so lower-case hex would fail.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", MD5Helper.CreateMD5("abc"));
        Assert.Equal(SecureForm.Md5Hex("K" + "E" + "K" + "1" + "K"), MD5Helper.CreateMD5("KEK1K"));
    }

    [Fact]
    public void Text_encrypted_by_one_side_decrypts_on_the_other()
    {
        // Key and IV are fixed at sixteen characters each, which makes the result repeatable, so
        // the ciphertexts of both sides can be compared as well as the decrypted text.
        var sealedText = SecureForm.Encrypt("{\"a\":1}", "0123456789abcdef", "ABCDEFGHIJKLMNOP");
        Assert.Equal("{\"a\":1}", AESHelper.Decrypt(sealedText, "0123456789abcdef", "ABCDEFGHIJKLMNOP"));
        Assert.Equal(sealedText, AESHelper.Encrypt("{\"a\":1}", "0123456789abcdef", "ABCDEFGHIJKLMNOP"));
    }

    /// <summary>
    /// The account must already be registered with this password. The work is done by the time the
    /// pump returns; the awaited completed task only goes with the async signature.
    /// </summary>
    internal static async Task LogIn(AccountFixture fx, string email, string password)
    {
        LoginNetResponseData<LoginNetBackLogin>? answer = null;
        fx.Login.SendLogin(new LoginNetSendLogin { email = email, password = password }, a => answer = a, false);
        fx.PumpUntil(() => answer != null);
        Assert.True(answer!.isSuccess);
        await Task.CompletedTask;
    }

    /// <summary>
    /// Opens a recorded request with the server's own keys and the values from its headers, so a
    /// test can look at the plain JSON. A request that the form rejects fails here, through the
    /// error, before its JSON is used.
    /// </summary>
    private static string Decrypt(AccountFixture fx, (string Path, string Body, Microsoft.AspNetCore.Http.IHeaderDictionary Headers) request)
    {
        var form = new SecureForm(fx.Server.Keys);
        var (json, error) = form.Open(request.Body, request.Headers["s-encode-v1"], request.Headers["s-encode-rsa"], request.Headers["s-encode-sign"], request.Headers["s-encode-timestamp"]);
        Assert.Null(error);
        // The bound tells milliseconds from seconds: Unix time in milliseconds passed 1.6 trillion
        // in 2020, while the same moment in seconds is only about 1.6 billion.
        Assert.True(long.Parse(request.Headers["s-encode-timestamp"]!, CultureInfo.InvariantCulture) > 1_600_000_000_000);
        return json!;
    }
}
