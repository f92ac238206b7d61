using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The one place that says which clock fight timing reads. Everything a component advances in its update (movers,
/// cooldowns, lifetimes, slows) uses the combat delta of <see cref="TimeHandler"/>, which stops while the match is
/// paused. Waits "of scaled time" in sequences (attack steps, bursts, hold-offs, echo blocks) and time stamps use
/// engine time, whose scale stays at 1: they go on in real seconds even while the fight is paused.
/// </summary>
public static class FightClock
{
    /// <summary>Tolerance when a wait's end is compared with the clock, so float rounding never costs a frame.</summary>
    public const double Slop = 1e-5;

    /// <summary>Combat seconds of this frame (0 while paused).</summary>
    public static float Delta => TimeHandler.deltaTime;

    /// <summary>Engine time: the clock of fight waits and time stamps.</summary>
    public static double Now(Runtime runtime) => runtime.Time.Time;
}
