namespace ArenaDeck.Game.Fight;

/// <summary>A hit effect's answer: the projectile ends (unless a later effect keeps it), flies on, or processing stops at once.</summary>
public enum HasToReturn
{
    hasToReturn = 0,
    canContinue = 1,
    hasToReturnNow = 2,
}
