/*
 * Shows one item as a card and opens its details when clicked. PanelCharacter builds the card and
 * calls SetItemInfo once, which copies what the card displays and ends in CheckItemAgain; that
 * method runs again after an upgrade or a change of equipment, so only the level and the mark are
 * read anew.
 */
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One owned item in the character panel's grid: its picture, name, level and the equipped mark.</summary>
public sealed class InventoryItem : Component
{
    public PanelCharacter? panelChar;

    public ShopItemInfo? itemInfo;

    public int itemId;

    /// <summary>
    /// A copy of the item's level, as fresh as the last CheckItemAgain.
    /// </summary>
    public int itemLevel;

    public WidgetSprite? icon;

    public WidgetSprite? eye;

    public string itemName = "";

    public string content = "";

    public WidgetLabel? lbName;

    public WidgetLabel? lbLevel;

    public GameObject? selectItem;

    public WidgetSprite? Icon => icon;

    public WidgetSprite? Eye => eye;

    public void SetItemInfo(ShopItemInfo info, PanelCharacter panel, bool canScale)
    {
        panelChar = panel;
        itemInfo = info;
        itemId = info.itemId;
        itemLevel = info.ItemLevel;
        if (icon != null)
        {
            if (info.shopItemType == ShopItemType.Skin)
            {
                (icon.Sprite, icon.Color) = MenuArt.SkinIcon(info);
            }
            else
            {
                (icon.Sprite, icon.Color) = MenuArt.Icon(info.itemIcon, info.itemId);
            }

            // Main hand icons are drawn at 270/350, about 0.77 of full size; the other tabs pass
            // false and keep 1.
            var s = canScale ? 270f / 350f : 1f;
            icon.Transform.LocalScale = new Vector3(s, s, 1f);
        }

        itemName = info.itemName;
        // A value of 0 leaves the text empty instead of showing "0".
        content = info.value != 0f ? info.value.ToString(CultureInfo.InvariantCulture) : "";
        if (lbName != null)
        {
            lbName.Text = info.itemName;
        }

        eye?.GameObject.SetActive(info.shopItemType == ShopItemType.Skin);
        CheckItemAgain();
    }

    public void OnSelectButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (panelChar?.panelInventoryData is { } inventory && itemInfo != null)
        {
            inventory.GameObject.SetActive(true);
            // The card passes itself along, so the window knows which card it was opened from.
            inventory.SetItemInfo(itemInfo, this);
        }
    }

    /// <summary>Refreshes the level and the equipped mark.</summary>
    public void CheckItemAgain()
    {
        // A card that was never given an item has nothing to refresh.
        if (itemInfo == null)
        {
            return;
        }

        itemLevel = itemInfo.ItemLevel;
        if (lbLevel != null)
        {
            lbLevel.Text = "Level " + itemLevel.ToString(CultureInfo.InvariantCulture);
        }

        selectItem?.SetActive(PanelInventory.IsEquipped(itemInfo));
    }
}
