/*
 * Keeps the loaded catalogue and the settings of the next match in one component marked to survive
 * scene loads. Awake passes the catalogue to Use, then registers itself as Instance, or destroys
 * its object if a live one is already registered. Shop items read ownership and level from the
 * preference store, so the summary properties follow stored values.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Progress;

/// <summary>The persistent catalogue of weapons, off-hand items, skins, gold packs, eyes and talents, and the menu-to-match hand-off.</summary>
public sealed class GameFollowData : Component
{
    public ShopItemInfo[] mainHandList = [];

    public ShopItemInfo[] offHandList = [];

    public ShopItemInfo[] skinList = [];

    public ShopItemInfo[] goldList = [];

    public List<EyeStyle> eyes = [];

    public TalentItemInfo[] talentItemList = [];

    public GameMode playingGameMode;

    public int Player2SkinID;

    public int Player2WeaponID;

    public int Player2OffhandID;

    public int Player3SkinID;

    public int Player3WeaponID;

    public int Player3OffhandID;

    public bool IsChangeSceneFromGameplay;

    public bool IsToUpgradeCharacter;

    public static GameFollowData? Instance => SingletonRegistry.FindCurrent<GameFollowData>();

    /// <summary>
    /// Diamond-priced weapons pass even while locked; an empty list gives true.
    /// </summary>
    public bool IsAllMainHandGoldUnlock => mainHandList.All(i => i.IsUnlocked || i.currencyType == CurrencyType.Diamond);

    public bool IsAllMainHandGoldMaxLevel => mainHandList.All(i => i.IsLevelMax || i.currencyType == CurrencyType.Diamond);

    public bool IsAllSkinGoldUnlock => skinList.All(i => i.IsUnlocked || i.currencyType == CurrencyType.Diamond);

    public bool IsAllTalentMaxLevel => talentItemList.All(t => t.IsLevelMax);

    /// <summary>Fills the lists from loaded data (the creation hook loads the content folder's catalogue).</summary>
    public void Use(CatalogueData data)
    {
        // The arrays are shared with data, not copied.
        mainHandList = data.mainHand;
        offHandList = data.offHand;
        skinList = data.skins;
        goldList = data.gold;
        eyes = data.eyes;
        talentItemList = data.talents;
        foreach (var t in talentItemList)
        {
            t.PrepareKeys();
        }
    }

    /// <summary>
    /// The setter also adds 1 to the warning counter of main-hand and off-hand items, even if
    /// already unlocked.
    /// </summary>
    public void UnlockItem(ShopItemInfo itemInfo) => itemInfo.IsUnlocked = true;

    protected override void Awake()
    {
        var root = ContentFile.RootOf(Runtime);
        Use(ContentShelf.For(Runtime).Take(CatalogueLoader.CataloguePath, () => CatalogueLoader.Load(root)));
        // A registered instance that is no longer alive is replaced by this one.
        if (Instance == null || !Instance.IsAlive)
        {
            SingletonRegistry.For(Runtime).Register(this);
            GameObject.DontDestroyOnLoad();
        }
        else
        {
            GameObject.Destroy();
        }

        // Every skin is owned at every start.
        foreach (var skin in skinList)
        {
            // Skins raise no warning counter, so repeating this only stores 1 again.
            skin.IsUnlocked = true;
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate must not remove the survivor's registration.
        if (Instance == this)
        {
            SingletonRegistry.For(Runtime).Unregister(this);
        }
    }
}
