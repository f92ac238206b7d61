/*
 * A tab press goes through Tab, which has ShowShop destroy the old cards and build new ones from
 * the catalogue, then recolours the tab buttons. Each card keeps a reference to this panel and
 * calls ShowConfirmUnlock when pressed; that checks the balance, takes the price and grants the
 * gold or the item. The open tab, held in shopInfo, decides which kind of purchase it is, so it
 * must match the cards on show. Layout follows a moment later in a routine that ShowShop starts.
 */
using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The shop: weapons, off-hand items, skins and gold packs by tab, bought at once for gold or diamonds; Back returns where the shop was opened from.</summary>
public sealed class PanelShop : Component, IShopPanel
{
    /// <summary>
    /// The numbers double as indexes into shopButtons and are passed to analytics, so they must
    /// keep the order in which the tab buttons are built.
    /// </summary>
    public enum ShopInfo
    {
        MainHand = 0,
        OffHand = 1,
        Skin = 2,
        Diamond = 3,
        Gold = 4,
    }

    public Transform? parent;

    public ShopInfo shopInfo;

    /// <summary>Builds one card under a grid.</summary>
    public Func<Transform, ShopItem>? cardTemplate;

    public List<ShopItem> shopItemList = new();

    public WidgetButton[] shopButtons = [];

    public Color on = UiKit.AccentColor;

    public Color off = UiKit.ButtonColor;

    public WidgetScrollView? uiScrollView;

    public WidgetGrid? grid;

    public WidgetGrid? staticGrid;

    /// <summary>What the diamond tab says, having no items.</summary>
    public GameObject? diamondNote;

    /// <summary>
    /// Throws instead of returning null, so a missing catalogue stops the caller with a clear
    /// message.
    /// </summary>
    private static GameFollowData Catalogue => GameFollowData.Instance ?? throw new InvalidOperationException("The catalogue is not loaded.");

    public void ShowShop(ShopInfo tab)
    {
        foreach (var card in shopItemList)
        {
            Runtime.Destroy(card.GameObject);
        }

        shopItemList = new List<ShopItem>();
        shopInfo = tab;
        var follow = Catalogue;
        var (list, under) = tab switch
        {
            ShopInfo.MainHand => (follow.mainHandList, grid),
            ShopInfo.OffHand => (follow.offHandList, staticGrid),
            ShopInfo.Skin => (follow.skinList, grid),
            ShopInfo.Gold => (follow.goldList, staticGrid),
            _ => (Array.Empty<ShopItemInfo>(), null),
        };
        foreach (var entry in list)
        {
            if (cardTemplate == null)
            {
                break;
            }

            // Falls back from the tab's own grid to the scrolling grid and then to the panel
            // itself, so a card has a parent even if a grid is unassigned. The diamond tab has no
            // grid, but its empty list never gets here.
            var card = cardTemplate((under ?? grid)?.Transform ?? Transform);
            card.SetItemInfo(entry, this);
            shopItemList.Add(card);
        }

        diamondNote?.SetActive(tab == ShopInfo.Diamond);
        StartRoutine(GridAndScrollReposition());
    }

    /// <summary>
    /// Lights button i and resets the others; an index outside the array leaves them all in the off
    /// state.
    /// </summary>
    public void SetButtonSprite(int i)
    {
        for (var j = 0; j < shopButtons.Length; j++)
        {
            if (shopButtons[j].GetComponent<WidgetSprite>() is { } plate)
            {
                plate.Color = j == i ? on : off;
            }

            if (shopButtons[j].GetComponentInChildren<WidgetLabel>(true) is { } label)
            {
                label.Effect = j == i ? LabelEffect.Outline : LabelEffect.None;
                label.EffectDistance = new System.Numerics.Vector2(1f, 5f);
            }
        }
    }

    public void OnMainHandButton() => Tab(ShopInfo.MainHand);

    public void OnOffHandButton() => Tab(ShopInfo.OffHand);

    public void OnSkinButton() => Tab(ShopInfo.Skin);

    public void OnDiamondButton() => Tab(ShopInfo.Diamond);

    public void OnGoldButton() => Tab(ShopInfo.Gold);

    /// <summary>
    /// Opens the tab without the click sound, unlike OnGoldButton.
    /// </summary>
    public void ShowGoldTab() => Tab(ShopInfo.Gold, false);

    public void ShowDiamondTab() => Tab(ShopInfo.Diamond, false);

    /// <summary>Whether the balance covers the price; when not, the counter of that currency pulses.</summary>
    public static bool CheckEnoughCoin(ShopItemInfo itemInfo)
    {
        if (itemInfo.currencyType == CurrencyType.Diamond)
        {
            if (itemInfo.price > GameData.Diamond)
            {
                // The flag picks the counter: false pulses diamonds, true pulses gold.
                CoinUi.Instance?.Alert(false);
            }

            return itemInfo.price <= GameData.Diamond;
        }

        // Any currency other than diamonds is judged against gold, matching the split in Pay. An
        // exact balance is enough: a price of 100 passes with 100 gold and fails with 99.
        if (itemInfo.price > GameData.Gold)
        {
            CoinUi.Instance?.Alert(true);
        }

        return itemInfo.price <= GameData.Gold;
    }

    /// <summary>Buys at once: a gold pack turns its price into gold, an item becomes owned.</summary>
    public void ShowConfirmUnlock(ShopItemInfo info, ShopItem? card)
    {
        // An owned item is not sold twice; gold packs are never owned.
        if ((shopInfo != ShopInfo.Gold && info.IsUnlocked) || shopInfo == ShopInfo.Diamond || !CheckEnoughCoin(info))
        {
            return;
        }

        if (shopInfo == ShopInfo.Gold)
        {
            // For a pack priced at 20 diamonds with a value of 500, diamonds fall by 20 and gold
            // rises by 500.
            Pay(info);
            GameData.Gold += (int)info.value;
            DailyMissionInfo.Advance(DailyMissionType.PurchaseGoldOrDiamond, 1);
            Sound.Play(Sound.SoundData.DiamondPurchase);
        }
        else
        {
            Pay(info);
            // The catalogue has to record the item before the card is told, because the card
            // redraws from IsUnlocked and would otherwise still show the price.
            Catalogue.UnlockItem(info);
            card?.Unlock();
            MatchServices.Analytics.OnPlayerPurchase((int)shopInfo);
        }
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        var ui = UiController.Instance;
        var from = ui.lastPanelName;
        switch (from)
        {
            case PanelName.PanelInventory:
                return;
            case PanelName.PanelCharacter:
                // Read before GetPanel opens the character panel, so it is the title in force when
                // Back was pressed. 1 selects the loadout; any other value selects the character
                // title.
                var title = ui.panelCharacterTitle;
                ui.GetPanel(PanelName.PanelCharacter)?.GetComponent<PanelCharacter>()?.SetTitleType(title == 1 ? PanelCharacter.TitleType.LoadOut : PanelCharacter.TitleType.Character);
                return;
            // Back does not reopen these panels but goes to the menu. The shop is among them, so
            // Back cannot lead to the shop itself.
            case PanelName.PanelShop or PanelName.PanelReady or PanelName.PanelSelectCard or PanelName.PanelPause or PanelName.PanelEndgame or PanelName.PanelContinue:
                ui.GetPanel(PanelName.PanelMenu);
                return;
            default:
                // A panel that cannot be opened comes back as null, and the menu takes its place
                // so the player is not left stranded.
                if (ui.GetPanel(from) == null)
                {
                    ui.GetPanel(PanelName.PanelMenu);
                }

                return;
        }
    }

    /// <summary>
    /// Every enable starts on weapons, not on the tab last used. ShowGoldTab and ShowDiamondTab
    /// must therefore be called after the panel is enabled, or this replaces their tab.
    /// </summary>
    protected override void OnEnable()
    {
        GameData.ShopWarning = false;
        if (cardTemplate != null)
        {
            ShowShop(ShopInfo.MainHand);
            SetButtonSprite(0);
        }
    }

    /// <summary>
    /// Does not check the balance itself; CheckEnoughCoin must have passed first.
    /// </summary>
    private static void Pay(ShopItemInfo info)
    {
        if (info.currencyType == CurrencyType.Diamond)
        {
            GameData.Diamond -= (int)info.price;
        }
        else
        {
            GameData.Gold -= (int)info.price;
        }
    }

    private void Tab(ShopInfo tab, bool click = true)
    {
        if (click)
        {
            Sound.Play(Sound.SoundData.ButtonClick);
        }

        ShowShop(tab);
        SetButtonSprite((int)tab);
    }

    /// <summary>
    /// The grids are repositioned before the scroll view is reset, so that the view is reset
    /// against cards already in place.
    /// </summary>
    private IEnumerator GridAndScrollReposition()
    {
        yield return Wait.RealSeconds(0.05f);
        grid?.Reposition();
        staticGrid?.Reposition();
        uiScrollView?.ResetPosition();
        foreach (var g in new[] { grid, staticGrid })
        {
            if (g?.GetComponent<TweenScale>() is { } pop)
            {
                // Rewound first, since a tween left at its end by the previous tab would have
                // nothing to play.
                pop.ResetToBeginning();
                pop.PlayForward();
            }
        }
    }
}
