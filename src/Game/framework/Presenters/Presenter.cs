namespace ArenaDeck.Game.Framework;

/// <summary>A presenter with a static instance; reading it before boot creates the presenter, which boot then keeps.</summary>
public abstract class Presenter<T> : SPresenter
    where T : SPresenter
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = SPlayer.GetPresenter<T>();
            }

            return _instance;
        }
    }

    /// <summary>Forgets the cached instance (the root's test reset calls it for every presenter class it created).</summary>
    internal static void ForgetInstance() => _instance = null;
}
