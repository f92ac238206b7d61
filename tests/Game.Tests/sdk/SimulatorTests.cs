/*
 * Pins down the answers of three back-ends: FixedAndroidProxy, the simulator; EmptyProxy, the
 * fallback; and DefaultProxy, with fixed test documents. Most tests call a proxy directly with a
 * verb and a key, then check the answer, its ad counters or the callbacks gathered in _heard. The
 * page test also installs the proxy in Mgr, because the proxy fetches its own parameter document
 * through it. The last two tests replace the shared fixture with a runtime whose settings files
 * are absent.
 */
using System.Text.Json.Nodes;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk;

public sealed class SimulatorTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    /// <summary>
    /// Field initialisers run in textual order, so the fixture's runtime and content are in place
    /// before the proxy is created.
    /// </summary>
    private readonly FixedAndroidProxy _proxy = FixedAndroidProxy.Create();
    private readonly List<string> _heard = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Ads_are_counted_per_kind()
    {
        // Is acts as a command here: each call shows an ad and adds one to the full-screen count.
        // The count is not kept per position, since calls at position 1 are read back with
        // position 0.
        Assert.True(_proxy.Is("ad_showOrLoadAd", 1, ""));
        Assert.True(_proxy.Is("ad_showOrLoadAd", 1, ""));
        Assert.Equal(2, _proxy.GetInt("ad_fullAdTimes", 0, ""));
        Assert.Equal(0, _proxy.GetInt("ad_rewardAdTimes", 0, ""));
        _proxy.Do("ad_load2ShowReward", 0, false, "");
        Assert.Equal(1, _proxy.GetInt("ad_rewardAdTimes", 0, ""));
    }

    [Fact]
    public void A_rewarded_ad_notifies_each_listener_fully_before_the_next_inside_the_call()
    {
        // The position 3 is handed on to the listener, but the text arrives empty although the
        // caller passes "ignored".
        _proxy.addAction((key, pos, str) => _heard.Add("1:" + key + ":" + pos + ":" + str));
        _proxy.addAction((key, pos, _) => _heard.Add("2:" + key));

        // No frame is run, so _heard must be full when Is returns. The loop goes by listener, then
        // by event: the second listener gets ad_onAdShow only after the first has had
        // ad_onAdClosed, which matters when two listeners share state.
        Assert.True(_proxy.Is("ad_showRewardAd", 3, "ignored"));

        Assert.Equal(
            new[]
            {
                "1:ad_onAdShow:3:", "1:ad_onAdVideoStarted:3:", "1:ad_onAdVideoComplete:3:", "1:ad_onAdRewardVerify:3:", "1:ad_onAdClosed:3:",
                "2:ad_onAdShow", "2:ad_onAdVideoStarted", "2:ad_onAdVideoComplete", "2:ad_onAdRewardVerify", "2:ad_onAdClosed",
            },
            _heard);
    }

    [Fact]
    public void A_listener_added_twice_is_called_twice_and_removing_drops_one()
    {
        SdkAction.OnAction listener = (key, _, _) => _heard.Add(key);
        _proxy.addAction(listener);
        _proxy.addAction(listener);
        _proxy.Is("ad_showAd", 0, "");
        // Two registrations times two events make 4; with one registration removed, the next ad
        // adds only 2, giving 6.
        Assert.Equal(4, _heard.Count);
        _proxy.removeAction(listener);
        _proxy.Is("ad_showOpenAd", 0, "");
        Assert.Equal(6, _heard.Count);
    }

    /// <summary>
    /// A switch is not on merely because its value is above zero: fun_rate_switch holds 1 and is
    /// on, while audit_mode_switch holds 2, as the float check further down shows, and is off.
    /// Unknown names and keys answer false.
    /// </summary>
    [Theory]
    [InlineData("ab_booleanValue", "fun_rate_switch", true)]
    [InlineData("ab_booleanValue", "audit_mode_switch", false)]
    [InlineData("ab_booleanValue", "nope", false)]
    [InlineData("allowGameFun", "", true)]
    [InlineData("ad_hadCache", "", true)]
    [InlineData("networkOk", "", true)]
    [InlineData("sdkReady", "", true)]
    [InlineData("ab_hasInitNtpTime", "", true)]
    [InlineData("updateUser", "", false)]
    [InlineData("unknownKey", "", false)]
    public void Switches_answer_from_the_built_in_values(string key, string name, bool expected) =>
        Assert.Equal(expected, _proxy.Is(key, 0, name));

    /// <summary>
    /// Minus one stands for an unknown name as well as for a device number the simulator lacks.
    /// SdkAb's readers depend on it, since they swap -1 for the caller's default.
    /// </summary>
    [Theory]
    [InlineData("ab_intValue", "lucky_gold_switch", 2)]
    [InlineData("ab_intValue", "nope", -1)]
    [InlineData("notchScreen", "", -1)]
    [InlineData("versionCode", "", -1)]
    public void Numbers_answer_from_the_built_in_values_or_minus_one(string key, string name, int expected) =>
        Assert.Equal(expected, _proxy.GetInt(key, 0, name));

    [Fact]
    public void Texts_floats_and_doubles_use_the_no_value_answers()
    {
        // One stored number is converted to the type asked for, as with the text "1" and the float
        // 2. A missing name gives empty text or -1, which again is what SdkAb turns into defaults.
        Assert.Equal("", _proxy.GetString("ab_stringValue", 0, "nope"));
        Assert.Equal("1", _proxy.GetString("ab_stringValue", 0, "fun_rate_switch"));
        Assert.Equal(2f, _proxy.GetFloat("ab_floatValue", 0, "audit_mode_switch"));
        Assert.Equal(-1f, _proxy.GetFloat("ab_floatValue", 0, "nope"));
        Assert.Equal(-1.0, _proxy.GetDouble("config_doubleValue", 0, "x"));
        Assert.Null(_proxy.GetObject("x", 0, ""));
        Assert.Equal("en", _proxy.GetString("sysLanguageCode", 0, ""));
        Assert.Equal("US", _proxy.GetString("ab_ntpCountryCode", 0, ""));
        Assert.Equal("ArenaDeck", _proxy.GetString("appName", 0, ""));
        Assert.Equal("{\"log\":false,\"testmode\":false,\"adtest\":false}", _proxy.GetString("testConfig", 0, ""));
    }

    [Fact]
    public void A_test_value_that_is_not_a_number_counts_as_absent()
    {
        // SetTestJson is static and also affects the proxy that already exists. A number in quotes
        // and a fraction both count as absent, so allowGameFun, true with the built-in values,
        // turns false and the integer reader gives -1.
        FixedAndroidProxy.SetTestJson(new JsonObject { ["game_gold_switch"] = "1", ["fun_rate_switch"] = 1.5 });
        Assert.False(_proxy.Is("allowGameFun", 0, ""));
        Assert.False(_proxy.Is("ab_booleanValue", 0, "fun_rate_switch"));
        Assert.Equal(-1, _proxy.GetInt("ab_intValue", 0, "game_gold_switch"));
    }

    [Fact]
    public void The_header_document_has_its_members_in_protocol_order_on_one_line()
    {
        var header = _proxy.GetString("header", 0, "");
        // Taken from the current configuration, so the expected text follows the settings file.
        // The rest is literal, and because whole strings are compared, member order and the lack
        // of spaces are part of what is checked.
        var product = GameConfigSource.Current.ProductId;
        Assert.Equal(
            "{\"version_code\":13,\"media_source\":\"af_organic\",\"dpi\":0,\"imsi\":\"\",\"screen_height\":1024,\"country\":\"CA\",\"adset\":\"\"," +
            "\"is_upgrade_user\":1,\"imei\":\"\",\"google_aid\":\"3F2504E0-4F89-41D3-9A0C-0305E82C3301\",\"uuid\":\"7C9E6679-7425-40DE-944B-E07FC1F90AE7\"," +
            "\"os\":2,\"version_name\":\"1.4.0\",\"package_name\":\"com.arenadeck.game\",\"screen_width\":768,\"android_id\":\"7C9E6679-7425-40DE-944B-E07FC1F90AE7\"," +
            "\"os_language\":\"en-CA\",\"product_id\":" + product + ",\"stats_sdk_version\":\"2.2.1\",\"net\":\"WIFI\",\"idfv\":\"A1B2C3D4-E5F6-4789-ABCD-0123456789EF\"," +
            "\"adgroup\":\"\",\"os_version\":\"12.4.1\",\"phone_model\":\"iPad Air 2\",\"install_days\":1,\"ab_test\":-1,\"campaign\":\"\"}",
            header);
    }

    [Fact]
    public void The_parameter_document_carries_the_game_configuration_and_reads_back_as_parameters()
    {
        GameConfigSource.Set(new GameConfig
        {
            IDTestMode = true, productId = 1, testProductId = 2, h5TssUrl = "live.example", testh5TssUrl = "test.example",
            privacyUrl = "https://p.example/privacy", termUrl = "https://p.example/terms",
        });
        var json = _proxy.GetString("util_getConfigJson", 0, "");
        var doc = JsonNode.Parse(json)!.AsObject();

        // The keys must match the ParamConfigs members read below, spelling included: trems_url
        // has to change on both sides or its value is lost.
        Assert.Equal(
            new[]
            {
                "productId", "releaseProductId", "from_sdk", "analy_sdk", "privacy_url", "mail", "trems_url", "refund_url", "h5_url", "h5_source_url",
                "h5_tss_url", "h5_pay_channel", "h5_mail_name", "bugly_id", "http_host", "nat_host", "nat_3_reward", "nat_2_full", "nat_1_open", "h5_currency",
            },
            doc.Select(m => m.Key));
        Assert.Equal(2, (int)doc["productId"]!);
        Assert.Equal(7, doc["from_sdk"]!.AsObject().Count);
        var parameters = ParamConfigs.Parse(json)!;
        Assert.Equal("https://test.example", parameters.h5_tss_url);
        Assert.Equal("https://p.example/privacy", parameters.privacy_url);
        Assert.Equal("https://p.example/terms", parameters.trems_url);
        Assert.Equal("PP", parameters.h5_pay_channel);
        // The document has no such key, so this is the value a parameter keeps when it is absent.
        Assert.Equal(0, parameters.is_syn_release);
    }

    [Fact]
    public void The_privacy_and_terms_pages_load_their_addresses_once_through_the_holder_and_open_them()
    {
        var opened = new List<string>();
        // Has to be replaced before the first Jump, so that addresses are collected instead of
        // opened.
        FixedAndroidProxy.UrlOpener = opened.Add;
        Mgr.Install(_fx.Runtime, _proxy);
        // Turns on Mgr's call log, which is how the test counts the fetches of the parameter
        // document.
        SdkTest.NeedLog = true;

        // The address passed in is not used; the configured privacy page is what gets opened.
        Assert.True(_proxy.Jump("privacyCenter", "https://ignored.example", 0));
        Assert.True(_proxy.Jump("termsUse", "", 0));
        Assert.True(_proxy.Jump("privacyCenter", "", 0));
        // Answers true but opens nothing, so four jumps leave three addresses.
        Assert.True(_proxy.Jump("market", "", 0));

        Assert.Equal(new[] { "https://arenadeck.example/privacy", "https://arenadeck.example/terms", "https://arenadeck.example/privacy" }, opened);
        // Three page jumps cause one fetch, so the addresses are kept after the first. A change to
        // the configuration after that would not reach the pages.
        Assert.Single(_fx.Log.Lines, l => l.Contains("[GetString]--util_getConfigJson", StringComparison.Ordinal));
        Assert.DoesNotContain(_fx.Log.Lines, l => l.Contains("k3v9q2m7x1ab", StringComparison.Ordinal));
    }

    [Fact]
    public void The_empty_fallback_still_notifies_but_answers_false_and_has_no_documents()
    {
        var empty = EmptyProxy.Create();
        empty.addAction((key, _, _) => _heard.Add(key));
        // Listeners hear show and closed even though the answer is false, so code waiting for the
        // closed event is not left hanging.
        Assert.False(empty.Is("ad_showOrLoadAd", 0, ""));
        Assert.Equal(new[] { "ad_onAdShow", "ad_onAdClosed" }, _heard);
        Assert.False(empty.Is("allowGameFun", 0, ""));
        // Empty text means there is no document, so callers must expect text that does not parse
        // as JSON. The application name still has a fixed answer.
        Assert.Equal("", empty.GetString("header", 0, ""));
        Assert.Equal("", empty.GetString("util_getConfigJson", 0, ""));
        Assert.Equal("VestaGame", empty.GetString("appName", 0, ""));
        Assert.True(empty.Jump("privacyCenter", "", 0));
    }

    [Fact]
    public void The_test_back_end_has_every_switch_on_and_fixed_documents()
    {
        var test = DefaultProxy.Create();
        // Fed to SdkTest.Init, this text would turn on both NeedLog and TestMode. The header and
        // the parameter document carry different product numbers, 21001 and 2559, so one cannot be
        // derived from the other.
        Assert.Equal("{\"log\":true,\"testmode\":true,\"adtest\":true}", test.GetString("testConfig", 0, ""));
        Assert.Contains("\"product_id\":21001", test.GetString("header", 0, ""), StringComparison.Ordinal);
        Assert.Contains("\"productId\":2559,\"releaseProductId\":2559", test.GetString("util_getConfigJson", 0, ""), StringComparison.Ordinal);
        Assert.Equal("VestaGame", test.GetString("appName", 0, ""));
    }

    [Fact]
    public void A_simulator_whose_settings_are_missing_is_replaced_by_the_empty_fallback()
    {
        // Ends the shared runtime before another is built. The test runner disposes this class
        // again afterwards, so the fixture has to accept a second Dispose.
        _fx.Dispose();
        var folder = Path.Combine(Path.GetTempPath(), "arenadeck-empty-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The content root is an empty folder, so the simulator finds no settings. The using
            // ends with the try block, which disposes the runtime before finally deletes the
            // folder it works in.
            using var runtime = new ArenaDeck.Engine.Core.Runtime(new ArenaDeck.Engine.Core.RuntimeOptions
            {
                Log = new ArenaDeck.Engine.Diagnostics.RecordingLog(),
                RealClock = new ArenaDeck.Engine.Core.ManualClock(),
                ContentRoot = folder,
                PreferencesPath = Path.Combine(folder, "p.json"),
            });
            Assert.IsType<EmptyProxy>(Mgr.GetBridge());
            Assert.True(ArenaDeck.Game.sdk.Sdk.IsEmptyPackage);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_simulator_answers_from_the_class_defaults_when_no_game_configuration_exists_yet()
    {
        _fx.Dispose();
        // Only the game configuration file is removed, so unlike in the test above the simulator
        // stays usable and fills in the values of a new GameConfig.
        using var fx = new FrameworkFixture(root => File.Delete(Path.Combine(root, GameConfigSource.FilePath)));
        var proxy = FixedAndroidProxy.Create();
        Mgr.Install(fx.Runtime, proxy);
        FixedAndroidProxy.UrlOpener = _ => { };

        Assert.Equal(new GameConfig().GameName, proxy.GetString("appName", 0, ""));
        Assert.Contains("\"product_id\":", proxy.GetString("header", 0, ""), StringComparison.Ordinal);
        Assert.NotNull(ParamConfigs.Parse(proxy.GetString("util_getConfigJson", 0, "")));
        Assert.True(proxy.Jump("privacyCenter", "", 0));
        // Shows that the file really was missing, so the checks above did not pass on a loaded
        // configuration.
        Assert.True(fx.Log.Contains("GameConfig->not found"));
    }
}
