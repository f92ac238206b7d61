using System.Numerics;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The layers of a frame in their fixed order: the world under the scene widgets, under the package UI,
/// under the loading screen. Empty slots are skipped.</summary>
internal sealed class LayerStack
{
    public IDrawLayer? World { get; set; }

    public IDrawLayer? Widgets { get; set; }

    public IDrawLayer? Ui { get; set; }

    public IDrawLayer? Loading { get; set; }

    public void Draw(PrimitiveBatch batch)
    {
        DrawOne(World, batch);
        DrawOne(Widgets, batch);
        DrawOne(Ui, batch);
        DrawOne(Loading, batch);
    }

    private static void DrawOne(IDrawLayer? layer, PrimitiveBatch batch)
    {
        if (layer == null)
        {
            return;
        }

        // Each layer starts in canvas units, whatever camera transform the one before left set.
        batch.Transform = Matrix3x2.Identity;
        layer.Draw(batch);
    }
}
