namespace ArenaDeck.Game.sdk.ad.filter;

/// <summary>Answers whether the player is a VIP.</summary>
public delegate bool VipAction();
