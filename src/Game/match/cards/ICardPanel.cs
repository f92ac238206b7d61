namespace ArenaDeck.Game.Match;

/// <summary>What a card asks of the card-choice panel it is shown on.</summary>
public interface ICardPanel
{
    /// <summary>Cards picked so far on this panel; raised by the cards.</summary>
    int cardPickedCount { get; set; }

    /// <summary>How many picks end the choice.</summary>
    int cardsToPick { get; }

    /// <summary>Every card the panel shows.</summary>
    IReadOnlyList<Card> cardList { get; }

    /// <summary>Called by a card after it counted and applied a pick.</summary>
    void OnPlayerPickedOneCard();
}
