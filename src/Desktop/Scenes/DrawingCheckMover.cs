using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>Drags the drawing check's trail to the right, then stops, so the trail has length whatever the frame count.</summary>
internal sealed class DrawingCheckMover : Component
{
    protected override void Update()
    {
        var p = Transform.Position;
        var x = MathF.Min(DrawingCheckScene.Layout.TrailEndX, p.X + (DrawingCheckScene.Layout.TrailSpeed * Time.DeltaTime));
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
