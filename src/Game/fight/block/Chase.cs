/*
 * Each frame the roster's closest player to this object is accepted only if it lies within
 * MaxAngle of the fighter's velocity. The result is compared with currentTarget and isOn, so the
 * events fire on changes and not every frame. A fighter that stands still has no direction to look
 * along and loses its target.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Tracks the closest opponent ahead of its fighter's movement and fires events when it finds, changes or loses one.</summary>
public sealed class Chase : Component
{
    /// <summary>
    /// Degrees to either side of the movement: moving along (1, 0), an opponent towards (1, 1) is
    /// at 45 and accepted, one towards (0, 1) is at 90 and rejected.
    /// </summary>
    public const float MaxAngle = 70f;

    public Action? turnOnEvent;
    public Action? turnOffEvent;
    public Action? switchTargetEvent;
    public Player? player;
    public bool isOn;
    public Player? currentTarget;

    protected override void Start() => player = GetComponentInParent<Player>();

    protected override void Update()
    {
        // Without a fighter above it there is no one to chase for and no movement to look along.
        if (player == null)
        {
            return;
        }

        var position = Transform.Position;
        var candidate = MatchServices.Roster.GetClosestPlayerToAim(position, player.playerID, false);
        var moving = player.playerVel.velocity;
        if (candidate != null)
        {
            var to = candidate.Transform.Position2 - new Vector2(position.X, position.Y);
            if (moving.LengthSquared() < 1e-12f || AngleBetween(to, moving) > MaxAngle)
            {
                candidate = null;
            }
        }

        if (candidate != null)
        {
            if (!ReferenceEquals(candidate, currentTarget))
            {
                currentTarget = candidate;
                // Also fires for a first target, before turnOnEvent; currentTarget is already the
                // new one for both.
                switchTargetEvent?.Invoke();
            }

            if (!isOn)
            {
                isOn = true;
                turnOnEvent?.Invoke();
            }

            return;
        }

        if (isOn)
        {
            isOn = false;
            // The lost target is still in currentTarget while these listeners run.
            turnOffEvent?.Invoke();
        }

        currentTarget = null;
    }

    private static float AngleBetween(Vector2 a, Vector2 b)
    {
        var la = a.Length();
        var lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f)
        {
            return 0f;
        }

        // Rounding can push the cosine just past 1, where Acos would give NaN, hence the clamp.
        return MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / (la * lb), -1f, 1f)) * (180f / MathF.PI);
    }
}
