using System.Globalization;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Progress;

/// <summary>One catalogue item; whether it is owned and its level live in preference keys built from its name and id.</summary>
public sealed class ShopItemInfo
{
    public const int MaxItemLevel = 80;

    private string? _levelKey;
    private string? _levelKeyName;
    private int _levelKeyId;

    public string itemName = "";

    public int itemId;

    public ShopItemType shopItemType;

    public CurrencyType currencyType;

    public string itemIcon = "";

    public float price;

    public float basePriceToUpgrade;

    public float value;

    public bool canUpgrade;

    public bool useAnim;

    public string itemShortDesc = "";

    /// <summary>Name of the weapon template of a main-hand item (content/weapons/guns.json).</summary>
    public string? gun;

    /// <summary>Id of the skin asset of a skin item (content/fight/skins.json).</summary>
    public int? skin;

    public string function = "";

    public float coolDown;

    public int signatureCard;

    [JsonIgnore]
    public GunEntry? connectedGun;

    [JsonIgnore]
    public CharacterSkin? connectedSkin;

    [JsonIgnore]
    public bool IsUnlocked
    {
        get => shopItemType != ShopItemType.Gold && GameData.GetInt(UnlockedKey, itemId == 0 ? 1 : 0) == 1;
        set
        {
            GameData.SetInt(UnlockedKey, value ? 1 : 0);
            if (shopItemType == ShopItemType.OffHand)
            {
                GameData.OffHandWarning += 1;
            }
            else if (shopItemType == ShopItemType.MainHand)
            {
                GameData.MainHandWarning += 1;
            }
        }
    }

    [JsonIgnore]
    public int ItemLevel
    {
        get => StoredRange.Int(GameData.Prefs, LevelKey, 1, 1, MaxItemLevel);
        set => GameData.SetInt(LevelKey, value);
    }

    [JsonIgnore]
    public bool IsLevelMax => ItemLevel >= MaxItemLevel;

    [JsonIgnore]
    public float damage => connectedGun?.damage ?? 0f;

    [JsonIgnore]
    public float numPerShot => connectedGun?.numberOfProjectiles ?? 0f;

    [JsonIgnore]
    public float rof => connectedGun?.attackSpeed ?? 0f;

    [JsonIgnore]
    public float health => connectedSkin?.health ?? 0f;

    [JsonIgnore]
    public float moveSpeed => connectedSkin?.speed ?? 0f;

    internal string UnlockedKey => string.Format(CultureInfo.InvariantCulture, "{0}_{1}_unlocked", itemName, itemId);

    // Read whenever a skill's level matters mid-round: built once per name and id rather than on every read.
    internal string LevelKey
    {
        get
        {
            if (_levelKey == null || !ReferenceEquals(_levelKeyName, itemName) || _levelKeyId != itemId)
            {
                _levelKeyName = itemName;
                _levelKeyId = itemId;
                _levelKey = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_level", itemName, itemId);
            }

            return _levelKey;
        }
    }
}
