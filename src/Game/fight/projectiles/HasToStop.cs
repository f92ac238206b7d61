namespace ArenaDeck.Game.Fight;

/// <summary>A hit surface's answer: end the hit processing here, or let it go on.</summary>
public enum HasToStop
{
    HasToStop = 0,
    CanKeepGoing = 1,
}
