using ArenaDeck.Engine.Randomness;

namespace ArenaDeck.Game.Match;

/// <summary>Which card tiers an offer shows for the player's level, and the draw of one card per tier without repeats.</summary>
public static class CardOffer
{
    /// <summary>
    /// The tiers of an offer in drawing order. Three cards grow stronger with the player level; eight cards are
    /// always three of tier 1, three of tier 2 and two of tier 3; any other count is that many tier-1 cards.
    /// </summary>
    public static List<int> TiersFor(int numCards, int playerLevel, IRandom random)
    {
        var tiers = new List<int>(Math.Max(numCards, 0));
        if (numCards == 3)
        {
            tiers.Add(1);
            if (playerLevel < 3)
            {
                tiers.Add(1);
                tiers.Add(1);
            }
            else if (playerLevel <= 5)
            {
                tiers.Add(1);
                tiers.Add(random.Range(-1f, 1f) < -0.25f ? 2 : 1);
            }
            else if (playerLevel <= 8)
            {
                tiers.Add(random.Range(-1f, 1f) < -0.25f ? 2 : 1);
                tiers.Add(random.Range(-1f, 1f) < -0.25f ? 2 : 1);
            }
            else
            {
                tiers.Add(random.Range(-1f, 1f) < -0.25f ? 2 : 1);
                tiers.Add(random.Range(-1f, 1f) < -0.15f ? 3 : 2);
            }
        }
        else if (numCards == 8)
        {
            tiers.AddRange([1, 1, 1, 2, 2, 2, 3, 3]);
        }
        else
        {
            for (var i = 0; i < numCards; i++)
            {
                tiers.Add(1);
            }
        }

        return tiers;
    }

    /// <summary>
    /// A card of <paramref name="tier"/> not yet in <paramref name="offer"/>, drawn uniformly in table order.
    /// When the tier is exhausted the nearest tier with a free card stands in (lower first), so an offer never
    /// repeats a card nor fails on a small table; -1 when every card is already offered.
    /// </summary>
    public static int GetCardWithTier(IReadOnlyList<int> cardTiers, int tier, IReadOnlyList<int> offer, IRandom random)
    {
        var candidates = new List<int>();
        var maxTier = 0;
        foreach (var t in cardTiers)
        {
            maxTier = Math.Max(maxTier, t);
        }

        for (var distance = 0; distance <= Math.Max(maxTier, tier); distance++)
        {
            Collect(cardTiers, tier - distance, offer, candidates);
            if (candidates.Count == 0 && distance > 0)
            {
                Collect(cardTiers, tier + distance, offer, candidates);
            }

            if (candidates.Count > 0)
            {
                return candidates[random.Range(0, candidates.Count)];
            }
        }

        for (var id = 0; id < cardTiers.Count; id++)
        {
            if (!offer.Contains(id))
            {
                candidates.Add(id);
            }
        }

        return candidates.Count > 0 ? candidates[random.Range(0, candidates.Count)] : -1;
    }

    /// <summary>Draws a whole offer: one card per tier, never the same card twice.</summary>
    public static List<int> Draw(IReadOnlyList<int> cardTiers, IReadOnlyList<int> tiers, IRandom random)
    {
        var offer = new List<int>(tiers.Count);
        foreach (var tier in tiers)
        {
            var id = GetCardWithTier(cardTiers, tier, offer, random);
            if (id >= 0)
            {
                offer.Add(id);
            }
        }

        return offer;
    }

    private static void Collect(IReadOnlyList<int> cardTiers, int tier, IReadOnlyList<int> offer, List<int> into)
    {
        if (tier < 1)
        {
            return;
        }

        for (var id = 0; id < cardTiers.Count; id++)
        {
            if (cardTiers[id] == tier && !offer.Contains(id))
            {
                into.Add(id);
            }
        }
    }
}
