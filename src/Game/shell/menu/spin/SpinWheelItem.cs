/*
 * Holds one wheel slot's prize and pays it out. SetItem copies the authored prize into the slot
 * and draws it, and must run before TakePrize, which reads the copied kind, amount and icon name.
 * TakePrize changes the player's saved progress first and then passes an icon and a text to the
 * owning panel, so a slot without a panel still pays.
 */
using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One slot of the prize wheel: what it shows and what it gives.</summary>
public sealed class SpinWheelItem : Component
{
    /// <summary>
    /// Selects the branch in TakePrize. Gold and Diamond pay prizeAmount; Skin and Gun ignore it
    /// and draw an item instead.
    /// </summary>
    public enum SlotInfo
    {
        Gold = 0,
        Diamond = 1,
        Skin = 2,
        Gun = 3,
    }

    public PanelSpinWheel? Spin;

    public SlotInfo slotInfo;

    public int id;

    public int prizeSeed;

    /// <summary>The point of the slot that must stop under the pointer.</summary>
    public Transform? prizePosition;

    public int prizeAmount;

    public WidgetSprite? prizeIcon;

    public WidgetLabel? prizeValue;

    /// <summary>
    /// Scratch list of candidates for the Skin and Gun draws, cleared before each use; it carries
    /// nothing from one prize to the next.
    /// </summary>
    public List<ShopItemInfo> tmpList = new();

    /// <summary>The slot's icon name in the menu's art.</summary>
    public string iconName = "";

    public void SetItem(int slotId, PrizeInfo prize, PanelSpinWheel panel)
    {
        id = slotId;
        prizeSeed = prize.prizeSeed;
        prizeAmount = prize.prizeAmount;
        slotInfo = prize.slotInfo;
        // The name is kept, not just the sprite, because TakePrize looks the icon up again for the
        // reward panel.
        iconName = prize.prizeIcon;
        Spin = panel;
        if (prizeIcon != null)
        {
            (prizeIcon.Sprite, prizeIcon.Color) = MenuArt.Icon(prize.prizeIcon, slotId);
        }

        if (prizeValue != null)
        {
            prizeValue.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", prizeAmount);
        }
    }

    /// <summary>Gives the slot's prize and shows it; a skin or weapon slot with nothing left to give pays 500 gold.</summary>
    public void TakePrize()
    {
        var panel = Spin;
        var follow = GameFollowData.Instance;
        var icon = MenuArt.Icon(iconName, id);
        switch (slotInfo)
        {
            case SlotInfo.Gold:
                GameData.Gold += prizeAmount;
                panel?.ShowRewardPanel(icon, string.Format(CultureInfo.InvariantCulture, "+{0} Gold", prizeAmount), false);
                break;
            case SlotInfo.Diamond:
                GameData.Diamond += prizeAmount;
                panel?.ShowRewardPanel(icon, string.Format(CultureInfo.InvariantCulture, "+{0} Diamond", prizeAmount), false);
                break;
            case SlotInfo.Skin when follow != null:
                tmpList.Clear();
                // Only locked skins priced in gold can be won, so skins sold for another currency
                // stay out of the draw.
                tmpList.AddRange(follow.skinList.Where(s => !s.IsUnlocked && s.currencyType == CurrencyType.Gold));
                if (tmpList.Count == 0)
                {
                    GameData.Gold += 500;
                    panel?.ShowRewardPanel(panel.ConsolationIcon, "+500", true);
                }
                else
                {
                    // The list's count serves as the exclusive upper bound, giving each candidate
                    // one index.
                    var skin = tmpList[Runtime.Random.Range(0, tmpList.Count)];
                    skin.IsUnlocked = true;
                    panel?.ShowRewardPanel(MenuArt.Icon(skin.itemIcon, skin.itemId), "Unlocked", false);
                }

                break;
            case SlotInfo.Gun when follow != null:
                tmpList.Clear();
                if (follow.IsAllMainHandGoldUnlock && follow.IsAllMainHandGoldMaxLevel)
                {
                    GameData.Gold += 500;
                    panel?.ShowRewardPanel(panel.ConsolationIcon, "+500", false);
                    break;
                }

                // Guns are won in two stages: while a gold-priced main-hand gun is still locked
                // the prize unlocks one, and after that it raises one below its top level by 1.
                // The flags on follow must agree with these filters, since the draw needs at least
                // one entry in the list.
                var levelUp = follow.IsAllMainHandGoldUnlock;
                tmpList.AddRange(levelUp
                    ? follow.mainHandList.Where(g => !g.IsLevelMax && g.currencyType == CurrencyType.Gold)
                    : follow.mainHandList.Where(g => !g.IsUnlocked && g.currencyType == CurrencyType.Gold));
                var gun = tmpList[Runtime.Random.Range(0, tmpList.Count)];
                if (levelUp)
                {
                    gun.ItemLevel += 1;
                }
                else
                {
                    gun.IsUnlocked = true;
                }

                panel?.ShowRewardPanel(MenuArt.Icon(gun.itemIcon, gun.itemId), levelUp ? "+1 level" : "Unlocked", false);
                break;
        }
    }
}
