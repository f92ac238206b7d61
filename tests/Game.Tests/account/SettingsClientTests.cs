/*
 * Checks how the client fetches the guide prompts' settings and leaves the result in the static
 * members of Util. A read asks for the switch first and asks for the parameters in a second
 * request only when the switch's text is exactly "true". Each test seeds the server's settings for
 * product 3107, starts a call on WebPay and pumps until the expected requests have arrived and
 * isRequesting is false, since the results are read from Util and not from a callback.
 */
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Account;

public sealed class SettingsClientTests
{
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("1", false)]
    public async Task Only_the_text_true_switches_a_prompt_on_and_then_its_parameters_are_read(string value, bool on)
    {
        await using var fx = await AccountFixture.StartAsync(o =>
        {
            o.SeedSettings.Add((3107, "LevelGuideOpen", value));
            o.SeedSettings.Add((3107, "LevelGuideData", "{\"IntervalLevel\":2,\"num\":3,\"FirstLevelOpen\":1,\"JumpToClose\":0}"));
        });

        fx.Account.WebPay.GetGuideOpenData(GuideConfigKey.LevelGuideOpen);
        // The number of requests shows which way the client went: two when the switch is on, one
        // when it is off. A body is recorded before its answer is handled, so the wait also needs
        // isRequesting to drop.
        fx.PumpUntil(() => fx.BodiesOf("/hpay/app/config/get").Length == (on ? 2 : 1) && !fx.Account.WebPay.isRequesting);
        // More pumping gives a late answer the chance to change Util before it is read, which
        // matters most where the parameters must stay null.
        fx.PumpFor(0.1);

        Assert.Equal(on, Util.LevelGuideOpen);
        // The expected 2 is the seeded IntervalLevel, not the request count. When the switch is
        // off the config object is null, so the null-conditional read gives null as well.
        Assert.Equal(on ? 2 : (int?)null, Util.LevelGuideConfigData?.IntervalLevel);
        Assert.Contains("\"user_id\":null", fx.BodiesOf("/hpay/app/config/get")[0], StringComparison.Ordinal);
        Assert.Contains("\"configVersion\":-1", fx.BodiesOf("/hpay/app/config/get")[0], StringComparison.Ordinal);
    }

    [Fact]
    public async Task An_empty_parameter_value_leaves_the_parameters_unset()
    {
        // Only the switch is seeded. The client therefore still makes its second request, but
        // finds no LevelGuideData to fill the parameters from.
        await using var fx = await AccountFixture.StartAsync(o => o.SeedSettings.Add((3107, "LevelGuideOpen", "true")));

        fx.Account.WebPay.GetGuideOpenData(GuideConfigKey.LevelGuideOpen);
        fx.PumpUntil(() => fx.BodiesOf("/hpay/app/config/get").Length == 2 && !fx.Account.WebPay.isRequesting);

        Assert.True(Util.LevelGuideOpen);
        Assert.Null(Util.LevelGuideConfigData);
    }

    [Fact]
    public async Task The_fixed_writers_store_settings_that_the_reader_then_finds()
    {
        await using var fx = await AccountFixture.StartAsync(o => o.SeedSettings.Add((3107, "GameDurationOpen", "true")));

        fx.Account.WebPay.SetGameDurationGuideData2();
        // The write has to finish before the read starts, or the read could look for the
        // parameters before they are stored.
        fx.PumpUntil(() => fx.BodiesOf("/hpay/app/config/set").Length == 1 && !fx.Account.WebPay.isRequesting);
        fx.Account.WebPay.GetGuideOpenData(GuideConfigKey.GameDurationOpen);
        fx.PumpUntil(() => Util.GameDurationGuideConfigData != null);

        Assert.Equal((20, 2, 0), (Util.GameDurationGuideConfigData!.IntervalDuration, Util.GameDurationGuideConfigData.num, Util.GameDurationGuideConfigData.JumpToClose));
        // The stored text is checked as well as the parsed values, which pins the property names
        // and their order.
        Assert.Equal("{\"IntervalDuration\":20,\"num\":2,\"JumpToClose\":0}", fx.Server.Store.GetSetting(3107, "GameDurationData")!.Value.Value);
    }

    [Fact]
    public async Task A_settings_read_that_fails_leaves_the_switches_off()
    {
        await using var fx = await AccountFixture.StartAsync(o => o.SeedSettings.Add((3107, "LevelGuideOpen", "true")));
        // The seeded switch is "true", so a switch that stays off below can only come from the 503
        // given here.
        fx.Answer = context =>
        {
            context.Response.StatusCode = 503;
            return Task.FromResult(true);
        };

        fx.Account.WebPay.GetGuideOpenData(GuideConfigKey.LevelGuideOpen);
        // One request is all that may arrive: after a failed switch read the parameters are not
        // asked for.
        fx.PumpUntil(() => fx.Received.Count == 1 && !fx.Account.WebPay.isRequesting);

        Assert.False(Util.LevelGuideOpen);
        Assert.True(fx.Framework.Log.Contains("WebPayManager->Failed:"));
    }
}
