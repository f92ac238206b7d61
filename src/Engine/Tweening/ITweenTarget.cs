namespace ArenaDeck.Engine.Tweening;

/// <summary>An object that tweens can be tied to; once it is no longer alive its tweens stop without completing.</summary>
public interface ITweenTarget
{
    bool IsTweenTargetAlive { get; }
}
