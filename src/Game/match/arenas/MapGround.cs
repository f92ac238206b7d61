/*
 * Places a wall at one screen edge and answers each fighter's collision with it. Start reads the
 * screen half-extents and PlaceFor turns them into a position; OnCollisionEnter then picks the
 * response by direction, going through the fighter's healthHandler for both pushes and damage.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>One of the four border walls at the screen edges: the sides and the top push fighters back, the bottom hurts them.</summary>
public sealed class MapGround : Component
{
    public enum Direction
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    public Direction direction;

    public float x;

    public float y;

    /// <summary>The wall's position for screen half-extents.</summary>
    public static Vector3 PlaceFor(Direction direction, float x, float y) => direction switch
    {
        Direction.Left => new Vector3(-x, 0f, 0f),
        Direction.Right => new Vector3(x, 0f, 0f),
        Direction.Top => new Vector3(0f, y, 0f),
        _ => new Vector3(0f, -y, 0f),
    };

    /// <summary>
    /// The size is read once, so a later change of screenSize does not move the wall. Without a
    /// GameController the default from GameUtils is used.
    /// </summary>
    protected override void Start()
    {
        var size = GameController.Existing?.screenSize ?? new System.Numerics.Vector3(GameUtils.screenSize, 0f);
        x = size.X;
        y = size.Y;
        Transform.Position = PlaceFor(direction, x, y);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Only an object that itself carries a Player reacts; blocks and supply boxes are ignored.
        if (collision.GameObject.GetComponent<Player>() is not { } p)
        {
            return;
        }

        var health = p.healthHandler;
        // Scaling by mass keeps the push at 25 per unit of mass: a mass of 2 gets an impulse of
        // 50.
        var mass = p.playerVel.mass;
        switch (direction)
        {
            case Direction.Left:
                // Clearing the velocity first keeps the approach speed from weakening the push
                // back inwards.
                p.playerVel.velocity = Vector2.Zero;
                health.CallTakeForce(new Vector2(25f * mass, 0f), ForceMode.Impulse, false, true, 0f);
                break;
            case Direction.Right:
                p.playerVel.velocity = Vector2.Zero;
                health.CallTakeForce(new Vector2(-25f * mass, 0f), ForceMode.Impulse, false, true, 0f);
                break;
            case Direction.Top:
                p.playerVel.velocity = Vector2.Zero;
                health.CallTakeForce(new Vector2(0f, -25f * mass), ForceMode.Impulse, false, true, 0f);
                break;
            default:
                // Costs a fifth of maximum health, so 20 for a fighter with 100, with an upward
                // vector and the first contact point. Velocity is not cleared here, and an
                // undefined direction also lands here, matching the fallback in PlaceFor.
                health.CallTakeDamage(new Vector2(0f, 50f), p.maxHealth * 0.2f, collision.GetContactPoint(0), null, null, true);
                break;
        }
    }
}
