using System.Numerics;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The layers of a frame in their fixed order: the world under the scene widgets, under the package UI,
/// under the loading screen. Empty slots are skipped; <see cref="Idle"/> is drawn only in a frame where no other
/// layer drew anything.</summary>
internal sealed class LayerStack
{
    public IDrawLayer? World { get; set; }

    public IDrawLayer? Widgets { get; set; }

    public IDrawLayer? Ui { get; set; }

    public IDrawLayer? Loading { get; set; }

    /// <summary>What the window shows while the game draws nothing (the boot scene, for example).</summary>
    public IDrawLayer? Idle { get; set; }

    public void Draw(PrimitiveBatch batch)
    {
        var drew = DrawOne(World, batch);
        drew |= DrawOne(Widgets, batch);
        drew |= DrawOne(Ui, batch);
        drew |= DrawOne(Loading, batch);
        if (!drew)
        {
            DrawOne(Idle, batch);
        }
    }

    private static bool DrawOne(IDrawLayer? layer, PrimitiveBatch batch)
    {
        if (layer == null)
        {
            return false;
        }

        // Each layer starts in canvas units, whatever transform the one before left set.
        batch.Transform = Matrix3x2.Identity;
        return layer.Draw(batch);
    }
}
