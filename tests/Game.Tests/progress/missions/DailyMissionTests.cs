/*
 * Follows daily missions from the draw to the claim. The drawn kinds are stored in DailyMissionId
 * as numbers joined by dashes, and GetTodayMissions turns that text into myTodayMissions. Progress
 * belongs to the kind and not to the drawn set, so it outlasts a change of set until a new day
 * resets it. MenuTest supplies runtime, panels and calendar, and its Open plays the menu start at
 * which a renewed set or a new day takes effect. Tests that need a known set write DailyMissionId
 * before calling GetTodayMissions.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;
using ArenaDeck.Game.Tests.Progress;
using ArenaDeck.Game.Tests.Shell;

namespace ArenaDeck.Game.Tests.Progress.Missions;

public class DailyMissionTests
{
    [Fact]
    public void A_draw_holds_six_distinct_kinds_and_targets_stay_in_their_range()
    {
        using var menu = new MenuTest();
        var missions = DailyMission.Instance;
        Assert.Equal(10, missions.dailyMissionList.Count);
        // Repeats the draw, since a single set without duplicates could be luck.
        for (var run = 0; run < 40; run++)
        {
            missions.RenewDailyMission();
            missions.GetTodayMissions();
            var kinds = missions.myTodayMissions.Select(m => (int)m.type).ToList();
            Assert.Equal(6, kinds.Distinct().Count());
            Assert.All(kinds, k => Assert.InRange(k, 0, 9));
        }

        // maxValue is exclusive: 3 to 6 yields 3, 4 and 5. Sixty resets give each of the three
        // ample chance to turn up.
        var narrow = new DailyMissionInfo { type = DailyMissionType.WinMatch, minValue = 3, maxValue = 6, baseGoldReward = 10 };
        var seen = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            narrow.Reset();
            seen.Add(narrow.TargetProgress);
        }

        Assert.Equal([3, 4, 5], seen.Order());
    }

    /// <summary>
    /// A null expected array means a fresh draw. With nothing stored, kinds 0 to 3 are used and
    /// nothing is logged; a seventh id is dropped. A part that is no number, an id beyond the ten
    /// kinds or an empty text spoils the whole set, even where its other ids are good.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0, 1, 2, 3 }, false)]
    [InlineData("9-8-7-6-5-4-3", new[] { 9, 8, 7, 6, 5, 4 }, false)]
    [InlineData("1-x-2", null, true)]
    [InlineData("1-12-2", null, true)]
    [InlineData("", null, true)]
    public void Today_is_read_from_the_stored_set_and_a_broken_one_is_drawn_again(string? stored, int[]? expected, bool redrawn)
    {
        using var menu = new MenuTest();
        // Null leaves the key unset, which is a different case from storing an empty text.
        if (stored != null)
        {
            DailyMission.DailyMissionId = stored;
        }

        var missions = DailyMission.Instance;
        missions.GetTodayMissions();
        var kinds = missions.myTodayMissions.Select(m => (int)m.type).ToArray();
        if (expected != null)
        {
            Assert.Equal(expected, kinds);
        }
        else
        {
            Assert.Equal(6, kinds.Distinct().Count());
            // The broken text must be replaced in the store as well, or the next read would meet
            // it again.
            Assert.NotEqual(stored, DailyMission.DailyMissionId);
        }

        Assert.Equal(redrawn, menu.Test.Log.Lines.Any(l => l.Contains("DailyMission -> stored missions unreadable", StringComparison.Ordinal)));
    }

    [Fact]
    public void Progress_counts_for_a_kind_drawn_later_and_a_claim_pays_once()
    {
        using var menu = new MenuTest();
        DailyMission.DailyMissionId = "0-1-2-3-4-5";
        var missions = DailyMission.Instance;
        missions.GetTodayMissions();

        // Damage taken is not among today's kinds, yet it counts.
        DailyMissionInfo.Advance(DailyMissionType.TakeDamage, 5000);
        // Puts kind 9, TakeDamage, in front, so that the first mission and the panel's first row
        // are the ones already advanced.
        DailyMission.DailyMissionId = "9-0-1-2-3-4";
        missions.GetTodayMissions();
        var take = missions.myTodayMissions[0];
        Assert.True(take.MissionDone);
        Assert.Equal(5000, take.MissionProgress);

        var gold = GameData.Gold;
        var panel = menu.Panel<PanelDailyMission>(PanelName.DailyMission);
        var row = panel.rows[0];
        Assert.Equal("Claim", row.buttonText!.Text);
        Assert.True(row.claimButton!.Enabled);
        Assert.Equal("+" + take.MissionReward, row.missionReward!.Text);
        row.OnClaimButton();
        // The second click finds the mission claimed and must add no gold.
        row.OnClaimButton();
        Assert.Equal(gold + take.MissionReward, GameData.Gold);
        Assert.Equal("Completed", row.buttonText.Text);

        var open = panel.rows[1];
        Assert.Equal("0/" + open.info!.TargetProgress, open.buttonText!.Text);
        Assert.False(open.claimButton!.Enabled);
        // Calls the handler although its button is disabled: the handler itself has to refuse an
        // unfinished mission.
        open.OnClaimButton();
        Assert.Equal(gold + take.MissionReward, GameData.Gold);
    }

    [Fact]
    public void The_renew_button_shows_once_all_are_claimed_and_the_new_set_waits_for_the_next_menu_start()
    {
        using var menu = new MenuTest().Returning().Open();
        var missions = DailyMission.Instance;
        Assert.False(menu.Panel<PanelDailyMission>(PanelName.DailyMission).watchRenewButton!.ActiveSelf);

        foreach (var m in missions.myTodayMissions)
        {
            // Each mission is made both done and claimed, the state in which the renew button
            // appears.
            m.MissionProgress = m.TargetProgress;
            m.MissionClaimed = true;
        }

        var panel = menu.Panel<PanelDailyMission>(PanelName.DailyMission);
        Assert.True(panel.watchRenewButton!.ActiveSelf);
        var before = missions.myTodayMissions.Select(m => m.type).ToList();
        var stored = DailyMission.DailyMissionId;
        // Stores a new set but leaves today's list as it is, and counts as one watched video.
        panel.OnWatchRenewButton();
        Assert.NotEqual(stored, DailyMission.DailyMissionId);
        Assert.Equal(before, missions.myTodayMissions.Select(m => m.type));
        Assert.Equal(1, DailyMissionInfo.GetProgress(DailyMissionType.WatchRewardedVideo));

        menu.Open();
        // Joining the kinds gives back the stored text, so the menu start has loaded the new set
        // in its stored order.
        Assert.Equal(DailyMission.DailyMissionId, string.Join("-", missions.myTodayMissions.Select(m => (int)m.type)));
    }

    [Fact]
    public void A_new_day_at_menu_start_resets_every_kind_and_draws_a_new_set()
    {
        using var menu = new MenuTest().Returning();
        // Leaves progress and a claim behind from the day before, for the day change to wipe.
        DailyMissionInfo.Advance(DailyMissionType.KillEnemy, 4);
        DailyMission.Instance.dailyMissionList[0].MissionClaimed = true;
        menu.NextDay();
        menu.Open();
        Assert.Equal(0, DailyMissionInfo.GetProgress(DailyMissionType.KillEnemy));
        Assert.False(DailyMission.Instance.dailyMissionList[0].MissionClaimed);
        Assert.Equal(6, DailyMission.Instance.myTodayMissions.Count);
        Assert.Equal(PanelName.PanelDailyReward, menu.Ui.currentPanelName);
    }
}
