/*
 * Writes a talent's name and gain into a single label, taking the number from TalentItem.Percent
 * so it matches the card; a value of 0.125 reads "+12.5%" after the name.
 */
using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>A talent as one line of text: "{name}: +{gain}%".</summary>
public sealed class TalentItemUi : Component
{
    public int itemId;

    public WidgetLabel? talentText;

    public void SetTalentUi(TalentItemInfo info)
    {
        itemId = info.itemId;
        if (talentText != null)
        {
            talentText.Text = string.Format(CultureInfo.InvariantCulture, "{0}: +{1}%", info.itemName, TalentItem.Percent(info));
        }
    }
}
