/*
 * Shows one mission as a row and pays out its gold. SetItem puts the row into one of three states,
 * claimed, ready to claim or in progress, by setting the button's text, colour and hit area.
 * OnClaimButton marks the mission claimed, adds the gold and runs SetItem again, which moves the
 * row to its claimed state.
 */
using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One row of the missions panel: the mission text, its gold reward and the claim button with the progress.</summary>
public sealed class DailyMissionItem : Component
{
    public static readonly Color ClaimedTint = new(240 / 255f, 154 / 255f, 41 / 255f, 1f);

    public WidgetSprite? missionIcon;

    public WidgetLabel? missionName;

    public WidgetLabel? missionReward;

    public WidgetLabel? buttonText;

    public WidgetSprite? sprClaim;

    public WidgetHitArea? claimButton;

    public Color on = new(50 / 255f, 184 / 255f, 81 / 255f, 1f);

    public Color off = new(0.35f, 0.37f, 0.42f, 1f);

    /// <summary>
    /// Null until SetItem runs; the claim handler pays out for this mission.
    /// </summary>
    public DailyMissionInfo? info;

    public void SetItem(DailyMissionInfo mission)
    {
        info = mission;
        if (missionIcon != null)
        {
            (missionIcon.Sprite, missionIcon.Color) = MissionIcon(mission.type);
        }

        SetText(missionName, mission.ToString());
        // The reward is the target times the gold per step, so a target of 5 at 20 gold shows
        // +100. OnClaimButton pays by the same formula, and the two must change together.
        SetText(missionReward, string.Format(CultureInfo.InvariantCulture, "+{0}", mission.TargetProgress * mission.baseGoldReward));
        // Tested before the progress, because a claimed mission can still have its target reached
        // and would otherwise offer Claim again.
        if (mission.MissionClaimed)
        {
            SetText(buttonText, "Completed");
            if (sprClaim != null)
            {
                sprClaim.Color = ClaimedTint;
            }

            if (claimButton != null)
            {
                claimButton.Enabled = false;
            }

            return;
        }

        var done = mission.MissionProgress >= mission.TargetProgress;
        if (claimButton != null)
        {
            claimButton.Enabled = done;
        }

        if (sprClaim != null)
        {
            sprClaim.Color = done ? on : off;
        }

        // A target of 5 with progress 3 reads 3/5 on a disabled button; from 5 on it reads Claim.
        SetText(buttonText, done ? "Claim" : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", mission.MissionProgress, mission.TargetProgress));
    }

    public void OnClaimButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        // Checked here as well as through the hit area, so a repeated call cannot pay twice.
        if (info == null || info.MissionClaimed || !info.MissionDone)
        {
            return;
        }

        info.MissionClaimed = true;
        GameData.Gold += info.TargetProgress * info.baseGoldReward;
        SetItem(info);
    }

    /// <summary>
    /// A mission type without its own arm falls to the last one and gets the frame icon.
    /// </summary>
    private static (Sprite, Color) MissionIcon(DailyMissionType kind) => kind switch
    {
        DailyMissionType.KillEnemy or DailyMissionType.DealDamage => (MenuArt.Gun, new Color(0.95f, 0.45f, 0.35f)),
        DailyMissionType.PickCard => (UiKit.Panel, new Color(0.45f, 0.55f, 0.95f)),
        DailyMissionType.WinMatch or DailyMissionType.WinRound => (MenuArt.Star, UiKit.AccentColor),
        DailyMissionType.WatchRewardedVideo => (UiKit.Square, new Color(0.75f, 0.5f, 0.95f)),
        DailyMissionType.ShootBullet => (UiKit.Disc, new Color(0.85f, 0.85f, 0.85f)),
        DailyMissionType.UpgradeWeapon => (MenuArt.Gun, new Color(0.55f, 0.85f, 0.4f)),
        DailyMissionType.PurchaseGoldOrDiamond => (UiKit.Disc, MenuArt.GoldColor),
        _ => (MenuArt.Frame, new Color(0.95f, 0.5f, 0.75f)),
    };

    private static void SetText(WidgetLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
