/*
 * Drives the automatic login of the last user and the UserLoginObj root against the fixture's
 * server. Each run registers a user, writes the remembered account, phone or password through
 * LoginUIManager, starts the login and then pumps frames, because answers only reach the game
 * while it is pumped. The outcome is read from three places: the diamond balance, the login
 * callback and the request bodies the server received.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Account;

namespace ArenaDeck.Game.Tests.Account;

public sealed class AutomaticLoginTests
{
    /// <summary>
    /// A balance of 5 marks the rows where no login reached the server, so the local value must
    /// stay untouched. A refused login does reach it and ends at 0, as does a successful one
    /// without cloud data.
    /// </summary>
    public static TheoryData<string, int, bool, int> Cases => new()
    {
        // case, diamonds after, success, login requests sent
        { "first start", 5, false, 0 },
        { "account without password", 5, false, 0 },
        { "password stored by another installation", 5, false, 0 },
        { "cloud balance 57", 57, true, 1 },
        { "no cloud data", 0, true, 1 },
        { "phone only", 57, true, 1 },
        { "refused", 0, false, 1 },
        { "no network", 5, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task The_diamond_balance_follows_the_back_office_only_when_it_answered(string @case, int diamonds, bool success, int requests)
    {
        await using var fx = await AccountFixture.StartAsync();
        var ann = fx.Register("ann@example.com", "secret1", "44123");
        switch (@case)
        {
            case "account without password":
                LoginUIManager.SetLastUserAccount("ann@example.com");
                break;
            case "password stored by another installation":
                LoginUIManager.SetLastUserAccount("ann@example.com");
                // This value is encrypted under a key file of its own, so the game's protector
                // cannot read it back and the login stops before sending anything.
                fx.Framework.Runtime.Prefs.SetString(LoginUIManager.LastPasswordKey, new PasswordProtector(Path.GetTempFileName() + ".key").Protect("secret1"));
                break;
            case "cloud balance 57":
            case "phone only":
            case "no cloud data":
            case "refused":
            case "no network":
                if (@case == "phone only")
                {
                    LoginUIManager.SetLastUserPhone("44123");
                }
                else
                {
                    LoginUIManager.SetLastUserAccount("ann@example.com");
                }

                LoginUIManager.SetLastUserPwd(@case == "refused" ? "wrong-one" : "secret1");
                if (@case != "no cloud data")
                {
                    fx.Server.Store.SetData(ann.Id, 3107, "{\"wallet\":{\"gem\":57}}");
                }

                if (@case == "no network")
                {
                    // The connection is meant to fail here, so the callback reports false while
                    // the server records no login body.
                    fx.Account.Settings.BaseUrl = "http://127.0.0.1:1";
                }

                break;
        }

        bool? result = null;
        fx.Login.QuiteLoginLastUser(ok => result = ok);
        fx.PumpUntil(() => result != null);
        // The callback can come before the wallet has been applied, so successful rows also wait
        // for a recorded diamond write. For failing rows the condition is true at once.
        fx.PumpUntil(() => !success || fx.Diamonds.Sets.Count > 0);
        fx.PumpFor(0.1);

        Assert.Equal((diamonds, success, requests), (fx.Diamonds.Diamond, result!.Value, fx.BodiesOf("/login").Length));
        if (@case == "phone only")
        {
            Assert.Contains("\"email\":\"\"", fx.BodiesOf("/login")[0], StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task A_second_root_keeps_the_first_and_logs_nobody_in_a_second_time()
    {
        await using var fx = await AccountFixture.StartAsync();
        fx.Register("ann@example.com", "secret1");
        LoginUIManager.SetLastUserAccount("ann@example.com");
        LoginUIManager.SetLastUserPwd("secret1");

        var first = new GameObject("UserLoginObj").AddComponent<UserLoginObj>();
        fx.Framework.Frames(3, 1f / 60f);
        fx.PumpUntil(() => fx.Login.isLogin);
        var second = new GameObject("UserLoginObj2").AddComponent<UserLoginObj>();
        fx.Framework.Frames(3, 1f / 60f);
        // Each root asks for two switches when it starts, so four bodies show that the second root
        // has run its start-up requests too. Only then does counting logins mean anything.
        fx.PumpUntil(() => fx.BodiesOf("/hpay/app/config/get").Length == 4);
        fx.PumpFor(0.2);

        Assert.Same(first, UserLoginObj.Instance);
        Assert.True(second.IsEnterMainScene);
        Assert.Single(fx.BodiesOf("/login"));
    }
}
