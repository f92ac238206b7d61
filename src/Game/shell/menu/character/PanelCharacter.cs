/*
 * Drives the character panel that CharacterPanels builds. OnEnable fills the level, badges and
 * stats and opens the main hand tab; Start adds the figure, title and stage. Each tab click runs
 * ShowTab, which clears that tab's new-item count, replaces all cards and leaves the layout to the
 * Reposition routine. Player values come from GameData and the item lists from GameFollowData, and
 * nothing here watches them for changes, so ReshowAfterUpgradeOrSelect must be called when
 * equipment or item levels change.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The player's fighter with its name, level, experience, health and damage, and the owned items by tab; a card
/// opens the item details. As the loadout before a match it also offers the start button.
/// </summary>
public sealed class PanelCharacter : Component
{
    public enum TitleType
    {
        Character = 0,
        LoadOut = 1,
    }

    public TitleType titleType;

    public GameObject? characterTitle;

    public GameObject? loadOutTitle;

    public GameObject? startButton;

    public float currentExp;

    public float targetExp;

    public WidgetSprite? fillExpBar;

    public WidgetLabel? level;

    public WidgetLabel? expProgress;

    public WidgetLabel? namePlayer;

    /// <summary>The fighter's figure: skin, eye, weapon and off-hand item.</summary>
    public GroupPlayerShow? characterAnim;

    public GameObject? mainHandWaring;

    public GameObject? offHandWarning;

    public GameObject? skinWarning;

    public WidgetLabel? hpText;

    public WidgetLabel? damageText;

    public WidgetLabel? matchLevelText;

    public WidgetGrid? inventoryGrid;

    /// <summary>Builds one card under the grid.</summary>
    public Func<Transform, InventoryItem>? itemTemplate;

    /// <summary>
    /// Cards of the open tab only; ShowTab destroys them and starts a new list on each switch.
    /// </summary>
    public List<InventoryItem> itemList = new();

    public WidgetSprite[] buttonSpr = [];

    public Engine.Rendering.Color on = UiKit.AccentColor;

    public Engine.Rendering.Color off = UiKit.ButtonColor;

    public WidgetScrollView? UIScrollView;

    public PanelInventory? panelInventoryData;

    public WidgetInput? inputName;

    /// <summary>The open tab: 0 main hand, 1 off hand, 2 skin.</summary>
    public int tab;

    /// <summary>The experience the next player level needs, rounded half to even.</summary>
    public static float TargetExp(int playerLevel) => MathF.Round((60f * MathF.Pow(playerLevel + 1, 2.8f)) - 60f, MidpointRounding.ToEven);

    public void SetTitleType(TitleType type)
    {
        titleType = type;
        // Also kept in UiController as 0 or 1, where PanelMenu can reset it without having this
        // panel at hand.
        UiController.Instance.panelCharacterTitle = type == TitleType.Character ? 0 : 1;
        ShowTitle();
    }

    public void GetLevelInfo()
    {
        // From level 80 on the bar is simply full and no target is worked out.
        if (GameData.PlayerLevel >= 80)
        {
            if (fillExpBar != null)
            {
                fillExpBar.FillAmount = 1f;
            }

            return;
        }

        currentExp = GameData.CurrentExp;
        // At level 1 this is 60 * 2^2.8 - 60, about 357.87, rounded to 358.
        targetExp = TargetExp(GameData.PlayerLevel);
        if (fillExpBar != null)
        {
            // At level 0 the formula gives 60 - 60 = 0, hence the guard against dividing by zero.
            // The clamp keeps the bar full when there is more experience than the target; 179 of
            // 358 fills half.
            fillExpBar.FillAmount = targetExp > 0f ? Math.Clamp(currentExp / targetExp, 0f, 1f) : 0f;
        }

        Set(level, GameData.PlayerLevel.ToString(CultureInfo.InvariantCulture));
        Set(expProgress, string.Format(CultureInfo.InvariantCulture, "{0:0}/{1:0}", currentExp, targetExp));
    }

    public void CheckWarning()
    {
        PanelFrame.Badge(mainHandWaring, GameData.MainHandWarning);
        PanelFrame.Badge(offHandWarning, GameData.OffHandWarning);
        PanelFrame.Badge(skinWarning, GameData.SkinWarning);
    }

    public void GetCharacterInfo()
    {
        // Set before the check below, so the name shows even when there is no GameFollowData to
        // take the stats from.
        Set(namePlayer, GameData.PlayerName);
        var follow = GameFollowData.Instance;
        if (follow == null)
        {
            return;
        }

        var skinItem = Item(follow.skinList, GameData.CurrentSkinId);
        var gunItem = Item(follow.mainHandList, GameData.CurrentMainHandId);
        // Health comes from the worn skin and the player's level; with no skin at all the item
        // level counts as 1.
        var hp = CharacterStats.GetPlayerHealthBasedOnManyThings(skinItem?.connectedSkin, GameData.PlayerLevel, skinItem?.ItemLevel ?? 1, 0f, 0f);
        // With no weapon the base damage is 0 and the item level 1, and without a CharacterStats
        // the talent bonus is 0.
        var damage = CharacterStats.DamageFormula(gunItem?.damage ?? 0f, gunItem?.ItemLevel ?? 1, CharacterStats.Instance?.TalentDamage ?? 0f);
        // Rounds halves to the even number, so 102.5 shows as 102 and 103.5 as 104.
        Set(hpText, string.Format(CultureInfo.InvariantCulture, "{0}", MathF.Round(hp, MidpointRounding.ToEven)));
        Set(damageText, string.Format(CultureInfo.InvariantCulture, "{0}", MathF.Round(damage, MidpointRounding.ToEven)));
    }

    public void OnMainHandButton() => ShowTab(0);

    public void OnOffHandButton() => ShowTab(1);

    public void OnSkinButton() => ShowTab(2);

    public void SetButton(int id)
    {
        // The index into buttonSpr is the tab number, so the order in which the builder fills the
        // array matters.
        for (var i = 0; i < buttonSpr.Length; i++)
        {
            buttonSpr[i].Color = i == id ? on : off;
        }
    }

    public void SetCharacterAnim() =>
        characterAnim?.ShowPlayer(GameData.PlayerName, GameData.CurrentSkinId, GameData.CurrentMainHandId, GameData.CurrentOffHandId);

    public void ReshowAfterUpgradeOrSelect()
    {
        SetCharacterAnim();
        GetCharacterInfo();
        // The cards are refreshed in place, not built again, so the grid keeps its order and
        // scroll position.
        foreach (var card in itemList)
        {
            card.CheckItemAgain();
        }
    }

    public void OnRenameButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelRename);
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelMenu);
    }

    public void OnSubmitName()
    {
        // A missing input or a name of spaces only comes out empty, and the old name is then kept.
        var name = (inputName?.Value ?? "").Trim();
        if (name.Length > 0)
        {
            GameData.PlayerName = name;
        }
    }

    public void OnPlayButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (GameFollowData.Instance is { } follow)
        {
            // The loadout starts Survival only; the mode is stored before the scene change is
            // asked for.
            follow.playingGameMode = GameMode.Survival;
        }

        Loading.Go(GameScenes.Game);
        Runtime.Destroy(GameObject);
    }

    protected override void OnEnable()
    {
        // Without a card builder the panel is not wired yet, so there is nothing to fill.
        if (itemTemplate == null)
        {
            return;
        }

        GetLevelInfo();
        CheckWarning();
        GetCharacterInfo();
        // Opening the panel counts as looking at the main hand tab, so that tab's badge is cleared
        // right after CheckWarning has shown it.
        OnMainHandButton();
    }

    protected override void Start()
    {
        SetCharacterAnim();
        // A title chosen through SetTitleType before Start is kept, since this only applies the
        // current titleType.
        ShowTitle();
        Set(matchLevelText, string.Format(CultureInfo.InvariantCulture, "Stage {0}", GameData.MatchLevel));
        panelInventoryData?.GameObject.SetActive(false);
    }

    /// <summary>
    /// An id outside the list falls back to the first item: id 5 in a list of 3 gives item 0. Only
    /// an empty list gives null.
    /// </summary>
    private static ShopItemInfo? Item(ShopItemInfo[] list, int id) => id >= 0 && id < list.Length ? list[id] : list.Length > 0 ? list[0] : null;

    private void ShowTitle()
    {
        characterTitle?.SetActive(titleType == TitleType.Character);
        loadOutTitle?.SetActive(titleType == TitleType.LoadOut);
        startButton?.SetActive(titleType == TitleType.LoadOut);
    }

    private void ShowTab(int which)
    {
        tab = which;
        foreach (var card in itemList)
        {
            Runtime.Destroy(card.GameObject);
        }

        itemList = new List<InventoryItem>();
        switch (which)
        {
            // Looking at a tab marks its new items as seen. The count is written and the badges
            // redrawn only if there was something to clear.
            case 0 when GameData.MainHandWarning > 0:
                GameData.MainHandWarning = 0;
                CheckWarning();
                break;
            case 1 when GameData.OffHandWarning > 0:
                GameData.OffHandWarning = 0;
                CheckWarning();
                break;
            case 2 when GameData.SkinWarning > 0:
                GameData.SkinWarning = 0;
                CheckWarning();
                break;
        }

        var follow = GameFollowData.Instance;
        var list = which switch
        {
            0 => follow?.mainHandList,
            1 => follow?.offHandList,
            _ => follow?.skinList,
        } ?? [];
        foreach (var item in list)
        {
            // Locked items get no card, so a card's place in itemList can differ from its item's
            // place in the source list.
            if (!item.IsUnlocked || itemTemplate == null)
            {
                continue;
            }

            // Without a grid the cards hang directly under the panel.
            var card = itemTemplate(inventoryGrid?.Transform ?? Transform);
            // Only main hand items ask for the smaller icon.
            card.SetItemInfo(item, this, which == 0);
            card.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            itemList.Add(card);
        }

        // Started once the new cards exist, because the layout has to include them.
        StartRoutine(Reposition());
        SetButton(which);
    }

    private IEnumerator Reposition()
    {
        // A short wait in real time lets the change of cards settle before the view scrolls back
        // to its start and the grid places them.
        yield return Wait.RealSeconds(0.05f);
        UIScrollView?.ResetPosition();
        inventoryGrid?.Reposition();
        if (inventoryGrid?.GetComponent<TweenScale>() is { } pop)
        {
            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }

    private static void Set(WidgetLabel? label, string text)
    {
        // A label that was not wired is skipped, so the rest of the panel still fills.
        if (label != null)
        {
            label.Text = text;
        }
    }
}
