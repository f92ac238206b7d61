using System.Text.Json.Serialization;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Progress;

/// <summary>Loads the catalogue with its weapon and skin assets and checks the rules every reader relies on.</summary>
public static class CatalogueLoader
{
    public const string CataloguePath = "progress/catalogue.json";

    /// <summary>The weapons file; the shop and the fighters read their base statistics from its "guns" list.</summary>
    public const string GunsPath = "weapons/guns.json";

    public const string SkinsPath = "fight/skins.json";

    /// <summary>Talent names in the order the fighter formulas read them by index.</summary>
    public static readonly string[] TalentOrder =
    [
        "Health", "Damage", "Speed", "Avoid", "Skill Damage", "Cooldown", "Critical", "Gold Bonus", "Defense", "Experience",
    ];

    /// <summary>Computer fighters draw main hands up to this index, so the list must reach it.</summary>
    public const int MinMainHands = 11;

    public const int OffHandCount = 5;

    public static CatalogueData Load(string contentRoot)
    {
        var data = ContentFile.Load<CatalogueData>(contentRoot, CataloguePath);
        var guns = LoadGuns(contentRoot);
        var skins = LoadSkins(contentRoot);
        Resolve(data, guns, skins);
        return data;
    }

    /// <summary>Links items to their guns and skins and validates the whole catalogue.</summary>
    public static void Resolve(CatalogueData data, IReadOnlyList<GunEntry> guns, IReadOnlyList<CharacterSkin> skins)
    {
        CheckList(data.mainHand, "mainHand", ShopItemType.MainHand, MinMainHands);
        CheckList(data.offHand, "offHand", ShopItemType.OffHand, OffHandCount);
        if (data.offHand.Length != OffHandCount)
        {
            Fail($"offHand must hold exactly {OffHandCount} items in skill order, found {data.offHand.Length}.");
        }

        // Computer fighters draw skins from index 1 on, so at least two are needed.
        CheckList(data.skins, "skins", ShopItemType.Skin, 2);
        CheckList(data.gold, "gold", ShopItemType.Gold, 1);
        if (data.eyes.Count == 0)
        {
            Fail("eyes must hold at least one eye style.");
        }

        if (data.talents.Length != TalentOrder.Length)
        {
            Fail($"talents must hold exactly {TalentOrder.Length} entries, found {data.talents.Length}.");
        }

        for (var i = 0; i < data.talents.Length; i++)
        {
            var t = data.talents[i];
            if (t.itemId != i || t.itemName != TalentOrder[i])
            {
                Fail($"talents[{i}] must be '{TalentOrder[i]}' with id {i}, found '{t.itemName}' with id {t.itemId}.");
            }

            if (!float.IsFinite(t.baseValue) || t.baseValue < 0f)
            {
                Fail($"talents[{i}] '{t.itemName}' needs a base value of zero or more, found {t.baseValue}.");
            }
        }

        foreach (var item in data.mainHand)
        {
            item.connectedGun = guns.FirstOrDefault(g => g.name == item.gun)
                ?? throw new ContentException($"{CataloguePath}: main hand '{item.itemName}' names unknown gun '{item.gun}'.");
        }

        foreach (var item in data.skins)
        {
            item.connectedSkin = skins.FirstOrDefault(s => s.skinId == item.skin)
                ?? throw new ContentException($"{CataloguePath}: skin '{item.itemName}' names unknown skin id {item.skin}.");
            if (item.connectedSkin.eye < 0 || item.connectedSkin.eye >= data.eyes.Count)
            {
                Fail($"skin '{item.itemName}' shows eye {item.connectedSkin.eye}, outside the {data.eyes.Count} eye styles.");
            }
        }
    }

    public static List<GunEntry> LoadGuns(string contentRoot)
    {
        var guns = ContentFile.Load<GunFile>(contentRoot, GunsPath).guns;
        RequireIn(guns.Count > 0, "guns.json needs at least one gun.", GunsPath);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var g in guns)
        {
            RequireIn(!string.IsNullOrWhiteSpace(g.name) && names.Add(g.name), $"gun names must be unique and non-empty ('{g.name}').", GunsPath);
            RequireIn(g.damage > 0f && g.attackSpeed > 0f && g.numberOfProjectiles >= 1, $"gun '{g.name}' needs positive damage, attack speed and projectiles.", GunsPath);
        }

        return guns;
    }

    public static List<CharacterSkin> LoadSkins(string contentRoot)
    {
        var skins = ContentFile.Load<List<CharacterSkin>>(contentRoot, SkinsPath);

        // Computer fighters draw skins from index 1 on.
        RequireIn(skins.Count >= 2, "skins.json needs at least two skins.", SkinsPath);
        var ids = new HashSet<int>();
        foreach (var s in skins)
        {
            RequireIn(ids.Add(s.skinId), $"skin id {s.skinId} appears twice.", SkinsPath);
            RequireIn(s.health > 0f, $"skin {s.skinId} needs positive health.", SkinsPath);
            RequireIn(CharacterSkin.IsHeadStyle(s.skinSprite), $"skin {s.skinId} has unknown head style '{s.skinSprite}'.", SkinsPath);
            RequireIn(Engine.Rendering.Color.TryParseHex(s.skinColor, out _), $"skin {s.skinId} has a colour that is not RRGGBB: '{s.skinColor}'.", SkinsPath);
        }

        return skins;
    }

    private static void CheckList(ShopItemInfo[] list, string name, ShopItemType type, int minimum)
    {
        if (list.Length < minimum)
        {
            Fail($"{name} must hold at least {minimum} items, found {list.Length}.");
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < list.Length; i++)
        {
            var item = list[i];
            item.shopItemType = type;

            // Stored ids index the lists directly, so ids must run 0, 1, 2 in list order.
            if (item.itemId != i)
            {
                Fail($"{name}[{i}] '{item.itemName}' has id {item.itemId}; ids must equal list positions.");
            }

            if (string.IsNullOrWhiteSpace(item.itemName) || !names.Add(item.itemName))
            {
                Fail($"{name}[{i}] needs a unique, non-empty name (its preference keys are built from it).");
            }
        }
    }

    // The shop reads only the base statistics of the weapons file; the fight's weapon catalogue checks the rest.
    [JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
    private sealed class GunFile
    {
        public List<GunEntry> guns = new();
    }

    private static void RequireIn(bool ok, string message, string path)
    {
        if (!ok)
        {
            throw new ContentException($"{path}: {message}");
        }
    }

    private static void Fail(string message) => throw new ContentException($"{CataloguePath}: {message}");
}
