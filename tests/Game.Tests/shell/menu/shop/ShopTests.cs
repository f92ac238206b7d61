/*
 * Covers buying in the shop, the way back out of it, and the strip that snaps to its focused
 * element. Purchases set the balances, show a tab and press a card, then compare ownership and
 * both currencies. The back tests open some panel first and the shop second, because the shop
 * returns according to the last panel UiController remembers. The strip test needs no menu and
 * builds its own small scene.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell.Shop;

public class ShopTests
{
    // tab, item index, gold, diamonds -> bought, gold after, diamonds after
    [Theory]
    [InlineData("gun exactly affordable", PanelShop.ShopInfo.MainHand, 3, 1500, 5, true, 0, 5)]
    [InlineData("gun one gold short", PanelShop.ShopInfo.MainHand, 3, 1499, 5, false, 1499, 5)]
    [InlineData("diamond gun", PanelShop.ShopInfo.MainHand, 9, 0, 130, true, 0, 0)]
    [InlineData("diamond gun short", PanelShop.ShopInfo.MainHand, 9, 99999, 129, false, 99999, 129)]
    [InlineData("owned gun", PanelShop.ShopInfo.MainHand, 0, 100, 5, true, 100, 5)]
    [InlineData("off hand", PanelShop.ShopInfo.OffHand, 1, 800, 0, true, 0, 0)]
    [InlineData("gold pack", PanelShop.ShopInfo.Gold, 0, 0, 10, false, 1000, 0)]
    [InlineData("gold pack short", PanelShop.ShopInfo.Gold, 1, 0, 44, false, 0, 44)]
    public void Purchases(string name, PanelShop.ShopInfo tab, int index, int gold, int diamonds, bool owned, int goldAfter, int diamondsAfter)
    {
        // The name is there to label the row in the test results and plays no part in the check.
        _ = name;
        using var menu = new MenuTest().Returning().Open();
        var shop = menu.Panel<PanelShop>(PanelName.PanelShop);
        // The balances are set once the shop is open, and ShowShop then builds the cards of the
        // wanted tab. The card has to be picked after that call.
        GameData.Gold = gold;
        GameData.Diamond = diamonds;
        shop.ShowShop(tab);
        var card = shop.shopItemList[index];
        card.OnSelectButton();
        // This is the state after the press. The gun that was owned from the start stays owned and
        // costs nothing, and a gold pack never becomes owned, even when the sale goes through.
        Assert.Equal(owned, card.itemInfo!.IsUnlocked);
        Assert.Equal((goldAfter, diamondsAfter), (GameData.Gold, GameData.Diamond));
        if (owned)
        {
            Assert.Equal("Owned", card.price!.Text);
            Assert.False(card.iconCurrency!.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void Opening_clears_the_badge_shows_weapons_and_a_gold_pack_sells_again_and_again()
    {
        using var menu = new MenuTest().Returning().Open();
        var analytics = new RecordingAnalytics();
        ArenaDeck.Game.Fight.MatchServices.Analytics = analytics;
        Assert.True(GameData.ShopWarning);
        var shop = menu.Panel<PanelShop>(PanelName.PanelShop);
        Assert.False(GameData.ShopWarning);
        Assert.Equal(PanelShop.ShopInfo.MainHand, shop.shopInfo);
        Assert.Equal(menu.Catalogue.mainHandList.Length, shop.shopItemList.Count);

        shop.OnGoldButton();
        // Exactly enough for two packs at 10 diamonds each, so the second press proves that the
        // first did not mark the pack as owned.
        GameData.Diamond = 20;
        var gold = GameData.Gold;
        shop.shopItemList[0].OnSelectButton();
        shop.shopItemList[0].OnSelectButton();
        Assert.Equal(gold + 2000, GameData.Gold);
        Assert.Equal(0, GameData.Diamond);
        Assert.Equal(2, DailyMissionInfo.GetProgress(DailyMissionType.PurchaseGoldOrDiamond));
        Assert.NotEqual("Owned", shop.shopItemList[0].price!.Text);
        Assert.Equal("+1000", shop.shopItemList[0].content!.Text);

        shop.OnSkinButton();
        GameData.Gold = 5000;
        // Set to zero so that the 1 below can come only from the weapon bought next.
        GameData.MainHandWarning = 0;
        shop.OnMainHandButton();
        shop.shopItemList[1].OnSelectButton();
        Assert.Equal(1, GameData.MainHandWarning);
        // Two gold packs and one weapon were sold, yet there is one entry: the packs count for the
        // daily mission but are not reported as purchases.
        Assert.Equal(["purchase 0"], analytics.Calls);
    }

    /// <summary>
    /// The first five panels are returned to. The shop itself and the in-match panels lead to the
    /// main menu instead.
    /// </summary>
    [Theory]
    [InlineData(PanelName.PanelMenuSetting, PanelName.PanelMenuSetting)]
    [InlineData(PanelName.PanelMenu, PanelName.PanelMenu)]
    [InlineData(PanelName.PanelDailyReward, PanelName.PanelDailyReward)]
    [InlineData(PanelName.PanelTalent, PanelName.PanelTalent)]
    [InlineData(PanelName.PanelSpin, PanelName.PanelSpin)]
    [InlineData(PanelName.PanelShop, PanelName.PanelMenu)]
    [InlineData(PanelName.PanelPause, PanelName.PanelMenu)]
    [InlineData(PanelName.PanelEndgame, PanelName.PanelMenu)]
    [InlineData(PanelName.PanelContinue, PanelName.PanelMenu)]
    [InlineData(PanelName.PanelSelectCard, PanelName.PanelMenu)]
    [InlineData(PanelName.PanelReady, PanelName.PanelMenu)]
    public void Back_returns_to_where_the_shop_was_opened_from(PanelName from, PanelName back)
    {
        using var menu = new MenuTest().Returning().Open();
        var template = UiController.TemplatePrefix + from;
        if (!menu.Runtime.Templates.Contains(template))
        {
            // In-match panels stand in as empty ones here.
            menu.Runtime.Templates.Register(template, _ => { });
        }

        // Makes this the current panel, so that opening the shop next turns it into the last one,
        // which the back button reads.
        menu.Ui.GetPanel(from);
        var shop = menu.Panel<PanelShop>(PanelName.PanelShop);
        Assert.Equal(from, menu.Ui.lastPanelName);
        shop.OnBackButton();
        Assert.Equal(back, menu.Ui.currentPanelName);
    }

    [Theory]
    [InlineData(0, PanelCharacter.TitleType.Character)]
    [InlineData(1, PanelCharacter.TitleType.LoadOut)]
    public void Back_to_the_character_panel_keeps_its_title(int title, PanelCharacter.TitleType type)
    {
        using var menu = new MenuTest().Returning().Open();
        var character = menu.Panel<PanelCharacter>(PanelName.PanelCharacter);
        character.SetTitleType(type);
        // The character panel is left for the shop and shown again by the back button. The title
        // survives as a number in UiController, 0 for Character and 1 for LoadOut, and the start
        // button shows for LoadOut alone.
        menu.Panel<PanelShop>(PanelName.PanelShop).OnBackButton();
        menu.Test.Frames(1);
        Assert.Equal(PanelName.PanelCharacter, menu.Ui.currentPanelName);
        var again = menu.Runtime.FindFirst<PanelCharacter>()!;
        Assert.Equal(type, again.titleType);
        Assert.Equal(title, menu.Ui.panelCharacterTitle);
        Assert.Equal(type == PanelCharacter.TitleType.LoadOut, again.startButton!.ActiveSelf);
    }
}

public class ShopScrollHeadTests
{
    [Fact]
    public void The_strip_springs_back_to_its_focused_element_after_a_drag()
    {
        using var test = new FightTestRuntime();
        var view = new Engine.Core.GameObject("Strip");
        // The strip starts at 100 and not at 0, so the test fails if snapping forgets to count
        // from the starting position.
        view.Transform.LocalPosition = new System.Numerics.Vector3(100f, 0f, 0f);
        var scroll = view.AddComponent<Engine.Widgets.WidgetScrollView>();
        for (var i = 0; i < 3; i++)
        {
            var e = new Engine.Core.GameObject("E" + i, view.Transform);
            e.Transform.LocalPosition = new System.Numerics.Vector3(i * 400f, 0f, 0f);
        }

        var head = view.AddComponent<UIShopScrollHead>();
        // The head needs this frame to start and collect the three children before Snap can use
        // them.
        test.Frames(1);
        Assert.Equal(3, head.GOElements.Length);
        Assert.Equal(100f, view.Transform.LocalPosition.X);

        head.Snap(2);
        // Element 2 lies 2 * 400 = 800 along the strip, so the strip moves left from 100 to -700.
        Assert.Equal(100f - 800f, view.Transform.LocalPosition.X);
        // The drag pulls the strip a further 250 to the left. SetFocusElement brings it back to
        // -700 and the focus stays on element 2.
        scroll.MoveRelative(new System.Numerics.Vector2(-250f, 0f));
        head.SetFocusElement();
        Assert.Equal(100f - 800f, view.Transform.LocalPosition.X);
        Assert.Equal(2, head.FocusedElementIndex);
    }
}
