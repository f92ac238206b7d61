namespace ArenaDeck.Game.Fight;

/// <summary>Whether a card goes to every fighter of an id or to one roster entry.</summary>
public enum PickerType
{
    Team = 0,
    Player = 1,
}
