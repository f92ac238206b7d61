using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The combat clock: one time scale for the whole fight (base speed, end-of-match slow motion, start gate,
/// hit-stop, pause) and the frame and fixed-step deltas scaled by it. It is computed at the very start of each
/// frame by <see cref="CombatClock"/>, before any fixed step or update reads it.
/// </summary>
public sealed class TimeHandler : Component
{
    public float baseTimeScale = 0.85f;

    /// <summary>Slow-motion factor of the end of a match.</summary>
    public float gameOverTime = 1f;

    /// <summary>Start gate; 0 until <see cref="StartGame"/>.</summary>
    public float gameStartTime;

    /// <summary>Hit-stop factor.</summary>
    public float timeStop = 1f;

    /// <summary>Keys of the speed-up curve played by <see cref="DoSpeedUp"/>; time and value pairs.</summary>
    public CurveKeys? speedUp;

    /// <summary>Keys of the slow-down curve; authored but read by no code.</summary>
    public CurveKeys? slowDown;

    public static float timeScale => CombatClock.Current?.TimeScale ?? 1f;

    public static float deltaTime => CombatClock.Current?.DeltaTime ?? 0f;

    public static float fixedDeltaTime => CombatClock.Current?.FixedDeltaTime ?? 0f;

    public static TimeHandler? instance => SingletonRegistry.FindCurrent<TimeHandler>();

    public void StartGame() => gameStartTime = 1f;

    public void DoSlowDown() => StartRoutine(Slow());

    public void DoSpeedUp()
    {
        if (speedUp != null)
        {
            StartRoutine(DoCurve(speedUp));
        }
    }

    public void HitStop() => StartRoutine(DoHitStop());

    public IEnumerator DoCurve(CurveKeys curve)
    {
        var end = curve.LastTime;
        var c = 0f;
        while (c < end)
        {
            gameOverTime = curve.Evaluate(c);
            yield return null;
            c += Time.UnscaledDeltaTime;
        }

        gameOverTime = curve.Evaluate(end);
    }

    public IEnumerator Slow()
    {
        gameOverTime = 0.25f;
        yield return Wait.RealSeconds(2f);
        gameOverTime = 1f;
    }

    public IEnumerator DoHitStop()
    {
        timeStop = 0f;
        yield return Wait.Seconds(0.3f);
        timeStop = 1f;
    }

    /// <summary>The scale from the four factors and the pause flag; each factor only ever slows.</summary>
    public float ComputeScale(bool paused)
    {
        var s = baseTimeScale;
        if (gameOverTime < 1f)
        {
            s *= gameOverTime;
        }

        if (gameStartTime < 1f)
        {
            s *= gameStartTime;
        }

        if (timeStop < 1f)
        {
            s *= timeStop;
        }

        return paused ? 0f : s;
    }

    /// <summary>Called by the clock system at the start of every frame.</summary>
    internal void Step(CombatClock clock)
    {
        var s = ComputeScale(MatchServices.Match.gamePaused);
        clock.TimeScale = s;
        clock.DeltaTime = Time.FrameDeltaTime * s;
        clock.FixedDeltaTime = Time.FixedDeltaTime * s;

        // The fight slows through its own scale only; the engine clock stays at real speed.
        Time.TimeScale = 1f;
    }

    protected override void Awake()
    {
        SingletonRegistry.For(Runtime).Register(this);
        CombatClock.EnsureOn(Runtime);
    }

    protected override void OnDestroy() => SingletonRegistry.For(Runtime).Unregister(this);
}
