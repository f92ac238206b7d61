/*
 * Checks the triangles and batches a MeshBuilder produces from sprites, lines, world objects and
 * widgets. Most tests add shapes to a builder and measure the result by area and centroid rather
 * than by exact vertices, so the way a shape is cut into triangles may change freely. Draw sends a
 * sprite through the widget root's matrix, which puts the origin at (960, 540) and turns y
 * downwards; other tests use the identity matrix to keep the numbers plain. The remaining tests
 * cover buffer growth, batch splitting and a frame that must not allocate.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Sides of 100 make percentages easy to read: the full box has an area of 10,000, so a fill of
    /// 0.3 covers 3000.
    /// </summary>
    private static readonly Rect Box = new(-50f, -50f, 50f, 50f);

    /// <summary>
    /// Adds up the triangles' areas regardless of winding. Overlapping triangles count twice, so an
    /// exact match speaks against both gaps and overlaps. A negative toIndex means up to the last
    /// index in use.
    /// </summary>
    private static float Area(MeshBuilder mesh, int fromIndex = 0, int toIndex = -1)
    {
        var end = toIndex < 0 ? mesh.IndexCount : toIndex;
        var total = 0f;
        for (var i = fromIndex; i < end; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]].Position;
            var b = mesh.Vertices[mesh.Indices[i + 1]].Position;
            var c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            total += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X))) * 0.5f;
        }

        return total;
    }

    /// <summary>
    /// Averages the triangle centres weighted by size. The weight is twice the area, which cancels
    /// in the division. An empty mesh has no weight and would give NaN.
    /// </summary>
    private static Vector2 Centroid(MeshBuilder mesh)
    {
        var sum = Vector2.Zero;
        var weight = 0f;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]].Position;
            var b = mesh.Vertices[mesh.Indices[i + 1]].Position;
            var c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            var w = MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X)));
            sum += (a + b + c) / 3f * w;
            weight += w;
        }

        return sum / weight;
    }

    private static MeshBuilder Draw(Sprite sprite, SpriteStyle style = default, Rect? rect = null)
    {
        var mesh = new MeshBuilder();
        mesh.AddSprite(sprite, rect ?? Box, Color.White, WidgetRoot.RootToScreenMatrix, style);
        return mesh;
    }

    [Fact]
    public void A_rectangle_is_two_triangles_on_the_screen_with_y_flipped()
    {
        var mesh = Draw(Sprite.Rectangle("r"));

        Assert.Equal(6, mesh.IndexCount);
        Assert.Equal(10_000f, Area(mesh), 1);
        var xs = Enumerable.Range(0, mesh.VertexCount).Select(i => mesh.Vertices[i].Position).ToList();
        // The corners at -50 and 50 become 960 - 50 = 910 and 540 - 50 = 490 on one side, 1010 and
        // 590 on the other.
        Assert.Contains(new Vector2(910f, 490f), xs);
        Assert.Contains(new Vector2(1010f, 590f), xs);
    }

    /// <summary>
    /// In a box of 100 the circle has pi * 50 * 50 = 7853.98, and a capsule in a square is the same
    /// circle. The ring's thickness of 0.25 is taken from the radius of 50, leaving a hole of
    /// radius 37.5. The corner radius of 0.1 is taken from the side of 100, so the rounding removes
    /// only about 86.
    /// </summary>
    [Theory]
    [InlineData(SpriteShape.Circle, 7853.98f)]
    [InlineData(SpriteShape.Ring, 3436.1f)]
    [InlineData(SpriteShape.Triangle, 5000f)]
    [InlineData(SpriteShape.Capsule, 7853.98f)]
    [InlineData(SpriteShape.RoundedRectangle, 9914.2f)]
    public void Shapes_cover_their_area(SpriteShape shape, float area)
    {
        var sprite = new Sprite { Name = "s", Shape = shape, Thickness = 0.25f, CornerRadius = 0.1f };

        var mesh = Draw(sprite);

        // The range reaches further down than up because straight edges inside a curve lose a
        // little area.
        Assert.InRange(Area(mesh), area * 0.98f, area * 1.005f);
    }

    [Fact]
    public void A_concave_polygon_fills_exactly_its_outline()
    {
        // An L: the unit box less its top-right quarter.
        var l = Sprite.Polygon("L", new[]
        {
            new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0f),
            new Vector2(0f, 0f), new Vector2(0f, 0.5f), new Vector2(-0.5f, 0.5f),
        });

        var mesh = Draw(l);

        Assert.Equal(7500f, Area(mesh), 1);
        // Six corners need 6 - 2 = 4 triangles, or 12 indices.
        Assert.Equal(12, mesh.IndexCount);
    }

    /// <summary>
    /// Horizontal fill starts at the left and vertical fill at the bottom. Radial fill runs
    /// clockwise from the top: 0.25 is the top right quarter, centred at (25, -25), and 0.125 is
    /// half of that, a triangle centred at (16.67, -33.33). Inverting starts from the right or runs
    /// the other way round.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Horizontal, false, 0.3f, 3000f, -35f, 0f)]
    [InlineData(FillDirection.Horizontal, true, 0.3f, 3000f, 35f, 0f)]
    [InlineData(FillDirection.Vertical, false, 0.5f, 5000f, 0f, 25f)]
    [InlineData(FillDirection.Radial360, false, 0.25f, 2500f, 25f, -25f)]
    [InlineData(FillDirection.Radial360, true, 0.25f, 2500f, -25f, -25f)]
    [InlineData(FillDirection.Radial360, false, 0.125f, 1250f, 16.67f, -33.33f)]
    [InlineData(FillDirection.Radial360, false, 0.75f, 7500f, 8.33f, 8.33f)]
    public void Fill_cuts_the_sprite_by_direction(FillDirection dir, bool invert, float amount, float area, float cx, float cy)
    {
        var mesh = Draw(Sprite.Rectangle("r"), new SpriteStyle(fillAmount: amount, fillDirection: dir, invertFill: invert));

        Assert.Equal(area, Area(mesh), 0);
        // Centroid relative to the screen centre (screen y down: the top half has negative y).
        var c = Centroid(mesh) - new Vector2(960f, 540f);
        Assert.Equal(cx, c.X, 1);
        Assert.Equal(cy, c.Y, 1);
    }

    [Fact]
    public void Sliced_textures_keep_their_borders_and_map_the_source_region()
    {
        var lib = new TextureLibrary();
        var tex = lib.Generate("atlas", 64, 32, (_, _) => Color.White);
        var sprite = Sprite.FromTextureRegion("panel", tex, 0, 0, 32, 32, new Vector4(8f, 8f, 8f, 8f));
        var mesh = new MeshBuilder { Textures = lib };

        mesh.AddSprite(sprite, new Rect(0f, 0f, 320f, 96f), Color.White, Matrix3x2.Identity, new SpriteStyle(sliced: true));

        // The borders cut the panel into nine patches of two triangles each.
        Assert.Equal(9 * 6, mesh.IndexCount);
        Assert.Equal(320f * 96f, Area(mesh), 0);
        // The top left border stays 8 units wide although the panel is stretched to 320 by 96, so
        // its inner corner lies at (8, 96 - 8).
        var corner = Enumerable.Range(0, mesh.VertexCount).Select(i => mesh.Vertices[i]).Where(v => v.Position == new Vector2(8f, 88f)).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(corner);
        // Eight pixels into an atlas of 64 by 32 is 8 / 64 = 0.125 across and 8 / 32 = 0.25 down.
        // The region ends at pixel 32, so the far corner stops at u = 0.5 instead of reaching into
        // the rest of the atlas.
        Assert.All(corner, v => Assert.Equal(new Vector2(0.125f, 0.25f), v.Uv));
        var far = Enumerable.Range(0, mesh.VertexCount).Select(i => mesh.Vertices[i]).First(v => v.Position == new Vector2(320f, 0f));
        Assert.Equal(new Vector2(0.5f, 1f), far.Uv);
        Assert.Equal("atlas", mesh.GetBatch(0).TextureName);
    }

    [Fact]
    public void A_builder_sized_ahead_keeps_its_buffers_until_they_are_full_then_grows_keeping_what_it_holds()
    {
        // A rectangle is two triangles of three vertices each: room for two.
        var mesh = new MeshBuilder(vertexCapacity: 12);
        var white = Sprite.Rectangle("w");
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;

        mesh.AddSprite(white, Box, Color.White, Matrix3x2.Identity, default);
        var first = mesh.Vertices[0];
        mesh.AddSprite(white, Box, Color.White, Matrix3x2.Identity, default);
        Assert.Same(vertices, mesh.Vertices);
        Assert.Same(indices, mesh.Indices);

        // The third rectangle needs 18 vertices where 12 fit, so the builder moves to a larger
        // array. An array fetched before this point no longer belongs to the mesh, which is why
        // Vertices is read again.
        mesh.AddSprite(white, Box, Color.White, Matrix3x2.Identity, default);
        Assert.NotSame(vertices, mesh.Vertices);
        Assert.Equal(18, mesh.VertexCount);
        Assert.Equal(first, mesh.Vertices[0]);
    }

    /// <summary>
    /// The two plain rectangles share a batch of 12 indices. The texture starts a second one, and
    /// the label takes a batch of its own so that it is drawn between its neighbours. The last
    /// sprite cannot join the earlier textured batch, because the label lies between them and it
    /// has a clip.
    /// </summary>
    [Fact]
    public void Batches_split_on_texture_clip_and_host_items_in_draw_order()
    {
        using var rt = TestRuntime.Create();
        var label = new GameObject("l").AddComponent<WidgetLabel>();
        var mesh = new MeshBuilder();
        var white = Sprite.Rectangle("w");
        var tex = Sprite.FromTexture(new Texture("t", 2, 2, new byte[16]));

        mesh.AddSprite(white, Box, Color.White, Matrix3x2.Identity, default);
        mesh.AddSprite(white, Box, Color.White, Matrix3x2.Identity, default);
        mesh.AddSprite(tex, Box, Color.White, Matrix3x2.Identity, default);
        mesh.AddHostItem(label, Matrix3x2.Identity, 1f);
        mesh.AddSprite(tex, Box, Color.White, Matrix3x2.Identity, default, clipped: true, clip: new Rect(0f, 0f, 10f, 10f));

        var batches = Enumerable.Range(0, mesh.BatchCount).Select(mesh.GetBatch).ToList();
        Assert.Equal(new[] { DrawBatchKind.Triangles, DrawBatchKind.Triangles, DrawBatchKind.HostItem, DrawBatchKind.Triangles }, batches.Select(b => b.Kind));
        Assert.Equal(12, batches[0].IndexCount);
        Assert.Null(batches[0].TextureName);
        Assert.Equal("t", batches[1].TextureName);
        Assert.Same(label, batches[2].Item);
        Assert.True(batches[3].IsClipped);
        // The last batch has to end where the indices end, so no triangle is left undrawn.
        Assert.Equal(mesh.IndexCount, batches[3].IndexStart + batches[3].IndexCount);
    }

    [Fact]
    public void Lines_are_ribbons_of_their_width_with_round_caps()
    {
        using var rt = TestRuntime.Create();
        var line = new GameObject("arm").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(0f, 0f, 0f), new Vector3(50f, 0f, 0f), new Vector3(100f, 0f, 0f) });
        line.StartWidth = line.EndWidth = 10f;
        var mesh = new MeshBuilder();

        mesh.AddLine(line, Matrix3x2.Identity);
        // The middle point lies on the straight line and must not add area: 100 long by 10 wide is
        // 1000.
        Assert.Equal(1000f, Area(mesh), 1);

        // Area measures the whole mesh, so the earlier ribbon has to go first.
        mesh.Clear();
        line.NumCapVertices = 5;
        mesh.AddLine(line, Matrix3x2.Identity);
        // Two half circles of radius 5 add pi * 25, about 78.5. The flat cap segments may lose up
        // to five percent of that but never exceed it.
        Assert.InRange(Area(mesh), 1000f + (MathF.PI * 25f * 0.95f), 1000f + (MathF.PI * 25f));

        mesh.Clear();
        line.NumCapVertices = 0;
        line.SetPositions(new[] { new Vector3(0f, 0f, 0f), new Vector3(100f, 0f, 0f), new Vector3(100f, 100f, 0f) });
        mesh.AddLine(line, Matrix3x2.Identity);
        // A right-angle mitre keeps the full width around the corner.
        Assert.Equal(2000f, Area(mesh), 1);
    }

    [Fact]
    public void Building_a_warm_frame_allocates_nothing()
    {
        using var rt = TestRuntime.Create();
        new GameObject("cam").AddComponent<Camera2D>();
        for (var i = 0; i < 20; i++)
        {
            var s = new GameObject("s" + i).AddComponent<SpriteRenderer>();
            s.Sprite = i % 2 == 0 ? Sprite.Circle("c") : Sprite.RoundedRectangle("r", 10f, 10f, 0.2f);
        }

        var fx = new GameObject("fx").AddComponent<ParticleEmitter>();
        fx.RateOverTime = 100f;
        var trail = new GameObject("trail").AddComponent<TrailRenderer>();
        var root = new GameObject("ui").AddComponent<WidgetRoot>();
        var bar = new GameObject("bar", root.Transform).AddComponent<WidgetSprite>();
        bar.Sprite = Sprite.Rectangle("bar");
        bar.FillAmount = 0.4f;
        bar.FillDirection = FillDirection.Radial360;
        new GameObject("text", root.Transform).AddComponent<WidgetLabel>().Text = "hi";
        var mesh = new MeshBuilder();
        void Build()
        {
            // The trail is moved each frame so that it has a changing ribbon to build.
            trail.Transform.Position += new Vector3(0.3f, 0f, 0f);
            // The runtime advances before the mesh is cleared and filled, so the mesh shows the
            // state of this frame. Clearing in place of creating a new builder lets the grown
            // buffers be used again.
            rt.Frame(1f / 60f);
            mesh.Clear();
            mesh.AddWorld(RenderQueue.For(rt));
            mesh.AddWidgets(WidgetSystem.For(rt));
            _ = mesh.BatchCount;
        }

        // The first 60 frames let the buffers reach the size they need; only the next 60 are
        // measured.
        for (var i = 0; i < 60; i++)
        {
            Build();
        }

        var meter = AllocationMeter.Start();
        for (var i = 0; i < 60; i++)
        {
            Build();
        }

        Assert.Equal(0, meter.Bytes);
        // Shows that the measured frames drew something, since an empty mesh would also allocate
        // nothing.
        Assert.True(mesh.BatchCount >= 2);
    }
}
