using System.Numerics;
using ArenaDeck.Engine.Widgets;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Draws a scene-widget label where its mesh batch says: each laid-out run in its colour times the label's draw
/// colour, under its effect strokes (shadow, outline), and the caret while a text input edits it.</summary>
internal sealed class LabelDrawer
{
    private const float CaretWidth = 2f;

    // Offsets of the effect copies in label pixels (y up): the four diagonals, then the four sides.
    private static readonly Vector2[] Around =
    {
        new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f),
        new(0f, 1f), new(0f, -1f), new(1f, 0f), new(-1f, 0f),
    };

    /// <summary>Draws the label through <paramref name="toScreen"/> (its local pixels, y up, to the canvas).</summary>
    public void Draw(PrimitiveBatch batch, WidgetLabel label, Matrix3x2 toScreen, float alpha)
    {
        var ink = label.DrawColor(alpha);
        if (ink.A <= 0f)
        {
            return;
        }

        var runs = label.Runs;
        var size = label.RenderedFontSize;
        var face = FontLibrary.FaceFor(label.Font);
        var effect = Colors.From(label.EffectColor.WithAlpha(label.EffectColor.A * ink.A));
        var d = label.EffectDistance;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.Text.Length == 0)
            {
                continue;
            }

            // The stretch depends on the pixel size, so on the transform: measure under the run's own.
            batch.Transform = Place(run.Position, toScreen);
            var text = new PlacedRun(run, batch.TextStretch(run.Text, run.Width, size, face), size, face);
            switch (label.Effect)
            {
                case LabelEffect.Shadow:
                    DrawRun(batch, text, new Vector2(d.X, -d.Y), toScreen, effect);
                    break;
                case LabelEffect.Outline:
                    DrawAround(batch, text, d, 4, toScreen, effect);
                    break;
                case LabelEffect.Outline8:
                    DrawAround(batch, text, d, 8, toScreen, effect);
                    break;
                case LabelEffect.ShadowAndOutline:
                    DrawRun(batch, text, new Vector2(d.X, -d.Y), toScreen, effect);
                    DrawAround(batch, text, Vector2.One, 4, toScreen, effect);
                    break;
            }

            DrawRun(batch, text, Vector2.Zero, toScreen, Colors.From(run.Color * ink));
        }

        if (label.ShowCaret)
        {
            var caret = label.CaretPosition;
            var height = batch.Fonts.LineHeight(size, face);
            batch.Transform = toScreen;
            batch.FillRect(caret.X, caret.Y - height, CaretWidth, height, Colors.From(ink));
        }
    }

    private static void DrawAround(PrimitiveBatch batch, in PlacedRun text, Vector2 distance, int copies, Matrix3x2 toScreen, XnaColor color)
    {
        for (var k = 0; k < copies; k++)
        {
            DrawRun(batch, text, Around[k] * distance, toScreen, color);
        }
    }

    // Glyphs are laid out with y down from the run's top-left; the label's local space has y up.
    private static void DrawRun(PrimitiveBatch batch, in PlacedRun text, Vector2 offset, Matrix3x2 toScreen, XnaColor color)
    {
        if (color.A == 0)
        {
            return;
        }

        batch.Transform = Place(text.Run.Position + offset, toScreen);
        batch.DrawTextStretched(text.Run.Text, text.Stretch, text.Size, color, text.Face);
    }

    private static Matrix3x2 Place(Vector2 topLeft, Matrix3x2 toScreen) => new Matrix3x2(1f, 0f, 0f, -1f, topLeft.X, topLeft.Y) * toScreen;

    // One run with its stretch, shared by the effect copies and the text itself.
    private readonly record struct PlacedRun(LabelRun Run, float Stretch, float Size, FontFace Face);
}
