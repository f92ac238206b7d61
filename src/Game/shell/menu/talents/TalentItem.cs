/*
 * Fills one talent card from its TalentItemInfo. PanelTalents calls SetItem without the pop when
 * it creates the cards and with it once an upgrade's show has landed; Percent is shared with
 * TalentItemUi so both write the gain alike.
 */
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One talent card: its icon, its gain so far and its level.</summary>
public sealed class TalentItem : Component
{
    public TalentItemInfo? itemInfo;

    public int itemId;

    public WidgetSprite? itemIcon;

    public WidgetLabel? itemName;

    public WidgetLabel? itemLevel;

    public void SetItem(TalentItemInfo info, bool upgrade)
    {
        itemInfo = info;
        itemId = info.itemId;
        if (itemIcon != null)
        {
            (itemIcon.Sprite, itemIcon.Color) = MenuArt.Icon(info.itemIcon, info.itemId);
        }

        if (itemName != null)
        {
            // The markup encloses only the gain: a value of 0.125 gives "[12FF00]+12.5%[-]"
            // followed by the name.
            itemName.Text = string.Format(CultureInfo.InvariantCulture, "[12FF00]+{0}%[-] {1}", Percent(info), info.itemName);
        }

        if (itemLevel != null)
        {
            itemLevel.Text = info.Level.ToString(CultureInfo.InvariantCulture);
        }

        Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        if (upgrade && itemLevel?.GetComponent<TweenScale>() is { } pop)
        {
            // Rewinding first lets the pop play in full on each upgrade.
            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }

    /// <summary>The talent's gain in per cent as the player reads it (no float noise).</summary>
    public static string Percent(TalentItemInfo info) => (info.Value * 100f).ToString("0.##", CultureInfo.InvariantCulture);
}
