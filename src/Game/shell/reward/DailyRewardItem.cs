/*
 * Holds the widgets of a calendar tile, which DailyRewardPanels builds and numbers, and fills them
 * when PanelDailyReward.Start calls SetItem. The tile whose id equals today's index also hands its
 * reward list back to the panel, which pays that list on a claim.
 */
using System.Globalization;
using System.Text;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One day tile of the calendar: its day, its rewards, and whether it is collected or today.</summary>
public sealed class DailyRewardItem : Component
{
    public int id;

    public WidgetLabel? lbDay;

    public WidgetLabel? lbValue;

    public WidgetSprite? icon;

    public GameObject? rewarded;

    public GameObject? today;

    public void SetItem(DrSlotList drSlotList, int todayIndex, PanelDailyReward panel)
    {
        if (todayIndex == id)
        {
            panel.todayReward = drSlotList;
        }

        if (lbDay != null)
        {
            lbDay.Text = todayIndex == id ? "Today" : string.Format(CultureInfo.InvariantCulture, "Day {0}", id + 1);
        }

        if (lbValue != null)
        {
            lbValue.Text = Lines(drSlotList);
        }

        today?.SetActive(id == todayIndex);
        // id counts from 0, so with todayIndex 2 tiles 0 and 1 show as collected and tile 2 does
        // not; the panel turns on tile 2's mark itself once it is claimed.
        rewarded?.SetActive(id < todayIndex);
    }

    /// <summary>"+{value} {kind}" per slot, one a line.</summary>
    public static string Lines(DrSlotList list)
    {
        var text = new StringBuilder();
        foreach (var slot in list.drSlots)
        {
            if (text.Length > 0)
            {
                text.Append('\n');
            }

            text.Append(CultureInfo.InvariantCulture, $"+{slot.value} {slot.drTypes}");
        }

        return text.ToString();
    }
}
