using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

/// <summary>Queries place only the bodies whose transforms moved since the last query: every way a transform can
/// move (itself, a parent, a reparenting, a child collider) must reach them, query after query, with no step between.</summary>
public class QuerySyncTests
{
    public static TheoryData<string> Moves => new()
    {
        "own position",
        "parent moved",
        "reparented under a moved object",
        "child collider of a kinematic body moved",
        "kinematic body moved by its parent",
        "dynamic body made kinematic, then moved",
        "dynamic body moved, then made kinematic",
        "second collider on a lone collider's object",
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_query_sees_a_follower_where_its_transform_is_now_after_each_move(string move)
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        physics.Gravity = Vector2.Zero;
        var holder = new GameObject("holder");
        var elsewhere = new GameObject("elsewhere");
        elsewhere.Transform.Position = new Vector3(0f, 30f, 0f);
        var body = PhysicsKit.Box(Vector2.Zero, Vector2.One, move switch
        {
            "child collider of a kinematic body moved" or "kinematic body moved by its parent" => RigidbodyType2D.Kinematic,
            "dynamic body made kinematic, then moved" or "dynamic body moved, then made kinematic" => RigidbodyType2D.Dynamic,
            _ => null,
        }, name: "moved");
        var shape = body;
        if (move == "child collider of a kinematic body moved")
        {
            // The collider sits on a child; the body's own box goes so only the child can be hit.
            Component.Destroy(body.GetComponent<BoxCollider2D>());
            shape = new GameObject("moved", body.Transform);
            shape.AddComponent<BoxCollider2D>().Size = Vector2.One;
        }

        body.Transform.SetParent(holder.Transform);
        rt.Steps(2);

        // Three moves in a row, each followed by queries: a move after a query must be seen too.
        for (var i = 1; i <= 3; i++)
        {
            var target = new Vector2(5f * i, -2f * i);
            switch (move)
            {
                case "own position":
                    body.Transform.Position = new Vector3(target, 0f);
                    break;
                case "parent moved" or "kinematic body moved by its parent":
                    holder.Transform.Position = new Vector3(target, 0f);
                    break;
                case "reparented under a moved object":
                    elsewhere.Transform.Position = new Vector3(target - new Vector2(0f, 1f), 0f);
                    body.Transform.SetParent(i % 2 == 1 ? elsewhere.Transform : holder.Transform);
                    body.Transform.Position = new Vector3(target, 0f);
                    break;
                case "child collider of a kinematic body moved":
                    shape.Transform.Position = new Vector3(target, 0f);
                    break;
                case "dynamic body made kinematic, then moved":
                    body.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;
                    body.Transform.Position = new Vector3(target, 0f);
                    break;
                case "dynamic body moved, then made kinematic":
                    // Moved and queried while the solver still drives it (queries leave it be), moved again, and only
                    // then handed to its transform.
                    body.Transform.Position = new Vector3(target + Vector2.One, 0f);
                    _ = physics.OverlapPoint(Vector2.Zero);
                    body.Transform.Position = new Vector3(target, 0f);
                    body.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;
                    break;
                case "second collider on a lone collider's object":
                    if (i == 1)
                    {
                        Component.Destroy(body.GetComponent<BoxCollider2D>());
                        body.AddComponent<CircleCollider2D>().Radius = 0.5f;
                    }

                    body.Transform.Position = new Vector3(target, 0f);
                    break;
            }

            var at = shape.Transform.Position2;
            Assert.True(Vector2.Distance(at, target) < 1e-3f, $"{move}, move {i}: the object is at {at}");
            Assert.Equal("moved", physics.OverlapPoint(at)?.Name);
            Assert.Equal("moved", physics.Raycast(at - new Vector2(10f, 0f), Vector2.UnitX, 20f)?.Collider.Name);
            Assert.Equal("moved", physics.CircleCast(at + new Vector2(0f, 10f), 0.1f, -Vector2.UnitY, 20f)?.Collider.Name);
            Assert.Null(physics.OverlapPoint(at - new Vector2(5f, -2f)));
        }
    }
}
