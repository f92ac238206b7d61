/*
 * Pins down how the static GameData properties map to stored preferences: the default each gives
 * on an empty store, the key and form a write takes, and the events that follow it. One theory
 * walks the Defaults table by reflection, with Keys supplying the key where it is not the
 * property's name. The event tests read the property inside the handler, because gold and diamond
 * events fire before the new value is stored, but music and talent events after it.
 */
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Progress;

public sealed class GameDataTests
{
    /// <summary>
    /// Each row becomes one test case. The boxed type matters as much as the value, as it selects
    /// how the value is changed and which Prefs getter reads it back: a float default has to be
    /// written 0f, not 0.
    /// </summary>
    public static TheoryData<string, object> Defaults => new()
    {
        { nameof(GameData.Gold), 1000 },
        { nameof(GameData.Diamond), 5 },
        { nameof(GameData.TutorialCompleted), 0 },
        { nameof(GameData.ExplainCardStack), false },
        { nameof(GameData.ExplainMenu), false },
        { nameof(GameData.ExplainSandbox), 0 },
        { nameof(GameData.Sound), true },
        { nameof(GameData.Music), true },
        { nameof(GameData.GraphicsLevel), 0 },
        { nameof(GameData.ControlLeft), true },
        { nameof(GameData.DailyReward), "2017:12:20:-1" },
        { nameof(GameData.FreeUpgradeTalent), 3 },
        { nameof(GameData.TalentUpgradedCount), 0 },
        { nameof(GameData.PlayerLevel), 1 },
        { nameof(GameData.RoundLevel), 1 },
        { nameof(GameData.MatchLevel), 1 },
        { nameof(GameData.CurrentExp), 0f },
        { nameof(GameData.CanWatchRevive), true },
        { nameof(GameData.ShopWarning), true },
        { nameof(GameData.MainHandWarning), 1 },
        { nameof(GameData.OffHandWarning), 1 },
        { nameof(GameData.SkinWarning), 1 },
        { nameof(GameData.PlayerTotalKillDeathMatch), 0 },
        { nameof(GameData.PlayerBestKillDeathMatch), 0 },
        { nameof(GameData.PlayerDeathMatchWinCount), 0 },
        { nameof(GameData.PlayerName), "Player" },
        { nameof(GameData.PlayerEye), 0 },
        { nameof(GameData.CurrentMainHandId), 0 },
        { nameof(GameData.CurrentOffHandId), 0 },
        { nameof(GameData.CurrentSkinId), 0 },
        { nameof(GameData.IsFirstTimePlay), true },
    };

    /// <summary>Property to key, where they differ.</summary>
    private static readonly Dictionary<string, string> Keys = new() { [nameof(GameData.FreeUpgradeTalent)] = "TalentFreeUpgrade" };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void A_fresh_install_reads_every_default_and_writes_go_to_the_named_key(string property, object expected)
    {
        using var t = new FightTestRuntime();
        // The properties are static, which is why the reads and writes below pass null as the
        // target.
        var info = typeof(GameData).GetProperty(property)!;
        Assert.Equal(expected, info.GetValue(null));

        var key = Keys.GetValueOrDefault(property, property);
        // Makes a value that differs from the default: 1000 becomes 1007, true becomes false,
        // "Player" becomes "Playerx". The steps are small enough to stay in range, so PlayerLevel
        // goes to 8 and is not rejected on reading. A type not listed here throws, so a new kind
        // of row cannot pass untested.
        object changed = expected switch
        {
            int i => i + 7,
            bool b => !b,
            float f => f + 1.5f,
            string s => s + "x",
            _ => throw new InvalidOperationException(),
        };
        info.SetValue(null, changed);
        // Reading back through the property alone would miss a wrong key, since getter and setter
        // could share it. The key doubles as the failure message.
        Assert.True(t.Runtime.Prefs.HasKey(key), key);
        Assert.Equal(changed, info.GetValue(null));
        // A bool is stored as an int, so it is fetched with GetInt and compared below as 1 or 0.
        object stored = changed switch
        {
            int i => t.Runtime.Prefs.GetInt(key),
            bool => t.Runtime.Prefs.GetInt(key),
            float => t.Runtime.Prefs.GetFloat(key),
            _ => t.Runtime.Prefs.GetString(key),
        };
        Assert.Equal(changed is bool flag ? (flag ? 1 : 0) : changed, stored);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(0)]
    public void Only_a_stored_one_reads_as_true(int stored)
    {
        using var t = new FightTestRuntime();
        // Sound defaults to true, so a false result cannot come from the default; even the
        // non-zero 2 and -1 do not count as true.
        t.Runtime.Prefs.SetInt("Sound", stored);
        Assert.False(GameData.Sound);
    }

    [Fact]
    public void Negative_values_are_stored_unchanged()
    {
        using var t = new FightTestRuntime();
        GameData.Gold = -40;
        Assert.Equal(-40, GameData.Gold);
    }

    [Fact]
    public void Currency_events_see_the_old_balance_and_whether_it_rose()
    {
        using var t = new FightTestRuntime();
        var seen = new List<(int Value, bool Up, int Stored)>();
        GameData.OnGoldChanged += (v, up) => seen.Add((v, up, GameData.Gold));
        GameData.OnDiamondChanged += (v, up) => seen.Add((v, up, GameData.Diamond));
        GameData.Gold = 1000;
        GameData.Gold = 1500;
        GameData.Diamond = 2;
        // Writing 1000 over 1000 still fires, with up false because equal is no rise. 1500 is
        // announced while 1000 is still stored, and 2 while the default 5 is.
        Assert.Equal([(1000, false, 1000), (1500, true, 1000), (2, false, 5)], seen);
    }

    [Fact]
    public void Every_diamond_write_is_handed_to_the_cloud_upload_with_the_stored_value()
    {
        using var t = new FightTestRuntime();
        var uploads = new List<int>();
        GameData.DiamondSaved += uploads.Add;
        // 5 is the default already, so this shows that an unchanged value is uploaded too.
        GameData.Diamond = 5;
        GameData.Diamond = 9;
        Assert.Equal([5, 9], uploads);
    }

    [Fact]
    public void Music_and_talent_count_notify_after_storing()
    {
        using var t = new FightTestRuntime();
        var seen = new List<string>();
        GameData.onMusicChanged += () => seen.Add("music " + GameData.Music);
        GameData.OnTalentUpgradeCountChanged += () => seen.Add("talents " + GameData.TalentUpgradedCount);
        GameData.Music = false;
        GameData.TalentUpgradedCount = 4;
        // The new values can appear in these texts only if they were stored before the events
        // fired.
        Assert.Equal(["music False", "talents 4"], seen);
    }
}
