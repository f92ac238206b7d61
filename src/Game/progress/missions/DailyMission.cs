using System.Globalization;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Progress;

/// <summary>Today's six mission kinds out of the ten, drawn once a day and kept as "DailyMissionId".</summary>
public sealed class DailyMission : DontDestroy<DailyMission>
{
    public const string MissionsPath = "progress/missions.json";

    public const string DefaultMissionId = "0-1-2-3";

    public const int MissionsPerDay = 6;

    /// <summary>The ten kinds in value order: advancing sites index it by kind.</summary>
    public List<DailyMissionInfo> dailyMissionList = new();

    public List<DailyMissionInfo> myTodayMissions = new();

    public string[] dailyMissionId = [];

    public List<int> tmpList = new();

    public static string DailyMissionId
    {
        get => GameData.Prefs.GetString("DailyMissionId", DefaultMissionId);
        set => GameData.Prefs.SetString("DailyMissionId", value);
    }

    /// <summary>Today's missions that are done and not yet claimed (the menu's badge).</summary>
    public int ClaimableCount => myTodayMissions.Count(m => m.MissionDone && !m.MissionClaimed);

    /// <summary>Loads and checks the ten kinds: one per kind in value order, each with a target range to draw from.</summary>
    public static List<DailyMissionInfo> Load(string contentRoot)
    {
        var list = ContentFile.Load<List<DailyMissionInfo>>(contentRoot, MissionsPath);
        var kinds = Enum.GetValues<DailyMissionType>();
        if (list.Count != kinds.Length)
        {
            throw new ContentException($"{MissionsPath}: must hold exactly {kinds.Length} kinds, found {list.Count}.");
        }

        for (var i = 0; i < list.Count; i++)
        {
            var m = list[i];
            if ((int)m.type != i)
            {
                throw new ContentException($"{MissionsPath}: entry {i} must be {kinds[i]}, found {m.type}.");
            }

            if (m.minValue < 1 || m.maxValue <= m.minValue || m.baseGoldReward < 0)
            {
                throw new ContentException($"{MissionsPath}: {m.type} needs 1 <= minValue < maxValue and a reward of 0 or more.");
            }
        }

        return list;
    }

    /// <summary>Draws six distinct kinds and stores them; today's list is reloaded by <see cref="GetTodayMissions"/>.</summary>
    public void RenewDailyMission()
    {
        tmpList.Clear();
        for (var i = 0; i < dailyMissionList.Count; i++)
        {
            tmpList.Add(i);
        }

        var picked = new List<string>(MissionsPerDay);
        for (var i = 0; i < MissionsPerDay && tmpList.Count > 0; i++)
        {
            var at = Runtime.Random.Range(0, tmpList.Count);
            picked.Add(tmpList[at].ToString(CultureInfo.InvariantCulture));
            tmpList.RemoveAt(at);
        }

        DailyMissionId = string.Join("-", picked);
    }

    /// <summary>Rebuilds today's list from the stored set; a set that is unreadable or names an unknown kind is replaced by a fresh draw.</summary>
    public void GetTodayMissions()
    {
        if (!TryLoad(DailyMissionId))
        {
            Runtime.Log.Warn("DailyMission -> stored missions unreadable, drawing new ones, " + DailyMissionId);
            RenewDailyMission();
            TryLoad(DailyMissionId);
        }
    }

    public void FakeSetDailyMission()
    {
        RenewDailyMission();
        GetTodayMissions();
    }

    /// <summary>Every kind back to not drawn (the first menu start of a new day).</summary>
    public void ResetAll()
    {
        foreach (var m in dailyMissionList)
        {
            m.Reset();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (GameObject.IsAlive && dailyMissionList.Count == 0)
        {
            dailyMissionList = Load(ContentFile.RootOf(Runtime));
        }
    }

    private bool TryLoad(string stored)
    {
        myTodayMissions.Clear();
        dailyMissionId = stored.Split('-');
        var count = Math.Min(MissionsPerDay, dailyMissionId.Length);
        for (var i = 0; i < count; i++)
        {
            if (!int.TryParse(dailyMissionId[i], NumberStyles.None, CultureInfo.InvariantCulture, out var kind)
                || kind >= dailyMissionList.Count)
            {
                myTodayMissions.Clear();
                return false;
            }

            myTodayMissions.Add(dailyMissionList[kind]);
        }

        return true;
    }
}
