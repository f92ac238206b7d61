namespace ArenaDeck.Game.Framework;

/// <summary>A presenter with a static instance; reading it before boot creates the presenter, which boot then keeps.</summary>
public abstract class Presenter<T> : SPresenter
    where T : SPresenter
{
    /// <summary>The current runtime's presenter of this class.</summary>
    public static T? Instance => SPlayer.GetPresenter<T>();
}
