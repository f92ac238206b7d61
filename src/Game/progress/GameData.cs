using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Storage;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Progress;

/// <summary>The player's persistent progress: one preference key per value, read and written at once, nothing cached.</summary>
public static class GameData
{
    // Subscribers and per-match ids belong to the runtime they were made on, not to the process.
    private static readonly RuntimeSlot<Session> Sessions = new();

    public static event Action<int, bool>? OnGoldChanged { add => State.GoldChanged += value; remove => State.GoldChanged -= value; }

    public static event Action<int, bool>? OnDiamondChanged { add => State.DiamondChanged += value; remove => State.DiamondChanged -= value; }

    public static event Action? onMusicChanged { add => State.MusicChanged += value; remove => State.MusicChanged -= value; }

    public static event Action? OnTalentUpgradeCountChanged { add => State.TalentUpgradeCountChanged += value; remove => State.TalentUpgradeCountChanged -= value; }

    /// <summary>Every stored diamond balance, for the cloud balance of the account layer to upload.</summary>
    public static event Action<int>? DiamondSaved { add => State.DiamondSaved += value; remove => State.DiamondSaved -= value; }

    /// <summary>Off-hand ids drawn for computer fighters 1-3 of the current match; never stored.</summary>
    public static int CurrentOffHandAi1Id { get => State.OffHandAi1Id; set => State.OffHandAi1Id = value; }

    public static int CurrentOffHandAi2Id { get => State.OffHandAi2Id; set => State.OffHandAi2Id = value; }

    public static int CurrentOffHandAi3Id { get => State.OffHandAi3Id; set => State.OffHandAi3Id = value; }

    public static int Gold
    {
        get => GetInt("Gold", 1000);
        set
        {
            State.GoldChanged?.Invoke(value, Gold < value);
            SetInt("Gold", value);
        }
    }

    public static int Diamond
    {
        get => GetInt("Diamond", 5);
        set
        {
            State.DiamondChanged?.Invoke(value, Diamond < value);
            SetInt("Diamond", value);
            State.DiamondSaved?.Invoke(Diamond);
        }
    }

    public static int TutorialCompleted { get => GetInt("TutorialCompleted", 0); set => SetInt("TutorialCompleted", value); }

    public static bool ExplainCardStack { get => GetBool("ExplainCardStack", false); set => SetBool("ExplainCardStack", value); }

    public static bool ExplainMenu { get => GetBool("ExplainMenu", false); set => SetBool("ExplainMenu", value); }

    public static int ExplainSandbox { get => GetInt("ExplainSandbox", 0); set => SetInt("ExplainSandbox", value); }

    public static bool Sound { get => GetBool("Sound", true); set => SetBool("Sound", value); }

    public static bool Music
    {
        get => GetBool("Music", true);
        set
        {
            SetBool("Music", value);
            State.MusicChanged?.Invoke();
        }
    }

    public static int GraphicsLevel { get => GetInt("GraphicsLevel", 0); set => SetInt("GraphicsLevel", value); }

    public static bool ControlLeft { get => GetBool("ControlLeft", true); set => SetBool("ControlLeft", value); }

    /// <summary>The stored claim of a fresh install: long past, day index -1, so the first start is day 1.</summary>
    public const string DefaultDailyReward = "2017:12:20:-1";

    public static string DailyReward { get => GetString("DailyReward", DefaultDailyReward); set => SetString("DailyReward", value); }

    public static int FreeUpgradeTalent { get => GetInt("TalentFreeUpgrade", 3); set => SetInt("TalentFreeUpgrade", value); }

    public static int TalentUpgradedCount
    {
        get => GetInt("TalentUpgradedCount", 0);
        set
        {
            SetInt("TalentUpgradedCount", value);
            State.TalentUpgradeCountChanged?.Invoke();
        }
    }

    /// <summary>The highest player level.</summary>
    public const int MaxPlayerLevel = 80;

    public static int PlayerLevel { get => StoredRange.Int(Prefs, "PlayerLevel", 1, 1, MaxPlayerLevel); set => SetInt("PlayerLevel", value); }

    // Counters that count up from 1; the top is kept one short so that the next += 1 cannot wrap. A stage of 0 gives
    // every formula that reads it a sane value, so only negative stages are refused.
    public static int RoundLevel { get => StoredRange.Int(Prefs, "RoundLevel", 1, 1, int.MaxValue - 1); set => SetInt("RoundLevel", value); }

    public static int MatchLevel { get => StoredRange.Int(Prefs, "MatchLevel", 1, 0, int.MaxValue - 1); set => SetInt("MatchLevel", value); }

    public static float CurrentExp { get => StoredRange.Float(Prefs, "CurrentExp", 0f, 0f, float.MaxValue); set => Prefs.SetFloat("CurrentExp", value); }

    public static bool CanWatchRevive { get => GetBool("CanWatchRevive", true); set => SetBool("CanWatchRevive", value); }

    public static bool ShopWarning { get => GetBool("ShopWarning", true); set => SetBool("ShopWarning", value); }

    public static int MainHandWarning { get => GetInt("MainHandWarning", 1); set => SetInt("MainHandWarning", value); }

    public static int OffHandWarning { get => GetInt("OffHandWarning", 1); set => SetInt("OffHandWarning", value); }

    public static int SkinWarning { get => GetInt("SkinWarning", 1); set => SetInt("SkinWarning", value); }

    public static int PlayerTotalKillDeathMatch { get => GetInt("PlayerTotalKillDeathMatch", 0); set => SetInt("PlayerTotalKillDeathMatch", value); }

    public static int PlayerBestKillDeathMatch { get => GetInt("PlayerBestKillDeathMatch", 0); set => SetInt("PlayerBestKillDeathMatch", value); }

    public static int PlayerDeathMatchWinCount { get => GetInt("PlayerDeathMatchWinCount", 0); set => SetInt("PlayerDeathMatchWinCount", value); }

    public static string PlayerName { get => GetString("PlayerName", "Player"); set => SetString("PlayerName", value); }

    public static int PlayerEye { get => GetInt("PlayerEye", 0); set => SetInt("PlayerEye", value); }

    public static int CurrentMainHandId { get => GetInt("CurrentMainHandId", 0); set => SetInt("CurrentMainHandId", value); }

    public static int CurrentOffHandId { get => GetInt("CurrentOffHandId", 0); set => SetInt("CurrentOffHandId", value); }

    public static int CurrentSkinId { get => GetInt("CurrentSkinId", 0); set => SetInt("CurrentSkinId", value); }

    public static bool IsFirstTimePlay { get => GetBool("IsFirstTimePlay", true); set => SetBool("IsFirstTimePlay", value); }

    /// <summary>The store of the runtime on this thread; progress lives in the preference store and nowhere else.</summary>
    internal static PreferenceStore Prefs =>
        (Runtime.Current ?? throw new InvalidOperationException("Progress needs a running engine on this thread.")).Prefs;

    /// <summary>Who listens to the music switch on this runtime, for tests that check a listener left with its scene.</summary>
    internal static Delegate? MusicChangedListeners => State.MusicChanged;

    private static Session State => Sessions.GetOrAdd<Session>();

    internal static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    internal static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    // Booleans are stored as 1 and 0; only a stored 1 reads as true.
    private static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    private static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    private static string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    private static void SetString(string key, string value) => Prefs.SetString(key, value);

    private sealed class Session
    {
        public Action<int, bool>? GoldChanged;
        public Action<int, bool>? DiamondChanged;
        public Action? MusicChanged;
        public Action? TalentUpgradeCountChanged;
        public Action<int>? DiamondSaved;
        public int OffHandAi1Id;
        public int OffHandAi2Id;
        public int OffHandAi3Id;
    }
}
