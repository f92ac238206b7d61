/*
 * Measures a fixed caption once, then on every draw centres it on the canvas with a bar beneath.
 */
using System.Numerics;
using ArenaDeck.Engine;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The name of the game, centred on the canvas: shown while no scene draws anything of its own.</summary>
internal sealed class CaptionLayer : IDrawLayer
{
    private const string Caption = "ArenaDeck";
    private const float Size = 56f;

    private static readonly Microsoft.Xna.Framework.Color Ink = Colors.Straight(232, 236, 244);
    /// <summary>
    /// Straight premultiplies by alpha, so at 200 of 255 the red 120 is stored as about 94.
    /// </summary>
    private static readonly Microsoft.Xna.Framework.Color Rule = Colors.Straight(120, 170, 255, 200);

    private Vector2 _extent;

    public bool Draw(PrimitiveBatch batch)
    {
        // Zero means not measured yet; the extent stays valid across window resizes because
        // Measure works in canvas units.
        if (_extent == default)
        {
            var m = batch.Fonts.Measure(Caption, Size, FontFace.Bold);
            _extent = new Vector2(m.X, m.Y);
        }

        var center = new Vector2(EngineInfo.VirtualWidth * 0.5f, EngineInfo.VirtualHeight * 0.5f);
        batch.DrawText(Caption, center - (_extent * 0.5f), Size, Ink, FontFace.Bold);
        batch.FillRect(
            new Vector2(center.X, center.Y + (_extent.Y * 0.5f) + 14f), new Vector2(_extent.X * 0.6f, 4f), 0f, Rule);
        return true;
    }
}
