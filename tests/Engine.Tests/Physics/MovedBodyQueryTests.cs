/*
 * Moves one box from the origin to (6, 4) by each way its body type is tested with, then queries
 * the world at both places. Casts and overlaps must find the box at the new pose and nothing at
 * the old one. Cases pairs body types with moves, and a null type means a collider without a
 * Rigidbody2D, which can only be moved through its transform.
 */
using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

/// <summary>Queries must see a body where it is now, however it got there, not where it was first registered.</summary>
public class MovedBodyQueryTests
{
    public enum Move
    {
        Velocity,
        MovePosition,
        Transform,
        Teleport,
    }

    public static TheoryData<RigidbodyType2D?, Move> Cases => new()
    {
        { null, Move.Transform },
        { RigidbodyType2D.Static, Move.Transform },
        { RigidbodyType2D.Static, Move.Teleport },
        { RigidbodyType2D.Kinematic, Move.Velocity },
        { RigidbodyType2D.Kinematic, Move.MovePosition },
        { RigidbodyType2D.Kinematic, Move.Transform },
        { RigidbodyType2D.Kinematic, Move.Teleport },
        { RigidbodyType2D.Dynamic, Move.Velocity },
        { RigidbodyType2D.Dynamic, Move.Transform },
        { RigidbodyType2D.Dynamic, Move.Teleport },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Casts_and_overlaps_find_a_body_where_it_has_moved_to(RigidbodyType2D? type, Move move)
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        // Keeps a dynamic body from falling during the steps, so the move under test is its only
        // motion.
        physics.Gravity = Vector2.Zero;
        var start = new Vector2(0f, 0f);
        var go = PhysicsKit.Box(start, new Vector2(1f, 1f), type, name: "moved");
        // Stepping before the move gives the world a chance to register the box at the origin, the
        // stale pose that the last queries look for.
        rt.Steps(2);
        var rb = go.GetComponent<Rigidbody2D>();

        var target = new Vector2(6f, 4f);
        switch (move)
        {
            case Move.Velocity:
                // Ten steps last 0.2 s, so covering (6, 4) takes a velocity of (30, 20). It is
                // cleared afterwards so that the box stays at the target.
                rb!.Velocity = (target - start) / (10 * PhysicsKit.Step);
                rt.Steps(10);
                rb.Velocity = Vector2.Zero;
                break;
            case Move.MovePosition:
                for (var i = 1; i <= 10; i++)
                {
                    // Goes a tenth of the way per step, (0.6, 0.4), with the last call landing on
                    // the target itself.
                    rb!.MovePosition(Vector2.Lerp(start, target, i / 10f));
                    rt.Steps(1);
                }

                break;
            case Move.Transform:
                go.Transform.Position = new Vector3(target, 0f);
                if (type == RigidbodyType2D.Dynamic)
                {
                    // The solver owns a dynamic body: a transform write places it at the next step.
                    rt.Steps(1);
                }

                break;
            case Move.Teleport:
                // No step follows, so the queries below must pick up the new position by
                // themselves.
                rb!.Position = target;
                break;
        }

        var now = go.Transform.Position2;
        // Confirms the move itself first, so that a later failure points at the queries.
        Assert.True(Vector2.Distance(now, target) < 0.05f, $"the body is at {now}, not at {target}");
        var results = new List<RaycastHit2D>();
        var found = new List<Collider>();

        // A long sweep along y = target.Y from the far left, a short one that ends inside, and one of no length.
        var far = new Vector2(-20f, now.Y);
        Assert.Equal("moved", physics.CircleCast(far, 0.2f, Vector2.UnitX, 40f)?.Collider.Name);
        Assert.Equal(1, physics.CircleCastAll(far, 0.2f, Vector2.UnitX, 40f, PhysicsWorld.AllLayers, results));
        // The circle stops when its edge meets the box's left side: 6 - 0.5 - 0.2 + 20 = 25.3.
        Assert.Equal(now.X - 0.5f - 0.2f - far.X, results[0].Distance, 0.02f);
        // Starts 2 to the left and meets the box after 1.3, so a sweep of 1.5 ends in overlap
        // without passing through.
        Assert.Equal("moved", physics.CircleCast(now - new Vector2(2f, 0f), 0.2f, Vector2.UnitX, 1.5f)?.Collider.Name);
        Assert.Equal("moved", physics.CircleCast(now, 0.2f, Vector2.Zero, 0f)?.Collider.Name);
        // The centre is 0.1 outside the box's right side, within the radius of 0.2.
        Assert.Equal("moved", physics.OverlapCircle(now + new Vector2(0.6f, 0f), 0.2f)?.Name);
        Assert.Equal(1, physics.OverlapCircleAll(now, 0.1f, PhysicsWorld.AllLayers, found));
        Assert.Equal("moved", physics.Raycast(far, Vector2.UnitX, 40f)?.Collider.Name);

        // Nothing is left behind at the pose it was registered at.
        Assert.Null(physics.CircleCast(start, 0.2f, Vector2.Zero, 0f));
        // This row is at y = 0 while the moved box begins at y = 3.5, so the sweep can only hit
        // something left at the start.
        Assert.Null(physics.CircleCast(new Vector2(-20f, start.Y), 0.2f, Vector2.UnitX, 40f));
        Assert.Null(physics.OverlapCircle(start, 0.2f));
    }
}
