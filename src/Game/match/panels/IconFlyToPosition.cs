using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Match;

/// <summary>Flies its object in an arc from one point to another: the arc bulges right and up, highest at mid-flight, and ends exactly on the destination.</summary>
public sealed class IconFlyToPosition : Component
{
    private Routine? _flight;

    /// <summary>Progress of the flight, 0 to just above 1.</summary>
    public float JumpProgress { get; private set; }

    /// <summary>The flight last started; kept after it ends, so the next flight starts from no progress.</summary>
    public Routine? Flight => _flight;

    public void Fly(Vector3 startPos, Vector3 destination, float maxHeight, float maxWidth, float time, float delay, Action? onComplete)
    {
        if (_flight != null)
        {
            _flight.Stop();
            _flight = null;
            JumpProgress = 0f;
        }

        _flight = StartRoutine(FlyRoutine(startPos, destination, maxHeight, maxWidth, time, delay, onComplete));
    }

    public void StopJump() => _flight?.Stop();

    /// <summary>Where the arc stands at a progress.</summary>
    public static Vector3 ArcAt(Vector3 startPos, Vector3 destination, float maxHeight, float maxWidth, float progress)
    {
        var s = MathF.Sin(progress * MathF.PI);
        return startPos + ((destination - startPos) * Math.Clamp(progress, 0f, 1f))
            + (Vector3.UnitX * MathF.Max(0f, maxWidth * s))
            + (Vector3.UnitY * MathF.Max(0f, maxHeight * s));
    }

    private IEnumerator FlyRoutine(Vector3 startPos, Vector3 destination, float maxHeight, float maxWidth, float time, float delay, Action? onComplete)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        while (JumpProgress <= 1f)
        {
            JumpProgress += time > 0f ? Time.DeltaTime / time : 2f;
            Transform.Position = ArcAt(startPos, destination, maxHeight, maxWidth, JumpProgress);
            yield return null;
        }

        onComplete?.Invoke();
        Transform.Position = destination;
    }
}
