using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The match's card table, the cards remembered per fighter and the picked-card strip.</summary>
public sealed partial class GameController : ICardPickHost
{
    /// <summary>The card table: one hidden card object per card template; a card's id is its index.</summary>
    public Card[] cards = [];

    /// <summary>The tiers of the table, by card id.</summary>
    public int[] CardTiers => cards.Select(c => c.cardTier).ToArray();

    IReadOnlyList<Card> IMatchCards.Cards => cards;

    IReadOnlyList<int> IMatchCards.PickedCards => playerCardsPicked;

    public void ClearPicks()
    {
        playerCardsPicked.Clear();
        cardImageList.Clear();
    }

    public void OnCardsChosen()
    {
        if (startGame)
        {
            MapController.currentMap?.ShowMap();
        }
        else
        {
            StartRound();
        }
    }

    /// <summary>Shows the small icon of each picked card in its slot; the other slots are off.</summary>
    public void ShowPlayerPickedCards() => Hud.ShowPickedCards(playerCardsPicked, cards);

    /// <summary>A new gun gets the weapon part of every card remembered for its fighter, in pick order.</summary>
    public void ApplyPlayerGunStatOnSpawn(Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var remembered = player.playerID switch
        {
            0 => playerCardsPicked,
            1 => previousCardsAI1,
            2 => previousCardsAI2,
            _ => null,
        };
        if (remembered == null)
        {
            return;
        }

        foreach (var id in remembered)
        {
            Pick(id, player.playerID, onlyWeapon: true);
        }
    }

    /// <summary>Between rounds a computer fighter gets one card from the whole table; fighters 1 and 2 remember it.</summary>
    public void GiveRandomCard(Player p)
    {
        if (cards.Length == 0)
        {
            return;
        }

        var id = Runtime.Random.Range(0, cards.Length);
        Pick(id, p.playerID, onlyWeapon: false);
        if (p.playerID == 1)
        {
            previousCardsAI1.Add(id);
        }
        else if (p.playerID == 2)
        {
            previousCardsAI2.Add(id);
        }
    }

    public void RecordPick(int cardID, Sprite? icon)
    {
        playerCardsPicked.Add(cardID);
        if (icon != null)
        {
            cardImageList.Add(icon);
        }
    }

    public void ShowGuide(string text, string button) =>
        MatchGuide.Current.ShowAgentGuide(text, button, () => MatchGuide.Current.HidePanel());

    public void OnPlayerWatchVideoToReward(string placement) => MatchTracker.Current.OnPlayerWatchVideoToReward(placement);

    internal void GiveBossCards(Player boss, int signatureCard)
    {
        for (var i = 0; i < 3; i++)
        {
            Pick(BossCardIndex, boss.playerID, onlyWeapon: false);
        }

        Pick(signatureCard, boss.playerID, onlyWeapon: false);
        for (var i = 0; i < GameData.RoundLevel - 4 && cards.Length > 0; i++)
        {
            Pick(Runtime.Random.Range(0, cards.Length), boss.playerID, onlyWeapon: false);
        }
    }

    private void NumberCards()
    {
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].cardID = i;
        }
    }

    // A card id outside the table (a skin's signature card the table lacks) picks nothing.
    private void Pick(int cardId, int playerId, bool onlyWeapon)
    {
        if (cardId >= 0 && cardId < cards.Length && cards[cardId].GetComponent<ApplyCardStats>() is { } apply)
        {
            apply.PickCard(playerId, false, PickerType.Player, onlyWeapon);
        }
    }
}
