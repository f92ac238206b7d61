/*
 * Holds the loaded cards and effects that CardCatalog checks and serves.
 */
namespace ArenaDeck.Game.Fight;

/// <summary>Everything of content/cards/cards.json.</summary>
public sealed class CardContent
{
    public List<CardEntry> cards = new();
    public List<EffectEntry> effects = new();
}
