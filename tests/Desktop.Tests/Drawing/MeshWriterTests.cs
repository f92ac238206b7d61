/*
 * Checks that MeshWriter copies MeshBuilder geometry into a GeometryBuffer unharmed. Each test
 * fills a mesh, writes it and then looks at the buffer: TriangleSink records the triangles of
 * every flush, and Expected reads the same triangles straight from the mesh for comparison. The
 * last test records nothing and measures allocated bytes instead.
 */
using System.Numerics;
using ArenaDeck.Desktop.Drawing;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Desktop.Tests.Drawing;

/// <summary>Engine mesh batches copied into the batch's fixed buffer: every triangle arrives with its own corners, also
/// when a batch outgrows the buffer or two meshes follow each other without a flush.</summary>
public sealed class MeshWriterTests
{
    [Fact]
    public void A_batch_larger_than_the_buffer_is_split_without_losing_or_mixing_triangles()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 6000; i++)
        {
            // A quad of four shared corners per sprite: more vertices in all than the buffer holds.
            mesh.AddSprite(Sprite.Rectangle("r"), new Rect(i, 0f, i + 0.5f, 1f), Color.White, Matrix3x2.Identity, default);
        }

        var sink = new TriangleSink();
        var writer = new MeshWriter(sink.Buffer);
        var batch = mesh.GetBatch(0);
        // 6000 sprites at four corners make 24000 vertices; if they fitted in one fill, the split
        // would go untested.
        Assert.True(mesh.VertexCount > GeometryBuffer.MaxVertices);
        writer.Write(mesh.Vertices, mesh.Indices, batch.IndexStart, batch.IndexCount, mesh.VertexCount, gray: false);
        // The last fill is still in the buffer, so it has to be collected by hand before
        // comparing.
        sink.Flush();

        Assert.True(sink.Flushes > 1, "the batch should have needed more than one fill of the buffer");
        // The lists are compared element by element, so the order of the triangles and of their
        // corners counts too.
        Assert.Equal(Expected(mesh, batch.IndexStart, batch.IndexCount), sink.Triangles);
    }

    [Fact]
    public void Two_meshes_in_one_fill_keep_their_own_vertices()
    {
        var a = new MeshBuilder();
        a.AddSprite(Sprite.Rectangle("a"), new Rect(0f, 0f, 10f, 10f), Color.Red, Matrix3x2.Identity, default);
        var b = new MeshBuilder();
        b.AddSprite(Sprite.Rectangle("b"), new Rect(50f, 50f, 70f, 60f), Color.Blue, Matrix3x2.Identity, default);

        var sink = new TriangleSink();
        var writer = new MeshWriter(sink.Buffer);
        writer.Write(a.Vertices, a.Indices, 0, a.IndexCount, a.VertexCount, gray: false);
        writer.Write(b.Vertices, b.Indices, 0, b.IndexCount, b.VertexCount, gray: false);
        // The sum shows that no flush came between the writes. Each mesh numbers its vertices from
        // its own start, so the second mesh's indices must be shifted past the first's vertices.
        Assert.Equal(a.VertexCount + b.VertexCount, sink.Buffer.VertexCount);
        sink.Flush();

        Assert.Equal(Expected(a, 0, a.IndexCount).Concat(Expected(b, 0, b.IndexCount)), sink.Triangles);
    }

    [Fact]
    public void Greyed_batches_keep_brightness_and_alpha()
    {
        var mesh = new MeshBuilder();
        mesh.AddSprite(Sprite.Rectangle("r"), new Rect(0f, 0f, 1f, 1f), new Color(1f, 0f, 0f, 0.5f), Matrix3x2.Identity, default);
        var sink = new TriangleSink();
        new MeshWriter(sink.Buffer).Write(mesh.Vertices, mesh.Indices, 0, mesh.IndexCount, mesh.VertexCount, gray: true);

        // Red's brightness 0.299, premultiplied by alpha 0.5.
        var c = sink.Buffer.Vertices[0].Color;
        // Pairing red with itself checks in one step that green and blue both equal it.
        Assert.Equal((c.R, c.R), (c.G, c.B));
        // 0.299 * 0.5 * 255 is about 38.1, and alpha is 127.5, which may round either way.
        Assert.InRange(c.R, 37, 39);
        Assert.InRange(c.A, 127, 128);
    }

    [Fact]
    public void A_mesh_filling_up_after_a_quiet_start_is_written_without_allocating()
    {
        // The world's mesh, sized for a crowded round: a quiet first frame, then shots and sparks everywhere.
        var mesh = new MeshBuilder(32768);
        // The callback only clears, because recording triangles would allocate and spoil the
        // measurement.
        var buffer = new GeometryBuffer(b => b.Clear());
        var writer = new MeshWriter(buffer);
        // Ten sprites get the first call's one-off costs out of the way while staying far below
        // the crowd's size, so growth inside the writer would still show in the second write.
        Fill(mesh, 10);
        writer.Write(mesh.Vertices, mesh.Indices, 0, mesh.IndexCount, mesh.VertexCount, gray: false);

        Fill(mesh, 5000);
        // 5000 sprites make 20000 vertices.
        Assert.True(mesh.VertexCount > 16384, "the crowd should pass the sizes the writer used to grow through");
        var meter = AllocationMeter.Start();
        writer.Write(mesh.Vertices, mesh.Indices, 0, mesh.IndexCount, mesh.VertexCount, gray: false);
        // Read before the assertion, whose interpolated message could allocate as well.
        var allocated = meter.Bytes;

        Assert.True(allocated == 0, $"writing the crowded mesh allocated {allocated} bytes");
    }

    private static void Fill(MeshBuilder mesh, int sprites)
    {
        // Refilling replaces the earlier sprites, so the crowded mesh holds 5000 and not 5010.
        mesh.Clear();
        for (var i = 0; i < sprites; i++)
        {
            mesh.AddSprite(Sprite.Rectangle("r"), new Rect(i, 0f, i + 0.5f, 1f), Color.White, Matrix3x2.Identity, default);
        }

        // The count is not used; reading it here keeps any work done by the getter outside the
        // measured write.
        _ = mesh.BatchCount;
    }

    /// <summary>
    /// Follows the indices to positions, so the comparison does not depend on how the writer
    /// renumbers vertices. The count must be a multiple of three.
    /// </summary>
    private static List<(Vector2, Vector2, Vector2)> Expected(MeshBuilder mesh, int start, int count)
    {
        var list = new List<(Vector2, Vector2, Vector2)>();
        for (var i = start; i < start + count; i += 3)
        {
            list.Add((mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position));
        }

        return list;
    }

    private sealed class TriangleSink
    {
        public TriangleSink()
        {
            Buffer = new GeometryBuffer(Collect);
        }

        public GeometryBuffer Buffer { get; }

        public int Flushes { get; private set; }

        public List<(Vector2, Vector2, Vector2)> Triangles { get; } = new();

        /// <summary>
        /// This counts as a flush too, so Flushes above 1 means the buffer flushed at least once by
        /// itself.
        /// </summary>
        public void Flush() => Collect(Buffer);

        private void Collect(GeometryBuffer b)
        {
            Flushes++;
            for (var i = 0; i < b.IndexCount; i += 3)
            {
                Triangles.Add((P(b, b.Indices[i]), P(b, b.Indices[i + 1]), P(b, b.Indices[i + 2])));
            }

            b.Clear();
        }

        private static Vector2 P(GeometryBuffer b, int i) => new(b.Vertices[i].Position.X, b.Vertices[i].Position.Y);
    }
}
