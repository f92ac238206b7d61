namespace ArenaDeck.Game.Match;

/// <summary>A call repeated on combat time while the arena is live, such as the off-screen guard's check.</summary>
public sealed class ArenaTimerData
{
    /// <summary>Seconds of combat time between calls.</summary>
    public float every = 1f;

    /// <summary>"object path.Method".</summary>
    public string call = "";
}
