using System.Globalization;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Progress;

/// <summary>One mission kind: its target range and gold per target unit; today's target, progress and claim live in preference keys.</summary>
public sealed class DailyMissionInfo
{
    /// <summary>The text of a kind the list does not know.</summary>
    public const string UnknownText = "Prandel Game 2021";

    // Built once: the fight advances progress on every shot and hit, which must not allocate.
    private static readonly string[] ProgressKeys =
        Enum.GetValues<DailyMissionType>().Select(k => k.ToString() + "_Progress").ToArray();

    public DailyMissionType type;

    public string missionIcon = "";

    public int minValue;

    /// <summary>Excluded from the draw.</summary>
    public int maxValue;

    public int baseGoldReward;

    [JsonIgnore]
    public int TargetProgress
    {
        get
        {
            if (!HasTargetProgress)
            {
                HasTargetProgress = true;
                GameData.SetInt(Key(type, "_TargetProgress"), Runtime().Random.Range(minValue, maxValue));
            }

            return GameData.GetInt(Key(type, "_TargetProgress"), 0);
        }
    }

    [JsonIgnore]
    public bool HasTargetProgress
    {
        get => GameData.GetInt(Key(type, "_HasTargetProgress"), 0) == 1;
        set => GameData.SetInt(Key(type, "_HasTargetProgress"), value ? 1 : 0);
    }

    [JsonIgnore]
    public int MissionProgress
    {
        get => GetProgress(type);
        set => GameData.SetInt(Key(type, "_Progress"), value);
    }

    [JsonIgnore]
    public bool MissionClaimed
    {
        get => GameData.GetInt(Key(type, "_Claimed"), 0) == 1;
        set => GameData.SetInt(Key(type, "_Claimed"), value ? 1 : 0);
    }

    [JsonIgnore]
    public int MissionReward => TargetProgress * baseGoldReward;

    [JsonIgnore]
    public bool MissionDone => MissionProgress >= TargetProgress;

    /// <summary>The mission text of a kind, "{0}" standing for the target.</summary>
    public static string TextOf(DailyMissionType kind) => kind switch
    {
        DailyMissionType.KillEnemy => "Kill {0} enemies",
        DailyMissionType.PickCard => "Pick {0} cards",
        DailyMissionType.WinMatch => "Win {0} matches",
        DailyMissionType.WinRound => "Win {0} rounds",
        DailyMissionType.WatchRewardedVideo => "Watch rewarded video {0} times",
        DailyMissionType.ShootBullet => "Shoot {0} bullets",
        DailyMissionType.DealDamage => "Deal {0} damage",
        DailyMissionType.UpgradeWeapon => "Upgrade weapon {0} times",
        DailyMissionType.PurchaseGoldOrDiamond => "Purchase Gold or Diamond pack {0} times",
        DailyMissionType.TakeDamage => "Take {0} damage",
        _ => UnknownText,
    };

    /// <summary>The stored progress of a kind today.</summary>
    public static int GetProgress(DailyMissionType kind) => GameData.GetInt(Key(kind, "_Progress"), 0);

    /// <summary>Adds to a kind's progress, whether or not it is among today's missions.</summary>
    public static void Advance(DailyMissionType kind, int amount) =>
        GameData.SetInt(Key(kind, "_Progress"), GetProgress(kind) + amount);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, TextOf(type), TargetProgress);

    /// <summary>Back to not drawn, with no progress and no claim (a new day).</summary>
    public void Reset()
    {
        HasTargetProgress = false;
        MissionProgress = 0;
        MissionClaimed = false;
    }

    internal static string Key(DailyMissionType kind, string suffix) =>
        suffix == "_Progress" && (uint)kind < (uint)ProgressKeys.Length ? ProgressKeys[(int)kind] : kind.ToString() + suffix;

    private static Engine.Core.Runtime Runtime() =>
        Engine.Core.Runtime.Current ?? throw new InvalidOperationException("Missions need a running engine on this thread.");
}
