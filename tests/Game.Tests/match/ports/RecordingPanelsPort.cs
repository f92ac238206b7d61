/*
 * Takes the place of both the panel and the card side of a match: InstallOn writes one object into
 * the two seams of a runtime, and requests made through them are then appended to Calls as text.
 * Picks are kept as state too, because a panel reads PickedCards back to apply its limit. The
 * score queries give fixed answers and leave no entry.
 */
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match.Ports;

/// <summary>The panel and card ports of a match, recording every request a panel makes; the card table is lent by a real match.</summary>
internal sealed class RecordingPanelsPort(IReadOnlyList<Card> cards) : IMatchPanels, IMatchCards
{
    /// <summary>
    /// Backs PickedCards and has to change together with Picks, which adds the icon.
    /// </summary>
    private readonly List<int> _picked = new();

    public List<string> Calls { get; } = new();

    public List<(int Card, Sprite? Icon)> Picks { get; } = new();

    public List<Player> Followed { get; } = new();

    public bool gamePaused { get; set; }

    public int PlayerKillCount => 0;

    public int ThisMatchKillCount => 0;

    public IReadOnlyList<Sprite> PickedCardIcons => [];

    public IReadOnlyList<Card> Cards => cards;

    /// <summary>
    /// Built anew on each read, so it shows the current tiers, and writing to the array changes no
    /// card.
    /// </summary>
    public int[] CardTiers => cards.Select(c => c.cardTier).ToArray();

    public IReadOnlyList<int> PickedCards => _picked;

    /// <summary>Puts this port in place of the match's on its runtime.</summary>
    public RecordingPanelsPort InstallOn(Engine.Core.Runtime runtime)
    {
        var seams = MatchSeams.For(runtime);
        // Both seams must point here; with one left on the match, its requests would be missing
        // from Calls.
        seams.Panels = this;
        seams.Cards = this;
        return this;
    }

    public void ShowHud(bool shown) => Calls.Add($"ShowHud({shown})");

    public void ShowControls(bool shown) => Calls.Add($"ShowControls({shown})");

    public void ControlsFollow(Player fighter)
    {
        // The text names only the verb; the fighter goes into Followed, where a test can check its
        // identity.
        Calls.Add("ControlsFollow");
        Followed.Add(fighter);
    }

    public void ShowFight(bool shown) => Calls.Add($"ShowFight({shown})");

    public void ApplySettings() => Calls.Add("ApplySettings");

    public void EndGame(bool win, float timeShowEndPanel) => Calls.Add($"EndGame({win})");

    public int GetPlayerKillScore(int id) => 0;

    public bool IsPlayerWin() => false;

    public void RecordPick(int cardID, Sprite? icon)
    {
        Calls.Add($"RecordPick({cardID})");
        _picked.Add(cardID);
        Picks.Add((cardID, icon));
    }

    public void ClearPicks()
    {
        Calls.Add("ClearPicks");
        _picked.Clear();
        Picks.Clear();
    }

    public void OnCardsChosen() => Calls.Add("OnCardsChosen");
}
