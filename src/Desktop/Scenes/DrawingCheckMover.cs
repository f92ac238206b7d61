using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>Drags the drawing check's trail to the right, then stops, so the trail has length whatever the frame count;
/// on its tenth frame replaces the swapped texture, which the host must upload again.</summary>
internal sealed class DrawingCheckMover : Component
{
    private int _frames;

    protected override void Update()
    {
        if (++_frames == 10)
        {
            RenderQueue.For(Runtime).Textures.Generate(DrawingCheckScene.SwappedTexture, 8, 8, DrawingCheckScene.Tile);
        }

        var p = Transform.Position;
        var x = MathF.Min(DrawingCheckScene.Layout.TrailEndX, p.X + (DrawingCheckScene.Layout.TrailSpeed * Time.DeltaTime));
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
