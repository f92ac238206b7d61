using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Match;

/// <summary>What the card panels ask of the match: its card table, the human's picks, and going on once the choice is made.</summary>
public interface IMatchCards
{
    /// <summary>One card per id: a card's id is its index.</summary>
    IReadOnlyList<Card> Cards { get; }

    /// <summary>The tiers of the table, by card id.</summary>
    int[] CardTiers { get; }

    /// <summary>The ids of the human's picked cards, in pick order.</summary>
    IReadOnlyList<int> PickedCards { get; }

    /// <summary>Remembers a pick of the human's, with its icon for the round's strip.</summary>
    void RecordPick(int cardID, Sprite? icon);

    /// <summary>Forgets every pick of the human's and its icons.</summary>
    void ClearPicks();

    /// <summary>The choice is over: at match start the first arena shows, else the next round starts.</summary>
    void OnCardsChosen();
}
