/*
 * Checks how a card's spawn rules are merged into a fighter's list: a matching entry that stacks
 * is raised, and anything else is appended as a new entry. The tests call MergeInto on plain lists
 * and compare the entry counts and stacks, so no scene is needed.
 */
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Spawn;

public class ObjectsToSpawnMergeTests
{
    [Fact]
    public void A_repeated_stacking_effect_raises_stacks_instead_of_adding_an_entry()
    {
        var card = new[] { new ObjectsToSpawn { effect = "mine", scaleStacks = true } };
        var fighter = new List<ObjectsToSpawn>();

        // The first merge adds a copy with 0 stacks, and the next two raise it to 1 and then 2, so
        // stacks counts the repeats and not the copies held.
        ObjectsToSpawn.MergeInto(fighter, card);
        ObjectsToSpawn.MergeInto(fighter, card);
        ObjectsToSpawn.MergeInto(fighter, card);

        var only = Assert.Single(fighter);
        Assert.Equal(2, only.stacks);
        Assert.Equal(0, card[0].stacks); // the card's own rule, shared by every fighter, never changes
        Assert.NotSame(card[0], only);
    }

    [Fact]
    public void A_non_stacking_repeat_and_different_effects_are_appended()
    {
        var fighter = new List<ObjectsToSpawn>();
        ObjectsToSpawn.MergeInto(fighter, [new ObjectsToSpawn { effect = "blast" }]);
        ObjectsToSpawn.MergeInto(fighter, [new ObjectsToSpawn { effect = "blast" }]);
        ObjectsToSpawn.MergeInto(fighter, [new ObjectsToSpawn { effect = "spark", scaleStacks = true }]);

        // The spark entry may stack but finds no match, so it is appended with 0 stacks, and the
        // list keeps the order of merging.
        Assert.Equal(["blast", "blast", "spark"], fighter.Select(o => o.effect));
        Assert.All(fighter, o => Assert.Equal(0, o.stacks));
    }

    /// <summary>
    /// In the last row neither side has an effect or an attachment. Two missing names do not count
    /// as a match, so the entry is appended.
    /// </summary>
    [Theory]
    [InlineData("a", null, "a", null, true)]
    [InlineData("a", "x", "b", "x", false)] // both have effects: the attachments are not compared
    [InlineData(null, "x", null, "x", true)]
    [InlineData("a", "x", null, "x", true)] // not both have an effect: the attachments decide
    [InlineData(null, null, null, null, false)]
    public void Matching_is_by_effect_name_then_by_attachment(string? effectA, string? addA, string? effectB, string? addB, bool stacked)
    {
        // The stacking flag is set on the fighter's entry and not on the incoming one, so the rows
        // show that the entry already held decides whether a match stacks.
        var fighter = new List<ObjectsToSpawn> { new() { effect = effectA, AddToProjectile = addA, scaleStacks = true } };
        ObjectsToSpawn.MergeInto(fighter, [new ObjectsToSpawn { effect = effectB, AddToProjectile = addB }]);

        Assert.Equal(stacked ? 1 : 2, fighter.Count);
        Assert.Equal(stacked ? 1 : 0, fighter[0].stacks);
    }
}
