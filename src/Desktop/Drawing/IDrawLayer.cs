namespace ArenaDeck.Desktop.Drawing;

/// <summary>One slice of the frame drawn onto the canvas (world, scene widgets, package UI, loading screen).</summary>
internal interface IDrawLayer
{
    void Draw(PrimitiveBatch batch);
}
