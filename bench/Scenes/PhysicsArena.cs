/*
 * Builds the static surroundings of a physics scene and single bodies to drop into it; BuildWalls
 * uses the same Box helper that callers use for their own bodies.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Bench.Scenes;

/// <summary>A walled bin with platforms, like an arena, in world units near metres; helpers to fill it with bodies.</summary>
internal static class PhysicsArena
{
    public const float HalfWidth = 9f;
    public const float Height = 10f;

    /// <summary>Floor, two walls and four platforms, all static.</summary>
    public static void BuildWalls()
    {
        // Positions are centres, so the offsets of half a unit put the floor's top at y = 0 and
        // the walls' inner faces at x = -9 and 9. The top stays open.
        Box(new Vector2(0f, -0.5f), new Vector2(2f * HalfWidth, 1f), null);
        Box(new Vector2(-HalfWidth - 0.5f, Height * 0.5f), new Vector2(1f, Height), null);
        Box(new Vector2(HalfWidth + 0.5f, Height * 0.5f), new Vector2(1f, Height), null);
        Box(new Vector2(-5f, 3f), new Vector2(4f, 0.4f), null);
        Box(new Vector2(5f, 3f), new Vector2(4f, 0.4f), null);
        Box(new Vector2(-2.5f, 6f), new Vector2(3f, 0.4f), null);
        Box(new Vector2(2.5f, 6f), new Vector2(3f, 0.4f), null);
    }

    /// <summary>
    /// A null body adds the collider without a Rigidbody2D, which is how the walls are made static;
    /// otherwise the given type is set before the collider is added.
    /// </summary>
    public static GameObject Box(Vector2 at, Vector2 size, RigidbodyType2D? body)
    {
        var go = new GameObject("box");
        go.Transform.Position = new Vector3(at, 0f);
        if (body is { } type)
        {
            go.AddComponent<Rigidbody2D>().BodyType = type;
        }

        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    public static GameObject Circle(Vector2 at, float radius, RigidbodyType2D? body)
    {
        var go = new GameObject("circle");
        go.Transform.Position = new Vector3(at, 0f);
        if (body is { } type)
        {
            go.AddComponent<Rigidbody2D>().BodyType = type;
        }

        go.AddComponent<CircleCollider2D>().Radius = radius;
        return go;
    }
}
