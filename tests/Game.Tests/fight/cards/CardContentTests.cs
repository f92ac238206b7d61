/*
 * Checks the card table and the effect of each card. The first test loads the content and compares
 * it with the CardInfo enum, the second picks each card on a fresh fighter and compares snapshots,
 * and the third spoils one entry to see that building the catalogue refuses it. Snapshot decides
 * what counts as a change.
 */
using System.Numerics;
using System.Text.Json;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Tests.Fight.Weapons;

namespace ArenaDeck.Game.Tests.Fight.Cards;

public class CardContentTests
{
    [Fact]
    public void The_card_table_holds_every_card_in_id_order_with_tiers_for_the_offers()
    {
        var catalog = CardCatalog.Load(FightTestRuntime.ContentRoot);

        // Order counts as well as content, so a missing, doubled or misplaced card fails here.
        Assert.Equal(Enum.GetValues<CardInfo>(), catalog.Cards.Select(c => c.info));
        Assert.True(catalog.Cards.Count(c => c.tier == 1) >= 3);
        Assert.True(catalog.Cards.Count(c => c.tier == 2) >= 3);
        Assert.True(catalog.Cards.Count(c => c.tier == 3) >= 2);
        Assert.All(catalog.Cards, c => Assert.False(string.IsNullOrWhiteSpace(c.description)));
    }

    [Fact]
    public void Every_card_changes_its_fighter_when_picked()
    {
        using var fight = new WeaponFight();
        foreach (var info in Enum.GetValues<CardInfo>())
        {
            var fighter = fight.Fighter(new Vector3((int)info * 3f, 1f, 0f), id: 0);
            // One frame lets the fighter set itself up, so start-up changes are not mistaken for
            // the card's effect.
            fight.Frames(1);
            var before = Snapshot(fighter);
            var card = fight.Runtime.Instantiate(CardCatalog.TemplateOf(info), Vector3.Zero, Quaternion.Identity);
            var apply = card.GetComponent<ApplyCardStats>()!;
            apply.OFFLINE_Pick([fighter], false);
            Assert.True(apply.done);
            Assert.NotEqual(before, Snapshot(fighter));
            fighter.GameObject.Destroy();
            card.Destroy();
            // The fighter and card are gone before the next round, since the whole loop shares one
            // fight.
            fight.Frames(1);
        }
    }

    [Fact]
    public void A_card_naming_an_unknown_field_is_refused_with_its_place()
    {
        var content = JsonSerializer.Deserialize<CardContent>(
            File.ReadAllText(Path.Combine(FightTestRuntime.ContentRoot, CardCatalog.Path)),
            new JsonSerializerOptions { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, PropertyNameCaseInsensitive = true, Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() } })!;
        // A misspelt field is planted in the fourth card. The message must lead to it by card,
        // block and field name.
        content.cards[3].gun = JsonDocument.Parse("{\"damag\": 2}").RootElement;

        var e = Assert.Throws<ContentException>(() => CardCatalog.From(content));
        Assert.Contains("card Damage.gun.damag", e.Message);
    }

    // Everything a card may touch on a fighter, flattened so two pictures compare by value.
    private static string Snapshot(Player p)
    {
        var gun = p.Gun!;
        var s = p.stats;
        var b = p.block!;
        // Lists count by length only. A card that alters nothing but a field missing from this
        // list would look unchanged and fail the test, so new card fields belong here too.
        return string.Join('|',
            gun.damage, gun.attackSpeed, gun.numberOfProjectiles, gun.reflects, gun.bursts, gun.slow, gun.knockback,
            gun.projectileSpeed, gun.percentageDamage, gun.size, gun.objectsToSpawn.Count, gun.projectileColor,
            p.maxHealth, s.sizeMultiplier, s.movementSpeed, s.jump, s.lifeSteal, s.respawns, s.refreshOnDamage,
            s.objectsAddedToPlayer.Count, p.healthHandler.regeneration, b.cdMultiplier, b.additionalBlocks, b.forceToAdd);
    }
}
