using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Ends an object after a lifetime of combat seconds, optionally shrinking it away first.</summary>
public sealed class RemoveAfterSeconds : PooledComponent
{
    public float seconds = 3f;
    public float startSeconds;
    public bool shrink;
    public bool scaleWithScale;
    public float shrinkSpeed = 1f;
    public Vector3 startScale;
    public float counter;

    private float _authoredSeconds;

    /// <summary>The shrink curve: ease in and out from (0, 0) to (1, 1).</summary>
    public static float Curve(float x)
    {
        var t = Math.Clamp(x, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    public void ResetCounter() => seconds = startSeconds;

    protected override void Begin()
    {
        startSeconds = seconds;
        startScale = Transform.LocalScale;
        shrinkSpeed = Runtime.Random.Range(1.5f, 2.5f);
    }

    protected override void Update()
    {
        if (!Begun)
        {
            return;
        }

        if (scaleWithScale)
        {
            // A projectile shrunk to nothing has no lifetime left (and nothing is divided by its zero scale).
            var scale = Transform.LocalScale.X;
            seconds = MathF.Abs(scale) < 1e-4f ? -1f : seconds - FightClock.Delta / scale;
        }
        else
        {
            seconds -= FightClock.Delta;
        }

        if (seconds >= 0f)
        {
            return;
        }

        if (!shrink)
        {
            SpawnPool.Despawn(GameObject);
            return;
        }

        counter += Time.FrameDeltaTime * shrinkSpeed;
        Transform.LocalScale = Vector3.Lerp(startScale, Vector3.Zero, Curve(counter));
        if (counter > 1f)
        {
            SpawnPool.Despawn(GameObject);
        }
    }

    protected override void CaptureAuthored() => _authoredSeconds = seconds;

    protected override void RestoreAuthored()
    {
        seconds = _authoredSeconds;
        counter = 0f;
    }
}
