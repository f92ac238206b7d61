/*
 * Covers the character panel and its inventory view: upgrade prices, stat texts, upgrading,
 * equipping and the experience bar. The price, target and text rules are static methods checked
 * directly, while the rest opens the panel through MenuTest and presses the handlers of its cards
 * and buttons. Selecting a card fills the shared inventory view, whose upgrade and equip buttons
 * then act on that item and refresh the card. Progress that the panel reads as it opens has to be
 * set before the Panel call.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell.Character;

public class CharacterPanelTests
{
    /// <summary>
    /// The rows fit a growth of 8 percent per level, rounded to a whole number: 100 * 1.08 * 1.08 =
    /// 116.64 gives 117, and 120 * 1.08 = 129.6 gives 130.
    /// </summary>
    [Theory]
    [InlineData(100f, 0, 100f)]
    [InlineData(100f, 1, 108f)]
    [InlineData(100f, 2, 117f)]
    [InlineData(120f, 1, 130f)]
    [InlineData(150f, 10, 324f)]
    public void The_upgrade_price(float basePrice, int level, float price) =>
        Assert.Equal(price, PanelInventory.PriceAt(basePrice, level));

    [Theory]
    [InlineData(1, 358f)]
    [InlineData(2, 1240f)]
    public void The_experience_target(int level, float target) => Assert.Equal(target, PanelCharacter.TargetExp(level));

    [Fact]
    public void The_stat_texts_carry_their_colour_codes()
    {
        using var menu = new MenuTest();
        var follow = menu.Catalogue;
        // The "x" part at the end needs a gun that fires more than one shot at a time, so the
        // first such gun in the catalogue is taken.
        var shotgun = follow.mainHandList.First(g => g.numPerShot > 1f);
        var (main, rof) = PanelInventory.StatTexts(shotgun, 1);
        Assert.StartsWith("[514685]DMG: ", main);
        Assert.Contains("[-][12FF00](+", main);
        Assert.EndsWith("[-][514685]x" + shotgun.numPerShot.ToString(System.Globalization.CultureInfo.InvariantCulture) + "[-]", main);
        Assert.Equal("[514685]ROF: " + shotgun.rof.ToString(System.Globalization.CultureInfo.InvariantCulture) + " sec", rof);

        var (skin, speed) = PanelInventory.StatTexts(follow.skinList[0], 1);
        // The base value and the gain in brackets carry separate colour codes, each closed by
        // "[-]". At level 1 a skin with 100 health shows a gain of 8.
        Assert.Equal("[514685]HP: 100[-][12FF00](+8)[-]", skin);
        Assert.Equal("[514685]SPD: 1", speed);
        var shield = follow.offHandList[0];
        Assert.Equal(("[514685]" + shield.function, "[514685]CD: 12 sec"), PanelInventory.StatTexts(shield, 1));
    }

    [Fact]
    public void An_upgrade_needs_the_whole_price_and_stops_at_the_top_level()
    {
        using var menu = new MenuTest().Returning().Open();
        var analytics = new RecordingAnalytics();
        ArenaDeck.Game.Fight.MatchServices.Analytics = analytics;
        var panel = menu.Panel<PanelCharacter>(PanelName.PanelCharacter);
        panel.itemList[0].OnSelectButton();
        var inventory = panel.panelInventoryData!;
        Assert.True(inventory.GameObject.ActiveSelf);
        var pistol = menu.Catalogue.mainHandList[0];
        Assert.Equal("108", inventory.upgradePrice!.Text);

        // One gold short: the press must change neither the level nor the balance. With exactly
        // 108 the upgrade goes through and leaves 0.
        GameData.Gold = 107;
        inventory.OnUpgradeButton();
        Assert.Equal(1, pistol.ItemLevel);
        Assert.Equal(107, GameData.Gold);

        GameData.Gold = 108;
        inventory.OnUpgradeButton();
        Assert.Equal(2, pistol.ItemLevel);
        Assert.Equal(0, GameData.Gold);
        Assert.Equal("Level 2", panel.itemList[0].lbLevel!.Text);
        Assert.Equal("Level: 2", inventory.itemLevelText!.Text);
        // One refused and one accepted press count as a single mission step and a single report,
        // so a refusal leaves no trace.
        Assert.Equal(1, DailyMissionInfo.GetProgress(DailyMissionType.UpgradeWeapon));
        Assert.Equal(["upgrade Pistol"], analytics.Calls);

        // The level is written straight to the item, past the panel, so SetItemInfo has to be
        // called again for the view to pick it up.
        pistol.ItemLevel = 79;
        inventory.SetItemInfo(pistol, panel.itemList[0]);
        GameData.Gold = 100000;
        inventory.OnUpgradeButton();
        Assert.Equal(80, pistol.ItemLevel);
        Assert.False(inventory.upgradeButton!.GameObject.ActiveSelf);
        // The button is hidden at level 80, yet its handler can still be called. The level must
        // hold at 80 even with plenty of gold left.
        inventory.OnUpgradeButton();
        Assert.Equal(80, pistol.ItemLevel);
    }

    [Fact]
    public void Equipping_moves_the_mark_and_the_figure_and_a_tab_clears_only_its_badge()
    {
        using var menu = new MenuTest().Returning().Open();
        // Unlocked before the panel opens so that the weapon tab lists two cards. The second card
        // stands for catalogue entry 4, so a card's place in the list is not the item's id.
        menu.Catalogue.mainHandList[4].IsUnlocked = true;
        GameData.MainHandWarning = 2;
        GameData.OffHandWarning = 1;
        GameData.SkinWarning = 3;
        var panel = menu.Panel<PanelCharacter>(PanelName.PanelCharacter);
        // The panel opens on the main hand tab and that alone clears its badge. The other two
        // counts stay until their own tab is opened.
        Assert.Equal(0, GameData.MainHandWarning);
        Assert.Equal(1, GameData.OffHandWarning);
        Assert.Equal(3, GameData.SkinWarning);
        Assert.False(panel.mainHandWaring!.ActiveSelf);
        Assert.True(panel.skinWarning!.ActiveSelf);
        Assert.Equal(2, panel.itemList.Count);
        Assert.True(panel.itemList[0].selectItem!.ActiveSelf);

        panel.itemList[1].OnSelectButton();
        var inventory = panel.panelInventoryData!;
        Assert.Equal("Equip", inventory.equipButton!.GetComponentInChildren<Engine.Widgets.WidgetLabel>()!.Text);
        inventory.OnEquipButton();
        Assert.Equal(4, GameData.CurrentMainHandId);
        Assert.Equal("Equipped", inventory.equipButton.GetComponentInChildren<Engine.Widgets.WidgetLabel>()!.Text);
        Assert.False(panel.itemList[0].selectItem!.ActiveSelf);
        Assert.True(panel.itemList[1].selectItem!.ActiveSelf);
        Assert.Equal(4, panel.characterAnim!.MainHandShown);

        panel.OnSkinButton();
        Assert.Equal(0, GameData.SkinWarning);
        Assert.Equal(1, GameData.OffHandWarning);
        // Unlike the weapon tab above, which shows two cards, the skin tab has a card for the
        // whole skin catalogue.
        Assert.Equal(menu.Catalogue.skinList.Length, panel.itemList.Count);
        panel.itemList[2].OnSelectButton();
        inventory.OnEquipButton();
        Assert.Equal(2, GameData.CurrentSkinId);
        Assert.Same(menu.Catalogue.skinList[2].connectedSkin, panel.characterAnim.Skin);

        // The eye is read before the press because the arrow changes the same skin object. The
        // remainder wraps the last style round to the first.
        var eye = menu.Catalogue.skinList[2].connectedSkin!.eye;
        inventory.OnChageEyeLeft();
        Assert.Equal((eye + 1) % menu.Catalogue.eyes.Count, menu.Catalogue.skinList[2].connectedSkin!.eye);
    }

    [Fact]
    public void At_the_top_player_level_the_bar_is_full_and_the_labels_stay()
    {
        using var menu = new MenuTest().Returning().Open();
        // At level 80 the bar is simply full. The level label reads "1" and not "80", and the
        // progress text is empty, so neither label is filled in from the player's level.
        GameData.PlayerLevel = 80;
        var panel = menu.Panel<PanelCharacter>(PanelName.PanelCharacter);
        Assert.Equal(1f, panel.fillExpBar!.FillAmount);
        Assert.Equal("1", panel.level!.Text);
        Assert.Equal("", panel.expProgress!.Text);
    }
}
