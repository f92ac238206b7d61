namespace ArenaDeck.Game.Fight;

/// <summary>Remotely configured multipliers; each is 1 until a remote value says otherwise.</summary>
public interface IRemoteValues
{
    /// <summary>Factor on the damage the human takes.</summary>
    float DamageMultipleAmount { get; }

    /// <summary>Factor on end-of-match gold.</summary>
    float CoinMultipleAmount { get; }

    /// <summary>Factor on camera kicks.</summary>
    float CameraShakeMultiplier { get; }

    /// <summary>The remote switch for ads at card choice; nothing depends on it yet.</summary>
    bool AllowSelectCardAds => true;
}
