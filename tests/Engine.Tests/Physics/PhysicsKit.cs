/*
 * Builds the objects the physics tests share and advances the runtime in fixed steps. Box and
 * Circle follow the same path: make the object, place it, add a body if a type is given, then add
 * and size the collider. Steps turns a count into simulated time, which tests rely on when they
 * work out speeds and distances.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

/// <summary>Small scene builders for physics tests: boxes and circles with or without bodies, and stepping.</summary>
internal static class PhysicsKit
{
    /// <summary>
    /// In seconds, so 50 steps are one second.
    /// </summary>
    public const float Step = 0.02f;

    public static GameObject Box(Vector2 position, Vector2 size, RigidbodyType2D? body = null, string name = "box", int layer = 0,
        bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        // Null adds no Rigidbody2D at all, which differs from a Static body: GetComponent then
        // finds none, and hits report a null Rigidbody.
        if (body is { } type)
        {
            go.AddComponent<Rigidbody2D>().BodyType = type;
        }

        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    public static GameObject Circle(Vector2 position, float radius, RigidbodyType2D? body = null, string name = "circle", int layer = 0,
        bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        if (body is { } type)
        {
            go.AddComponent<Rigidbody2D>().BodyType = type;
        }

        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return go;
    }

    /// <summary>A 20-wide floor whose top is at y = 0.</summary>
    public static GameObject Floor(int layer = 0) => Box(new Vector2(0f, -0.5f), new Vector2(20f, 1f), name: "floor", layer: layer);

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public static void Steps(this Runtime runtime, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The frame time must equal the fixed step for one frame to run one step, or the step
            // counts in the tests would no longer match simulated time.
            runtime.Frame(Step);
        }
    }
}
