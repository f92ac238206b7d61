using System.Numerics;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Copies one batch of an engine mesh (vertices in virtual pixels, 32-bit indices into the whole mesh) into a
/// <see cref="GeometryBuffer"/>, each vertex once per buffer fill, splitting the batch when it outgrows the buffer.</summary>
internal sealed class MeshWriter
{
    private readonly GeometryBuffer _buffer;
    private int[] _slot = new int[4096];
    private int[] _stamp = new int[4096];
    private int _epoch;

    public MeshWriter(GeometryBuffer buffer)
    {
        _buffer = buffer;
    }

    /// <summary>Writes the triangles of indices[start..start+count]; colours greyed out when <paramref name="gray"/>.</summary>
    public void Write(MeshVertex[] vertices, int[] indices, int start, int count, int vertexCount, bool gray)
    {
        // Sized to the mesh's buffer rather than to what it holds this frame: the slots grow only when the mesh's own
        // buffer does, not the first time a crowded round fills more of it.
        if (_slot.Length < vertices.Length)
        {
            var size = Math.Max(vertices.Length, _slot.Length * 2);
            _slot = new int[size];
            _stamp = new int[size];
        }

        // A new epoch per call: slots written for another mesh (or an earlier fill of the buffer) are stale.
        NextEpoch();
        var generation = _buffer.Generation;
        var end = start + count - (count % 3);
        for (var i = start; i < end; i += 3)
        {
            _buffer.Reserve(3, 3);
            if (_buffer.Generation != generation)
            {
                generation = _buffer.Generation;
                NextEpoch();
            }

            var a = Place(vertices, indices[i], gray);
            var b = Place(vertices, indices[i + 1], gray);
            var c = Place(vertices, indices[i + 2], gray);
            _buffer.Triangle(a, b, c);
        }
    }

    private void NextEpoch()
    {
        _epoch++;
        if (_epoch == int.MaxValue)
        {
            Array.Clear(_stamp);
            _epoch = 1;
        }
    }

    private int Place(MeshVertex[] vertices, int index, bool gray)
    {
        if (_stamp[index] == _epoch)
        {
            return _slot[index];
        }

        var v = vertices[index];
        var slot = _buffer.Vertex(v.Position, Colors.From(v.Color, gray), v.Uv);
        _slot[index] = slot;
        _stamp[index] = _epoch;
        return slot;
    }
}
