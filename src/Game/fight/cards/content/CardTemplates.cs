using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Registers one template per card ("card.Bounce" ...): the three modifier carriers a pick merges into a fighter.</summary>
public static class CardTemplates
{
    public static void Register(Runtime runtime, CardCatalog catalog)
    {
        WeaponTemplates.RegisterEffects(runtime, catalog.Content.effects, CardCatalog.Path);
        foreach (var card in catalog.Cards)
        {
            var entry = card;
            runtime.Templates.Register(CardCatalog.TemplateOf(entry.info), go => Build(go, entry));
        }
    }

    /// <summary>The carriers of a card: a neutral card gun, a stat record and a block, and what applies them.</summary>
    public static void Build(GameObject go, CardEntry entry)
    {
        var where = $"{CardCatalog.Path}: card {entry.info}";

        CardCatalog.ConfigureCardGun(go.AddComponent<Gun>(), entry.gun, where + ".gun");
        CardCatalog.ConfigureCardStats(go.AddComponent<CharacterStatModifiers>(), entry.stats, where + ".stats");
        CardCatalog.ConfigureCardBlock(new GameObject("Block", go.Transform).AddComponent<Block>(), entry.block, where + ".block");
        go.AddComponent<ApplyCardStats>();
    }
}
