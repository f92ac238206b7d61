/*
 * Tests the pure offer logic in two stages: TiersFor decides which tiers an offer has, and Draw
 * turns those tiers into distinct card ids. A card id is an index into the tier table. Random
 * sources are seeded, so a failure repeats.
 */
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class CardOfferTests
{
    // Tiers of a small table: ids 0-4 tier 1, 5-7 tier 2, 8-9 tier 3.
    private static readonly int[] Table = [1, 1, 1, 1, 1, 2, 2, 2, 3, 3];

    public static TheoryData<int, int[], int[], int[]> LevelCases => new()
    {
        // level, tiers allowed at positions 0, 1, 2
        { 1, [1], [1], [1] },
        { 2, [1], [1], [1] },
        { 3, [1], [1], [1, 2] },
        { 5, [1], [1], [1, 2] },
        { 6, [1], [1, 2], [1, 2] },
        { 8, [1], [1, 2], [1, 2] },
        { 9, [1], [1, 2], [2, 3] },
        { 40, [1], [1, 2], [2, 3] },
    };

    [Theory]
    [MemberData(nameof(LevelCases))]
    public void Three_card_tiers_grow_with_the_player_level(int level, int[] first, int[] second, int[] third)
    {
        // Collecting 400 draws per position lets the set comparison work both ways: a tier that is
        // not allowed fails the test, and so does an allowed tier that never turns up.
        var seen = new[] { new HashSet<int>(), new HashSet<int>(), new HashSet<int>() };
        var random = new SeededRandom(level);
        for (var i = 0; i < 400; i++)
        {
            var tiers = CardOffer.TiersFor(3, level, random);
            Assert.Equal(3, tiers.Count);
            for (var k = 0; k < 3; k++)
            {
                seen[k].Add(tiers[k]);
            }
        }

        Assert.Equal(first.ToHashSet(), seen[0]);
        Assert.Equal(second.ToHashSet(), seen[1]);
        Assert.Equal(third.ToHashSet(), seen[2]);
    }

    [Fact]
    public void Eight_cards_and_other_counts()
    {
        var r = new SeededRandom(1);
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3], CardOffer.TiersFor(8, 1, r));
        // Counts without a rule of their own give only tier 1, even at level 50, and zero or
        // negative counts give an empty list.
        Assert.Equal([1, 1, 1, 1, 1], CardOffer.TiersFor(5, 50, r));
        Assert.Empty(CardOffer.TiersFor(0, 50, r));
        Assert.Empty(CardOffer.TiersFor(-2, 50, r));
    }

    [Fact]
    public void An_offer_never_repeats_a_card_and_keeps_its_tiers()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var random = new SeededRandom(seed);
            var offer = CardOffer.Draw(Table, CardOffer.TiersFor(8, 1, random), random);
            Assert.Equal(8, offer.Count);
            Assert.Equal(8, offer.Distinct().Count());
            Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3], offer.Select(id => Table[id]));
        }
    }

    [Fact]
    public void An_exhausted_tier_borrows_the_nearest_tier_and_a_full_table_stops_the_offer()
    {
        int[] tiny = [1, 2, 3];
        var random = new SeededRandom(3);
        var offer = CardOffer.Draw(tiny, [3, 3, 3, 3], random);
        // The first draw takes id 2 from tier 3, the next borrow id 1 from tier 2 and id 0 from
        // tier 1. The fourth finds nothing left, so the offer ends at three cards.
        Assert.Equal([2, 1, 0], offer);
        // With every id taken, or with no cards in the table, the result is -1 instead of an
        // exception.
        Assert.Equal(-1, CardOffer.GetCardWithTier(tiny, 1, [0, 1, 2], random));
        Assert.Equal(-1, CardOffer.GetCardWithTier([], 1, [], random));
    }
}
