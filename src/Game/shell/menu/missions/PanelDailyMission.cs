/*
 * Fills the grid with a row for each of today's missions when it starts, and offers a renewal once
 * all are claimed. The rows come from rowTemplate, which has to be assigned beforehand.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Today's missions, one row each; once every one is claimed a watched video draws a new set for the next menu start.</summary>
public sealed class PanelDailyMission : Component
{
    /// <summary>Builds one row under the grid.</summary>
    public Func<Transform, DailyMissionItem>? rowTemplate;

    public WidgetGrid? parent;

    public GameObject? watchRenewButton;

    public List<DailyMissionItem> rows = new();

    public void OnWatchRenewButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        DailyMission.Instance.RenewDailyMission();
        DailyMissionInfo.Advance(DailyMissionType.WatchRewardedVideo, 1);
        MatchServices.Analytics.OnPlayerWatchVideoToReward("dailymissionrenew");
        // The rows on screen are not rebuilt; hiding the button keeps the renewal from being
        // pressed again.
        watchRenewButton?.SetActive(false);
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelMenu);
    }

    protected override void Start()
    {
        var today = DailyMission.Instance.myTodayMissions;
        foreach (var mission in today)
        {
            if (rowTemplate == null)
            {
                break;
            }

            // Without a grid the rows go directly under the panel.
            var row = rowTemplate(parent?.Transform ?? Transform);
            row.SetItem(mission);
            rows.Add(row);
        }

        parent?.Reposition();
        // All is true for an empty list, so the count check keeps the button hidden when there are
        // no missions.
        watchRenewButton?.SetActive(today.Count > 0 && today.All(m => m.MissionClaimed));
    }
}
