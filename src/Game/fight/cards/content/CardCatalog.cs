using System.Text.Json;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Loads content/cards/cards.json and checks it: every card in id order, enough of each tier for the offers, a text
/// and an icon for each, and every changed field known to its carrier. Carriers start from their neutral values.
/// </summary>
public sealed class CardCatalog
{
    public const string Path = "cards/cards.json";
    public const string TemplatePrefix = "card.";

    /// <summary>Fewest cards of tiers 1, 2 and 3 the offers need.</summary>
    public static readonly int[] MinPerTier = [3, 3, 2];

    /// <summary>Card ids the tutorial offer and the boss use.</summary>
    public static readonly int[] RequiredIds = [5, 7, 14];

    private CardCatalog(CardContent content) => Content = content;

    public CardContent Content { get; }

    public IReadOnlyList<CardEntry> Cards => Content.cards;

    /// <summary>The templates of the cards' own effects (projectile attachments and fighter effects).</summary>
    public IEnumerable<string> EffectTemplates => Content.effects.Select(WeaponCatalog.TemplateOf);

    public static string TemplateOf(CardInfo info) => TemplatePrefix + info;

    public static CardCatalog Load(string contentRoot) => From(ContentFile.Load<CardContent>(contentRoot, Path));

    public static CardCatalog From(CardContent content)
    {
        var count = Enum.GetValues<CardInfo>().Length;
        Require(content.cards.Count == count, $"needs the {count} cards in id order, found {content.cards.Count}");
        for (var i = 0; i < content.cards.Count; i++)
        {
            var card = content.cards[i];
            Require((int)card.info == i, $"card {i} must be {(CardInfo)i}, found {card.info}");
            Require(card.tier is >= 1 and <= 3, $"card {card.info} has tier {card.tier}; tiers are 1 to 3");
            Require(!string.IsNullOrWhiteSpace(card.description) && !card.description.Contains('\n'), $"card {card.info} needs a one-line description");
            Require(card.icon.Count > 0, $"card {card.info} needs an icon");
            Require(card.gun != null || card.stats != null || card.block != null, $"card {card.info} changes nothing");
            CheckCarriers(card, $"{Path}: card {card.info}");
        }

        for (var tier = 1; tier <= MinPerTier.Length; tier++)
        {
            var have = content.cards.Count(c => c.tier == tier);
            Require(have >= MinPerTier[tier - 1], $"needs at least {MinPerTier[tier - 1]} cards of tier {tier}, found {have}");
        }

        return new CardCatalog(content);
    }

    /// <summary>Checks that every template a card names (spawned effects, attachments, fighter effects) exists.</summary>
    public void CheckReferences(IEnumerable<string> templates)
    {
        var known = new HashSet<string>(templates, StringComparer.Ordinal);
        foreach (var card in Content.cards)
        {
            var where = $"{Path}: card {card.info}";
            var gun = new Gun();
            var stats = new CharacterStatModifiers();
            var block = new Block();
            ConfigureCardGun(gun, card.gun, where);
            ConfigureCardStats(stats, card.stats, where);
            ConfigureCardBlock(block, card.block, where);
            try
            {
                WeaponCatalog.CheckRules(gun.objectsToSpawn, known, where);
            }
            catch (InvalidDataException e)
            {
                throw new ContentException(e.Message, e);
            }

            foreach (var named in block.objectsToSpawn.Append(stats.AddObjectToPlayer))
            {
                Require(named == null || known.Contains(named), $"card {card.info} names unknown template '{named}'");
            }
        }
    }

    /// <summary>A card's weapon carrier: a neutral card gun (a plain gun whose additive fields start at 0).</summary>
    public static void ConfigureCardGun(Gun gun, JsonElement? patch, string where)
    {
        gun.card = true;
        gun.dragMinSpeed = 0f;
        if (patch is { } p)
        {
            FieldPatch.Apply(gun, p, where);
        }
    }

    public static void ConfigureCardStats(CharacterStatModifiers stats, JsonElement? patch, string where)
    {
        if (patch is { } p)
        {
            FieldPatch.Apply(stats, p, where);
        }
    }

    public static void ConfigureCardBlock(Block block, JsonElement? patch, string where)
    {
        if (patch is { } p)
        {
            FieldPatch.Apply(block, p, where);
        }
    }

    private static void CheckCarriers(CardEntry card, string where)
    {
        try
        {
            ConfigureCardGun(new Gun(), card.gun, where + ".gun");
            ConfigureCardStats(new CharacterStatModifiers(), card.stats, where + ".stats");
            ConfigureCardBlock(new Block(), card.block, where + ".block");
            for (var i = 0; i < card.icon.Count; i++)
            {
                FightLooks.SpriteFor(card.icon[i], $"{where}.icon[{i}]");
                FightLooks.ParseColor(card.icon[i].color, $"{where}.icon[{i}]");
            }
        }
        catch (InvalidDataException e)
        {
            throw new ContentException(e.Message, e);
        }
    }

    private static void Require(bool ok, string message)
    {
        if (!ok)
        {
            throw new ContentException($"{Path}: {message}.");
        }
    }
}
