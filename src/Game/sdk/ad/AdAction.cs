namespace ArenaDeck.Game.sdk.ad;

/// <summary>A placement listener: the placement's position and what happened.</summary>
public delegate void AdAction(int position, AdType type);
