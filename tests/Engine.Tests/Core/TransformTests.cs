/*
 * Verifies transform maths and component lookup on small hand-built trees whose results can be
 * worked out on paper. Vectors are compared through Near, and rotations through the quaternion dot
 * product, because float rounding rules out exact equality.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Tests.Core;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_and_local_conversions_compose_position_rotation_and_scale()
    {
        using var rt = TestRuntime.Create();
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.AngleZ = 90f;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // The local point (1, 0, 0) is scaled by 2 to (2, 0, 0), turned 90 degrees about Z to (0,
        // 2, 0), then moved by the parent's (10, 0, 0).
        Near(new Vector3(10, 2, 0), child.Transform.Position);
        // Directions take the rotation but not the scale of 2, so the length stays 1.
        Near(new Vector3(0, 1, 0), child.Transform.Right);
        Near(new Vector3(1, 0, 0), parent.Transform.InverseTransformPoint(new Vector3(10, 2, 0)));
        Near(new Vector3(0, 1, 0), parent.Transform.TransformDirection(Vector3.UnitX));

        // Setting a world position solves for the local one: (10, 4, 0) less (10, 0, 0) is (0, 4,
        // 0), turned back is (4, 0, 0), and halved is (2, 0, 0).
        child.Transform.Position = new Vector3(10, 4, 0);
        Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);

        // Detaching keeps the world pose, so the 90 degrees that came from the parent become the
        // child's own.
        child.Transform.SetParent(null);
        Near(new Vector3(10, 4, 0), child.Transform.Position);
        Assert.Equal(90f, child.Transform.AngleZ, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(20f, 180f, 0f)]
    [InlineData(10f, 45f, 300f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Rotations.FromEuler(new Vector3(x, y, z));
        var back = Rotations.FromEuler(Rotations.ToEuler(q));
        // Compares rotations, not angles, since different angles can describe the same turn. The
        // absolute value is needed because q and -q are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Look_rotation_points_forward_and_keeps_up()
    {
        var q = Rotations.LookRotation(Vector3.UnitZ, Vector3.UnitY);
        Assert.True(MathF.Abs(Quaternion.Dot(q, Quaternion.Identity)) > 0.9999f);
        // Looking backwards with the same up is a half turn about Y, so X flips and Y stays.
        var turned = Rotations.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        Near(-Vector3.UnitX, Vector3.Transform(Vector3.UnitX, turned));
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, turned));
    }

    [Fact]
    public void Component_lookup_walks_children_depth_first_and_parents_upwards()
    {
        using var rt = TestRuntime.Create();
        var root = new GameObject("root");
        var a = new GameObject("a", root.Transform);
        var a1 = new GameObject("a1", a.Transform);
        var b = new GameObject("b", root.Transform);
        var m1 = a1.AddComponent<Marker>();
        var m2 = b.AddComponent<Marker>();
        // Also makes a1 inactive in the hierarchy, so m1 is found only when inactive objects are
        // included.
        a.SetActive(false);

        Assert.Same(m2, root.GetComponentInChildren<Marker>());
        Assert.Same(m1, root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Equal(new[] { m1, m2 }, root.GetComponentsInChildren<Marker>(true));
        // The upward search begins at the object itself, and finds m1 although a1 is inactive.
        Assert.Same(m1, a1.GetComponentInParent<Marker>());
        Assert.Null(root.GetComponentInParent<Marker>());
        Assert.Same(a1.Transform, root.Transform.Find("a/a1"));
        Assert.Same(m2, rt.FindFirst<Marker>());
        Assert.Equal(2, rt.FindAll<Marker>(includeInactive: true).Count);
    }

    /// <summary>
    /// Has no behaviour; it only gives the lookups something to find.
    /// </summary>
    private sealed class Marker : Component
    {
    }
}
