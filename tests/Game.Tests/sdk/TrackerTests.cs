/*
 * Covers the way from game moments to event lines and from remote values to tracker settings.
 * GameEventTrackerProWQT turns a moment into an event name, which PrandelBridge logs, and reads
 * its settings through the bridge's RemoteConfig, here backed by _remote. TrackerSeams passes
 * calls from the match code to the tracker. The constructor adds the bridge before it takes the
 * tracker, and results are read from the log, the properties or the preferences. The last test
 * covers SdkTrack, which sends its events through Mgr instead.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk;

public sealed class TrackerTests : IDisposable
{
    private const string EventLine = "info: PrandelBridge->LogEvent, ";

    private readonly FrameworkFixture _fx = new();
    private readonly Dictionary<string, string> _remote = new();
    private readonly PrandelBridge _bridge;
    private readonly GameEventTrackerProWQT _tracker;

    public TrackerTests()
    {
        _bridge = new GameObject("PrandelBridge").AddComponent<PrandelBridge>();
        // Looks the name up on each call, so a test can fill _remote after construction. A name
        // that is not there gives null.
        _bridge.RemoteConfig = name => _remote.GetValueOrDefault(name);
        _tracker = GameEventTrackerProWQT.Instance;
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// A null in the last column means that no event is sent: only character 0 counts as a player
    /// death, and purchase kind 3 and mode 3 have no name. Some arguments become part of the name,
    /// so day 7 gives player_get_reward_day_7.
    /// </summary>
    public static TheoryData<string, Action<GameEventTrackerProWQT>, string?> Events => new()
    {
        { "human dies", t => t.OnCharacterDie(0), "player_die" },
        { "computer dies", t => t.OnCharacterDie(1), null },
        { "gun bought", t => t.OnPlayerPurchase(0), "player_purchase_gun" },
        { "off-hand bought", t => t.OnPlayerPurchase(1), "player_purchase_offhand" },
        { "skin bought", t => t.OnPlayerPurchase(2), "player_purchase_skin" },
        { "other kind bought", t => t.OnPlayerPurchase(3), null },
        { "revive video", t => t.OnPlayerWatchVideoToRespawn(), "player_watch_video_to_respawn" },
        { "talent", t => t.OnPlayerUpgradeTalent(), "player_upgrade_talent" },
        { "round", t => t.OnPlayerCompleteRound(), "player_complete_round" },
        { "match", t => t.OnPlayerCompleteMatch(), "player_complete_match" },
        { "level", t => t.OnPlayerLevelUp(), "player_level_up" },
        { "upgrade", t => t.OnPlayerUpgrade("Shotgun"), "player_upgrade_Shotgun" },
        { "day reward", t => t.OnPlayerGetDayReward(7), "player_get_reward_day_7" },
        { "video reward", t => t.OnPlayerWatchVideoToReward("freespin"), "player_watch_video_freespin" },
        { "survival", t => t.OnPlayerPlayGameMode(0), "player_play_survival" },
        { "death match", t => t.OnPlayerPlayGameMode(1), "player_play_deathmatch" },
        { "sandbox", t => t.OnPlayerPlayGameMode(2), "player_play_sandbox" },
        { "unknown mode", t => t.OnPlayerPlayGameMode(3), null },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_moment_sends_its_event_name_or_nothing(string moment, Action<GameEventTrackerProWQT> report, string? expected)
    {
        _ = moment;
        report(_tracker);
        // Keeps only event lines and cuts off the prefix. The comparison covers the whole
        // sequence, so an event sent twice fails too.
        var sent = _fx.Log.Lines.Where(l => l.StartsWith(EventLine, StringComparison.Ordinal)).Select(l => l[EventLine.Length..]);
        Assert.Equal(expected == null ? Array.Empty<string>() : new[] { expected }, sent);
    }

    [Fact]
    public void Remote_values_are_percentages_and_unreadable_or_empty_ones_change_nothing()
    {
        // Read as a percentage: "200" becomes 2 and "50" becomes 0.5, while "abc" leaves the
        // damage factor at 1. The round count is taken as it stands, so "3" stays 3, and the card
        // switch is off for "2".
        _remote["coin_multiple_amount"] = "200";
        _remote["bot_damage_multiplier"] = "abc";
        _remote["camera_shake_multiplier"] = "50";
        _remote["allow_select_card_ads"] = "2";
        _remote["additional_rounds"] = "3";
        _remote["num_play_show_ads"] = "";
        // Set beforehand so that the empty remote value has something to overwrite; 4 must
        // survive.
        _tracker.NumPlayToShowAds = 4;

        _tracker.GetCoinMultipleAmount();
        _tracker.GetDamageMultipleAmount();
        _tracker.GetDamageCameraShakeAmount();
        _tracker.GetAllowSelectCardAds();
        _tracker.GetAdditionalRoundToPlay();
        _tracker.GetNumPlayToShowAds();

        Assert.Equal(2f, _tracker.CoinMultipleAmount);
        Assert.Equal(1f, _tracker.DamageMultipleAmount);
        Assert.Equal(0.5f, _tracker.CameraShakeMultiplier);
        Assert.False(_tracker.AllowSelectCardAds);
        // The fallback -1 tells a key that was never written from a stored value, so this shows
        // that the tracker saves the number in the preferences.
        Assert.Equal(3, _fx.Runtime.Prefs.GetInt("AdditionalRound", -1));
        Assert.Equal(4, _fx.Runtime.Prefs.GetInt("NumPlayToShowAds", -1));
    }

    [Fact]
    public void Without_the_hook_component_events_are_dropped_and_readers_change_nothing()
    {
        _remote["coin_multiple_amount"] = "200";
        // The frame that follows lets the destruction take effect before the tracker is used. The
        // remote value 200 would give 2, so a factor still at 1 shows that it was not applied.
        _fx.Runtime.Destroy(_bridge.GameObject);
        _fx.Frame(0.016f);

        _tracker.OnCharacterDie(0);
        _tracker.GetCoinMultipleAmount();

        Assert.DoesNotContain(_fx.Log.Lines, l => l.StartsWith(EventLine, StringComparison.Ordinal));
        Assert.Equal(1f, _tracker.CoinMultipleAmount);
    }

    [Fact]
    public void A_second_hook_component_removes_itself()
    {
        var second = new GameObject("again").AddComponent<PrandelBridge>();
        // The extra component is checked only after a frame, and the first one must stay the
        // shared instance.
        _fx.Frame(0.016f);
        Assert.False(second.IsAlive);
        Assert.Same(_bridge, PrandelBridge.instance);
    }

    [Fact]
    public void The_pacing_preferences_keep_their_keys_and_defaults()
    {
        // Nothing has been stored yet, so these are the defaults used when a key is missing.
        Assert.Equal((1, 10f, 1f, 45f), (_bridge.CanShowAd, _bridge.TimeShowAOA, _bridge.ConfirmAds, _bridge.TimeShowAds));
        _bridge.ConfirmAds = 3f;
        // The stored key is spelled differently from the property. Renaming it would make values
        // already saved unreadable.
        Assert.Equal(3f, _fx.Runtime.Prefs.GetFloat("CornFirmAds", 0f));
        Assert.False(_bridge.isForRecording() || _bridge.isForADs());
    }

    [Fact]
    public void The_match_seams_report_to_the_tracker_and_read_its_values()
    {
        // Values other than the defaults show that the seams read the tracker; the camera factor
        // is left at 1.
        _tracker.DamageMultipleAmount = 1.5f;
        _tracker.AdditionRounds = 2;
        var seams = TrackerSeams.Instance;

        // The mode call that follows takes a GameMode through IMatchTracker, and DeathMatch must
        // give the same event as mode 1 on the tracker.
        seams.OnCharacterDie(0);
        ((IMatchTracker)seams).OnPlayerPlayGameMode(GameMode.DeathMatch);
        seams.LogEvent("tutorial_completed");

        Assert.True(_fx.Log.Contains(EventLine + "player_die"));
        Assert.True(_fx.Log.Contains(EventLine + "player_play_deathmatch"));
        Assert.True(_fx.Log.Contains(EventLine + "tutorial_completed"));
        Assert.Equal((1.5f, 1f, 2), (seams.DamageMultipleAmount, seams.CameraShakeMultiplier, seams.AdditionRounds));
    }

    [Fact]
    public void A_track_event_names_itself_first_then_its_entries_in_order()
    {
        var bridge = new RecordingBridge();
        Mgr.Install(_fx.Runtime, bridge);

        // A null argument is left out, so the entry has eb_key1 but no eb_key2.
        SdkTrack.Track512Commit("level_end", "win", null);
        // Values are sent as text: 3 becomes "3" and true becomes "True". Putting null under
        // "drop" removes the earlier "x", so the key is missing from the result.
        SdkTrack.Track513("shop", 3, 4, new Dictionary<string, string> { ["m"] = "v" }).Put("drop", "x").Put("drop", (string?)null).Put("flag", true).Commit();

        Assert.Equal(
            new[]
            {
                "Do|track|512|False|{\"eventName\":\"level_end\",\"eb_key1\":\"win\"}",
                "Do|track|513|False|{\"eventName\":\"shop\",\"eb_key1\":\"3\",\"eb_key2\":\"4\",\"m\":\"v\",\"flag\":\"True\"}",
            },
            bridge.Calls);
        // A numbered slot can be filled only once: the second Put1 throws instead of replacing
        // "a".
        Assert.Throws<ArgumentException>(() => new SdkTrack(512, "x").Put1("a").Put1("b"));
    }
}
