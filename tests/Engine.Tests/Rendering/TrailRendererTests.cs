/*
 * Checks how a trail records points behind a moving object, drops them by age or capacity, and
 * shapes its width and colour along its length. Tests move the object in equal steps, one per
 * frame, so point counts and positions follow from speed times frame time. Index 0 is the newest
 * point, at the object while it emits, and higher indices run towards the tail.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Tests.Rendering;

public class TrailRendererTests
{
    private static TrailRenderer Trail(float time = 0.5f)
    {
        var trail = new GameObject("bullet").AddComponent<TrailRenderer>();
        trail.TrailTime = time;
        trail.MinVertexDistance = 0.1f;
        return trail;
    }

    /// <summary>
    /// Moves the object before running the frame, so that frame's trail update sees the new
    /// position.
    /// </summary>
    private static void Fly(Runtime rt, TrailRenderer trail, int frames, float dt, float speed)
    {
        for (var i = 0; i < frames; i++)
        {
            trail.Transform.Position += new Vector3(speed * dt, 0f, 0f);
            rt.Frame(dt);
        }
    }

    [Fact]
    public void Points_older_than_the_window_drop_out()
    {
        using var rt = TestRuntime.Create();
        var trail = Trail(0.5f);

        Fly(rt, trail, 60, 0.05f, 10f);

        // 0.5 s at one point per 0.05 s frame: the newest eleven (ages 0 to 0.5) remain.
        Assert.Equal(11, trail.PointCount);
        Assert.True(trail.GetAge(trail.PointCount - 1) <= 0.5f + 1e-4f);
        Assert.Equal(trail.Transform.Position, trail.GetPosition(0));
        Assert.True(trail.GetPosition(0).X > trail.GetPosition(trail.PointCount - 1).X);

        // Standing still, only the point where the object stands is left: nothing to draw.
        Fly(rt, trail, 20, 0.05f, 0f);
        Assert.Equal(1, trail.PointCount);
        Assert.False(trail.HasContent);
    }

    [Fact]
    public void Clear_empties_the_trail_and_it_starts_again_from_the_object()
    {
        using var rt = TestRuntime.Create();
        var trail = Trail();
        Fly(rt, trail, 5, 0.02f, 10f);
        Assert.True(trail.PointCount > 1);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);

        // Each frame moves 0.2, above the 0.1 minimum distance, so two frames give two points.
        Fly(rt, trail, 2, 0.02f, 10f);
        Assert.Equal(2, trail.PointCount);
    }

    [Fact]
    public void Small_moves_extend_the_head_without_recording_and_stopping_emission_records_nothing()
    {
        using var rt = TestRuntime.Create();
        var trail = Trail(10f);
        // A frame at rest records the first point at x = 0; the three moves that follow only carry
        // the head to 0.06.
        Fly(rt, trail, 1, 0.02f, 0f);
        Fly(rt, trail, 3, 0.02f, 1f);

        // Moves of 0.02 stay under the minimum distance: one recorded point plus the live head.
        Assert.Equal(2, trail.PointCount);
        Assert.Equal(0.06f, trail.GetPosition(0).X, 4);

        trail.Emitting = false;
        // These moves of 0.2 would be recorded if emission were on. The live head goes too,
        // leaving the one recorded point, which the 10 s window keeps alive.
        Fly(rt, trail, 5, 0.02f, 10f);
        Assert.Equal(1, trail.PointCount);
    }

    [Fact]
    public void A_full_ring_overwrites_its_oldest_points()
    {
        using var rt = TestRuntime.Create();
        var trail = Trail(100f);
        trail.Capacity = 8;

        Fly(rt, trail, 20, 0.02f, 10f);

        Assert.Equal(8, trail.PointCount);
        Assert.Equal(trail.Transform.Position, trail.GetPosition(0));
        // The object ends at 20 * 0.2 = 4, and the eighth point lies seven steps behind: 4 - 1.4 =
        // 2.6.
        Assert.Equal(2.6f, trail.GetPosition(7).X, 3);
    }

    [Fact]
    public void Width_and_colour_run_from_start_at_the_object_to_end_at_the_tail()
    {
        using var rt = TestRuntime.Create();
        var trail = Trail();
        trail.StartWidth = 1f;
        trail.EndWidth = 0f;
        trail.WidthMultiplier = 1.5f;
        trail.StartColor = Color.White;
        trail.EndColor = Color.Clear;

        Assert.Equal(1.5f, trail.WidthAt(0f));
        Assert.Equal(0.75f, trail.WidthAt(0.5f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), trail.ColorAt(0.5f));

        trail.WidthCurve = AnimationCurve.Linear(0f, 2f, 1f, 0f);
        // The curve replaces the start and end widths instead of scaling them: it gives 1 at the
        // middle, times the multiplier 1.5.
        Assert.Equal(1.5f, trail.WidthAt(0.5f), 4);
    }
}
