using ArenaDeck.Engine;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The world through the main camera: the canvas cleared to the camera's background, then every renderer of
/// the runtime's render queue. Without a camera there is no world.</summary>
internal sealed class WorldLayer : IDrawLayer
{
    private readonly Runtime _runtime;
    private readonly MeshDrawer _drawer;
    // A crowded round (four fighters, their shots' trails, sparks and blasts) passes 8,000 vertices; starting
    // at four times that keeps the buffers from growing, half a megabyte at a time, in the middle of a fight.
    private const int WorldVertices = 32768;

    private readonly MeshBuilder _mesh = new(WorldVertices);

    public WorldLayer(Runtime runtime, MeshDrawer drawer)
    {
        _runtime = runtime;
        _drawer = drawer;
    }

    public bool Draw(PrimitiveBatch batch)
    {
        var queue = RenderQueue.For(_runtime);
        var camera = queue.Camera;
        if (camera == null || !camera.IsAlive)
        {
            return false;
        }

        batch.FillRect(0f, 0f, EngineInfo.VirtualWidth, EngineInfo.VirtualHeight, Colors.From(camera.BackgroundColor.WithAlpha(1f)));
        _mesh.Clear();
        _mesh.AddWorld(queue);
        _drawer.Draw(batch, _mesh);
        return true;
    }
}
