using System.Collections;
using System.Numerics;
using ArenaDeck.Engine;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>Shared fight helpers: timer waits, fan angles, the screen extent in world units, the experience curve and the shared shuffle.</summary>
public static class GameUtils
{
    private static readonly RuntimeValue<Vector2> ScreenSize = new();

    /// <summary>Half the visible width and half the visible height, world units, on the current runtime.</summary>
    public static Vector2 screenSize { get => ScreenSize.Value; set => ScreenSize.Value = value; }

    /// <summary>The fight's shared generator: the engine's seeded one, so a seed replays a fight.</summary>
    public static IRandom rng =>
        (Runtime.Current ?? throw new InvalidOperationException("The shared generator needs a running engine.")).Random;

    /// <summary>Waits this many seconds of frame-timer time (which stands still while the timer is paused).</summary>
    public static IEnumerator WaitForSeconds(float waitTime)
    {
        var elapsed = 0f;
        while (elapsed < waitTime)
        {
            elapsed += GameTimer.Instance.getDeltaTime;
            yield return null;
        }
    }

    /// <summary>The angle of the i-th shot of a fan: shots alternate to both sides of the aim.</summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        wayIndex % 2 != 0
            ? baseAngle + (MathF.Ceiling(wayIndex * 0.5f) * betweenAngle)
            : baseAngle + (wayIndex * betweenAngle * -0.5f);

    /// <summary>Fills <see cref="screenSize"/> from the main camera; zero without one.</summary>
    public static void CalculateScreenSizeInUnits()
    {
        var camera = Camera2D.Main;
        if (camera == null)
        {
            screenSize = Vector2.Zero;
            return;
        }

        CalculateScreenSizeInUnits(
            p => { var w = camera.ScreenToWorld(p); return new Vector2(w.X, w.Y); },
            new Vector2(EngineInfo.VirtualWidth, EngineInfo.VirtualHeight));
    }

    /// <summary>Fills <see cref="screenSize"/> from the distance between screen corners mapped to the world.</summary>
    public static void CalculateScreenSizeInUnits(Func<Vector2, Vector2> screenToWorld, Vector2 screenPixels)
    {
        var origin = screenToWorld(Vector2.Zero);
        screenSize = new Vector2(
            Vector2.Distance(origin, screenToWorld(new Vector2(screenPixels.X, 0f))) * 0.5f,
            Vector2.Distance(origin, screenToWorld(new Vector2(0f, screenPixels.Y))) * 0.5f);
    }

    public static float GetBackgroundScaleSize() => screenSize.X / 17.5f;

    public static float GetEXPTargetToLevel(int level) => (60f * MathF.Pow(level, 2.8f)) - 60f;

    public static float GetLevelFromTotalEXP(float exp) => MathF.Pow((exp + 60f) / 60f, 0.35714287f);

    /// <summary>Shuffles in place; the index is drawn before the count is lowered, so an item may stay put.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = rng.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
