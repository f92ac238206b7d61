/*
 * Shows the details of one shop item and carries out equipping, upgrading and eye changes on it.
 * SetItemInfo is the way in: it fills the widgets and copies the item into the fields that the
 * button handlers read later, so it has to run before them. Equipping writes the current id to
 * GameData, upgrading spends gold and raises the item's level, and an eye change is written to the
 * shared skin list; pchar is then asked to reshow. Widget references may be null, in which case
 * that part of the view is skipped.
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

/// <summary>The item details over the character panel: stats with the next level's gain, equip, buy the next level for gold, and a skin's eye.</summary>
public sealed class PanelInventory : Component
{
    public enum CharacterInfo
    {
        MainHand = 0,
        OffHand = 1,
        Skin = 2,
    }

    public static readonly Color EquippedTint = new(240 / 255f, 154 / 255f, 41 / 255f, 1f);

    public static readonly Color EquipTint = new(50 / 255f, 184 / 255f, 81 / 255f, 1f);

    /// <summary>
    /// Follows the item's type in SetItemInfo and decides which current id OnEquipButton
    /// overwrites.
    /// </summary>
    public CharacterInfo characterInfo;

    public int itemId;

    /// <summary>
    /// Copy of the item's level taken by SetItemInfo. PriceToUpgrade reads this copy, so a level
    /// change needs another SetItemInfo before the price is right.
    /// </summary>
    public int itemLevel;

    public float itemPrice;

    public WidgetSprite? icon;

    public WidgetSprite? eye;

    public WidgetSprite? curentEye;

    public GameObject? changeEye;

    public GameObject? desc;

    public WidgetLabel? itemName;

    public WidgetLabel? itemLevelText;

    public WidgetLabel? damageText;

    public WidgetLabel? magSizeText;

    public WidgetLabel? lbItemDesc;

    public ShopItemInfo? sItemInfo;

    public InventoryItem? inventoryItem;

    public WidgetSprite? equipButton;

    public WidgetSprite? upgradeButton;

    public WidgetLabel? upgradePrice;

    public TweenScale? twScale;

    public TweenAlpha? twAlpha;

    public PanelCharacter? pchar;

    /// <summary>A skin is shown as the fighter wearing it, in place of its icon.</summary>
    public GroupPlayerShow? figure;

    /// <summary>
    /// Index of the shown eye in GameFollowData's eyes. It is loaded from the skin and stepped by
    /// the two eye handlers.
    /// </summary>
    public int count;

    /// <summary>The upgrade price at a level: the base price times 1.08 to the level, rounded half to even.</summary>
    public static float PriceAt(float basePrice, int level) => MathF.Round(basePrice * MathF.Pow(1.08f, level), MidpointRounding.ToEven);

    /// <summary>
    /// Each item type has its own current id, so ids are compared only within a type; an unlisted
    /// type never counts as equipped.
    /// </summary>
    public static bool IsEquipped(ShopItemInfo info) => info.shopItemType switch
    {
        ShopItemType.MainHand => GameData.CurrentMainHandId == info.itemId,
        ShopItemType.OffHand => GameData.CurrentOffHandId == info.itemId,
        ShopItemType.Skin => GameData.CurrentSkinId == info.itemId,
        _ => false,
    };

    /// <summary>The stat lines of an item at its level, with the colour codes of the widget labels.</summary>
    public static (string Main, string Second) StatTexts(ShopItemInfo info, int level)
    {
        switch (info.shopItemType)
        {
            case ShopItemType.MainHand:
                var rof = "[514685]ROF: " + info.rof.ToString(CultureInfo.InvariantCulture) + " sec";
                if (info.damage <= 0f)
                {
                    // An item without damage gets an empty main line, which clears the text left
                    // by the previous item.
                    return ("", rof);
                }

                var d = (int)(info.damage * CharacterStats.GunLevelDamageMultiplier(level));
                // The gain is truncated on its own, not taken from two truncated totals. With 10.6
                // now and 12.2 at the next level the label reads 10(+1), and after the upgrade it
                // reads 12.
                var gain = (int)(info.damage * (CharacterStats.GunLevelDamageMultiplier(level + 1) - CharacterStats.GunLevelDamageMultiplier(level)));
                // The damage stays the figure for one projectile; numPerShot is only appended, as
                // in x6, and not multiplied in.
                var main = info.numPerShot > 1f
                    ? string.Format(CultureInfo.InvariantCulture, "[514685]DMG: {0}[-][12FF00](+{1})[-][514685]x{2}[-]", d, gain, info.numPerShot)
                    : string.Format(CultureInfo.InvariantCulture, "[514685]DMG: {0}[-][12FF00](+{1})[-]", d, gain);
                return (main, rof);
            case ShopItemType.OffHand:
                return ("[514685]" + info.function, string.Format(CultureInfo.InvariantCulture, "[514685]CD: {0} sec", info.coolDown));
            case ShopItemType.Skin:
                var h = (int)(info.health * CharacterStats.SkinLevelHPMultiplier(level));
                var hGain = (int)(info.health * (CharacterStats.SkinLevelHPMultiplier(level + 1) - CharacterStats.SkinLevelHPMultiplier(level)));
                return (string.Format(CultureInfo.InvariantCulture, "[514685]HP: {0}[-][12FF00](+{1})[-]", h, hGain), string.Format(CultureInfo.InvariantCulture, "[514685]SPD: {0}", info.moveSpeed));
            default:
                return ("", "");
        }
    }

    /// <summary>
    /// Works from the stored item and level, so without an item the price is 0. For a base price of
    /// 100 at level 2 it is 100 × 1.1664 = 116.64, rounded to 117.
    /// </summary>
    public float PriceToUpgrade() => PriceAt(sItemInfo?.basePriceToUpgrade ?? 0f, itemLevel);

    public void SetItemInfo(ShopItemInfo info, InventoryItem? card)
    {
        itemId = info.itemId;
        if (icon != null)
        {
            (icon.Sprite, icon.Color) = info.shopItemType == ShopItemType.Skin ? MenuArt.SkinIcon(info) : MenuArt.Icon(info.itemIcon, info.itemId);
            var scale = info.shopItemType == ShopItemType.Skin ? 2f : 1f;
            icon.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        Set(itemName, info.itemName);
        Set(itemLevelText, string.Format(CultureInfo.InvariantCulture, "Level: {0}", info.ItemLevel));
        Set(lbItemDesc, info.itemShortDesc);
        // A type outside these three keeps the value from the item shown before.
        characterInfo = info.shopItemType switch
        {
            ShopItemType.MainHand => CharacterInfo.MainHand,
            ShopItemType.OffHand => CharacterInfo.OffHand,
            ShopItemType.Skin => CharacterInfo.Skin,
            _ => characterInfo,
        };
        var isSkin = info.shopItemType == ShopItemType.Skin;
        changeEye?.SetActive(isSkin);
        eye?.GameObject.SetActive(isSkin);
        // The icon gives way only when a figure exists to replace it; without one a skin still
        // shows its icon, at double scale.
        icon?.GameObject.SetActive(!isSkin || figure == null);
        figure?.GameObject.SetActive(isSkin);
        if (isSkin)
        {
            // The preview wears the equipped weapons with the skin being viewed, which need not be
            // the equipped skin.
            figure?.ShowPlayer("", info.itemId, GameData.CurrentMainHandId, GameData.CurrentOffHandId);
            figure?.lbPlayerName?.GameObject.SetActive(false);
        }
        desc?.SetActive(!isSkin);
        var (main, second) = StatTexts(info, info.ItemLevel);
        Set(damageText, main);
        Set(magSizeText, second);
        // A skin without connected data leaves count and the eye tint as they were.
        if (isSkin && info.connectedSkin is { } skin)
        {
            count = skin.eye;
            ShowEye(skin.eye);
        }

        // The level and item must be stored before PriceToUpgrade and RefreshEquip run, because
        // both read the fields and not the parameter.
        itemLevel = info.ItemLevel;
        sItemInfo = info;
        inventoryItem = card;
        itemPrice = PriceToUpgrade();
        if (upgradeButton != null)
        {
            upgradeButton.GameObject.SetActive(!info.IsLevelMax && info.canUpgrade);
        }

        Set(upgradePrice, itemPrice.ToString("0", CultureInfo.InvariantCulture));

        RefreshEquip();
    }

    /// <summary>
    /// The new id is stored first, since RefreshEquip compares the item with GameData to choose the
    /// button's colour and text.
    /// </summary>
    public void OnEquipButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        switch (characterInfo)
        {
            case CharacterInfo.Skin:
                GameData.CurrentSkinId = itemId;
                break;
            case CharacterInfo.OffHand:
                GameData.CurrentOffHandId = itemId;
                break;
            default:
                GameData.CurrentMainHandId = itemId;
                break;
        }

        RefreshEquip();
        pchar?.ReshowAfterUpgradeOrSelect();
    }

    public void OnUpgradeButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        // The handler repeats the conditions that hide the button, so a call made by another route
        // cannot upgrade a maxed or fixed item.
        if (sItemInfo == null || sItemInfo.IsLevelMax || !sItemInfo.canUpgrade)
        {
            return;
        }

        // The price is taken before the level rises, so the player pays for the current level.
        // Gold equal to the price is enough: 117 gold at a price of 117 leaves 0.
        var price = PriceToUpgrade();
        if (price <= GameData.Gold)
        {
            Sound.Play(Sound.SoundData.Upgrade);
            GameData.Gold -= (int)price;
            sItemInfo.ItemLevel += 1;
            MatchServices.Analytics.OnPlayerUpgrade(sItemInfo.itemName);
            // Refills the view from the raised level. Without this, itemLevel would stay behind
            // and the next upgrade would be charged at the old price.
            SetItemInfo(sItemInfo, inventoryItem);
            DailyMissionInfo.Advance(DailyMissionType.UpgradeWeapon, 1);
        }
        else
        {
            // Too little gold changes neither the gold nor the level; only the alert is raised.
            CoinUi.Instance?.Alert(true);
        }

        pchar?.ReshowAfterUpgradeOrSelect();
    }

    /// <summary>
    /// Steps the index up and wraps past the end: with three eyes it goes 0, 1, 2, 0.
    /// </summary>
    public void OnChageEyeLeft()
    {
        var eyes = EyeCount;
        count = count + 1 >= eyes ? 0 : count + 1;
        ApplyEye();
    }

    /// <summary>
    /// Steps the index down and wraps below zero: with three eyes, 0 is followed by 2.
    /// </summary>
    public void OnChageEyeRight()
    {
        count = count - 1 < 0 ? EyeCount - 1 : count - 1;
        ApplyEye();
    }

    public void HidePanel() => GameObject.SetActive(false);

    /// <summary>
    /// Both tweens are rewound before playing, so the opening animation runs from its start on
    /// every enable.
    /// </summary>
    protected override void OnEnable()
    {
        twScale?.ResetToBeginning();
        twScale?.PlayForward();
        twAlpha?.ResetToBeginning();
        twAlpha?.PlayForward();
    }

    /// <summary>
    /// Never below 1, so with no eye data the wrap in both handlers ends at index 0 and not at -1.
    /// </summary>
    private static int EyeCount => Math.Max(1, GameFollowData.Instance?.eyes.Count ?? 1);

    // The eye shows for the rest of the run on this skin wherever it is drawn; it is not stored.
    private void ApplyEye()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        var skins = GameFollowData.Instance?.skinList ?? [];
        // The item id doubles as the index into skinList, so the list's order has to match the
        // skin ids. An id out of range stores nothing, though the eye is still shown.
        if (itemId >= 0 && itemId < skins.Length && skins[itemId].connectedSkin is { } skin)
        {
            skin.eye = count;
        }

        ShowEye(count);
        if (sItemInfo != null)
        {
            // Comes after the skin's eye is written, so a redraw that reads the skin finds the new
            // index.
            figure?.ShowPlayer("", sItemInfo.itemId, GameData.CurrentMainHandId, GameData.CurrentOffHandId);
        }

        pchar?.ReshowAfterUpgradeOrSelect();
    }

    /// <summary>
    /// The index is clamped, so a stored eye beyond the list shows the last one. With no eyes
    /// loaded the sprites take the plain text colour and the label keeps its text.
    /// </summary>
    private void ShowEye(int index)
    {
        var style = GameFollowData.Instance?.eyes is { Count: > 0 } eyes ? eyes[Math.Clamp(index, 0, eyes.Count - 1)] : null;
        var color = style == null ? UiKit.TextColor : Color.FromHex(style.color);
        foreach (var e in new[] { eye, curentEye })
        {
            if (e != null)
            {
                e.Color = color;
            }
        }

        if (curentEye?.GetComponentInChildren<WidgetLabel>(true) is { } label && style != null)
        {
            label.Text = style.name.Length > 0 ? style.name : style.shape;
        }
    }

    /// <summary>
    /// Relies on sItemInfo and the current ids in GameData being up to date, so callers set those
    /// first.
    /// </summary>
    private void RefreshEquip()
    {
        if (equipButton == null || sItemInfo == null)
        {
            return;
        }

        var equipped = IsEquipped(sItemInfo);
        equipButton.Color = equipped ? EquippedTint : EquipTint;
        if (equipButton.GetComponentInChildren<WidgetLabel>(true) is { } label)
        {
            label.Text = equipped ? "Equipped" : "Equip";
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
