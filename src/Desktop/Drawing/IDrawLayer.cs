namespace ArenaDeck.Desktop.Drawing;

/// <summary>One slice of the frame drawn onto the canvas (world, scene widgets, package UI, loading screen).</summary>
internal interface IDrawLayer
{
    /// <summary>Draws the slice; false when there was nothing to draw this frame.</summary>
    bool Draw(PrimitiveBatch batch);
}
