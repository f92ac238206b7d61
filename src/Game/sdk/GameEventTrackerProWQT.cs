using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.sdk;

/// <summary>
/// Turns the player's moments into named analytics events and reads the remotely tunable values that the fight,
/// match and menus multiply with. Both go through <see cref="PrandelBridge"/>; without one, events are dropped.
/// </summary>
public sealed class GameEventTrackerProWQT : DontDestroy<GameEventTrackerProWQT>
{
    /// <summary>Multiplies the gold granted by the end-of-match panels; 1 until a remote value arrives.</summary>
    public float CoinMultipleAmount = 1f;

    /// <summary>Multiplies the damage the human player's fighter takes; 1 until a remote value arrives.</summary>
    public float DamageMultipleAmount = 1f;

    public bool AllowSelectCardAds = true;

    public float CameraShakeMultiplier = 1f;

    /// <summary>The live tracker of the current runtime, or none; asking does not create one.</summary>
    public static GameEventTrackerProWQT? Existing => Registered;

    /// <summary>Extra rounds added to a match.</summary>
    public int AdditionRounds { get => Runtime.Prefs.GetInt("AdditionalRound", 0); set => Runtime.Prefs.SetInt("AdditionalRound", value); }

    /// <summary>Kept for ad pacing; nothing reads it.</summary>
    public int NumPlayToShowAds { get => Runtime.Prefs.GetInt("NumPlayToShowAds", 0); set => Runtime.Prefs.SetInt("NumPlayToShowAds", value); }

    /// <summary>Only the human player's death (side 0) is reported.</summary>
    public void OnCharacterDie(int side)
    {
        if (side == 0)
        {
            Send("player_die");
        }
    }

    /// <summary>0 a gun, 1 an off-hand, 2 a skin; other kinds are not reported.</summary>
    public void OnPlayerPurchase(int id)
    {
        var name = id switch
        {
            0 => "player_purchase_gun",
            1 => "player_purchase_offhand",
            2 => "player_purchase_skin",
            _ => null,
        };
        if (name != null)
        {
            Send(name);
        }
    }

    public void OnPlayerWatchVideoToRespawn() => Send("player_watch_video_to_respawn");

    public void OnPlayerUpgradeTalent() => Send("player_upgrade_talent");

    public void OnPlayerCompleteRound() => Send("player_complete_round");

    public void OnPlayerCompleteMatch() => Send("player_complete_match");

    public void OnPlayerLevelUp() => Send("player_level_up");

    public void OnPlayerUpgrade(string thingtoupgrade) => Send("player_upgrade_" + thingtoupgrade);

    public void OnPlayerGetDayReward(int day) => Send("player_get_reward_day_" + day.ToString(CultureInfo.InvariantCulture));

    public void OnPlayerWatchVideoToReward(string pString) => Send("player_watch_video_" + pString);

    /// <summary>0 Survival, 1 Death Match, 2 Sandbox; other modes are not reported.</summary>
    public void OnPlayerPlayGameMode(int mode)
    {
        var name = mode switch
        {
            0 => "player_play_survival",
            1 => "player_play_deathmatch",
            2 => "player_play_sandbox",
            _ => null,
        };
        if (name != null)
        {
            Send(name);
        }
    }

    public void GetNumPlayToShowAds()
    {
        if (ReadInt("num_play_show_ads") is { } value)
        {
            NumPlayToShowAds = value;
        }
    }

    public void GetDamageCameraShakeAmount() => CameraShakeMultiplier = ReadPercent("camera_shake_multiplier") ?? CameraShakeMultiplier;

    public void GetAdditionalRoundToPlay()
    {
        if (ReadInt("additional_rounds") is { } value)
        {
            AdditionRounds = value;
        }
    }

    public void GetAllowSelectCardAds() => AllowSelectCardAds = ReadInt("allow_select_card_ads") is { } value ? value == 1 : AllowSelectCardAds;

    public void GetDamageMultipleAmount() => DamageMultipleAmount = ReadPercent("bot_damage_multiplier") ?? DamageMultipleAmount;

    public void GetCoinMultipleAmount() => CoinMultipleAmount = ReadPercent("coin_multiple_amount") ?? CoinMultipleAmount;

    private static void Send(string eventName) => PrandelBridge.instance?.LogEvent(eventName);

    // An empty or unreadable remote value changes nothing.
    private static int? ReadInt(string name) =>
        int.TryParse(Config(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Remote values are percentages: 150 is a factor of 1.5.</summary>
    private static float? ReadPercent(string name) =>
        float.TryParse(Config(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value / 100f : null;

    private static string Config(string name) => PrandelBridge.instance?.GetConfig(name) ?? string.Empty;
}
