/*
 * PanelShop builds a card and at once calls SetItemInfo, which stores the item and panel and fills
 * the widgets. A press on an item not yet owned goes to the panel's ShowConfirmUnlock; after an
 * item purchase the panel calls Unlock, which runs SetItemInfo again to redraw the card as owned.
 * The animated figure is drawn separately in Start, so SetItemInfo must have run by then.
 */
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One shop card: the item's picture (a skin shows its figure), name, description, and its price or "Owned".</summary>
public sealed class ShopItem : Component
{
    public PanelShop? panelShop;

    public int itemId;

    public int itemLevel;

    public WidgetSprite? icon;

    public WidgetSprite? iconCurrency;

    public WidgetSprite? sprButton;

    public WidgetLabel? itemName;

    public WidgetLabel? content;

    public WidgetLabel? price;

    /// <summary>The skin's figure, for items shown animated.</summary>
    public GroupPlayerShow? anim;

    public Color unlock = new(50 / 255f, 184 / 255f, 81 / 255f, 0.95f);

    public Color locks = new(0.3f, 0.32f, 0.38f, 0.95f);

    public ShopItemInfo? itemInfo;

    /// <summary>
    /// The price label's position beside the currency icon; zero means it has not been recorded
    /// yet.
    /// </summary>
    private Vector3 _priceAt;

    public void SetItemInfo(ShopItemInfo info, PanelShop panel)
    {
        panelShop = panel;
        itemInfo = info;
        itemId = info.itemId;
        itemLevel = info.ItemLevel;
        if (icon != null)
        {
            // The icon and the figure share one spot on the card, so useAnim shows one and hides
            // the other.
            icon.GameObject.SetActive(!info.useAnim);
            (icon.Sprite, icon.Color) = MenuArt.Icon(info.itemIcon, info.itemId);
            if (info.shopItemType == ShopItemType.MainHand)
            {
                // Weapons are shown 320 wide at their own proportions.
                var aspect = icon.Sprite!.NativeSize.Y / icon.Sprite.NativeSize.X;
                // A sprite of 200 by 100 has an aspect of 0.5 and is shown at 320 by 160.
                icon.SetSize(320f, 320f * aspect);
            }
        }

        anim?.GameObject.SetActive(info.useAnim);
        Set(itemName, info.itemName);
        // A nonzero value takes the place of the description: 500 reads "+500".
        Set(content, info.value != 0f ? "+" + info.value.ToString(CultureInfo.InvariantCulture) : info.itemShortDesc);
        var owned = info.IsUnlocked;
        Set(price, owned ? "Owned" : info.price.ToString(CultureInfo.InvariantCulture));
        if (iconCurrency != null)
        {
            var diamond = info.currencyType == CurrencyType.Diamond;
            iconCurrency.Sprite = diamond ? MenuArt.Diamond : UiKit.Disc;
            iconCurrency.Color = diamond ? MenuArt.DiamondColor : MenuArt.GoldColor;
            iconCurrency.GameObject.SetActive(!owned);
        }

        if (price != null)
        {
            // Recorded on the first call, before the label can be moved. An owned card hides the
            // currency icon and centres the label; an unowned one puts it back here.
            if (_priceAt == default)
            {
                _priceAt = price.Transform.LocalPosition;
            }

            price.Transform.LocalPosition = owned ? Vector3.Zero : _priceAt;
        }

        if (sprButton != null)
        {
            sprButton.Color = owned ? locks : unlock;
        }
    }

    public void Unlock()
    {
        if (itemInfo != null && panelShop != null)
        {
            SetItemInfo(itemInfo, panelShop);
        }
    }

    public void OnSelectButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        // A press on an owned card only makes the click sound.
        if (itemInfo != null && !itemInfo.IsUnlocked)
        {
            panelShop?.ShowConfirmUnlock(itemInfo, this);
        }
    }

    protected override void Start()
    {
        if (itemInfo is { useAnim: true } && anim != null)
        {
            anim.ShowPlayer("", itemId, GameData.CurrentMainHandId, GameData.CurrentOffHandId);
            // The card has its own name label, so the figure's is hidden.
            anim.lbPlayerName?.GameObject.SetActive(false);
        }
    }

    private static void Set(WidgetLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
