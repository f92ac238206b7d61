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
            switch (label.Effect)
            {
                case LabelEffect.Shadow:
                    DrawRun(batch, run, new Vector2(d.X, -d.Y), toScreen, size, face, effect);
                    break;
                case LabelEffect.Outline:
                    DrawAround(batch, run, d, 4, toScreen, size, face, effect);
                    break;
                case LabelEffect.Outline8:
                    DrawAround(batch, run, d, 8, toScreen, size, face, effect);
                    break;
                case LabelEffect.ShadowAndOutline:
                    DrawRun(batch, run, new Vector2(d.X, -d.Y), toScreen, size, face, effect);
                    DrawAround(batch, run, Vector2.One, 4, toScreen, size, face, effect);
                    break;
            }

            DrawRun(batch, run, Vector2.Zero, toScreen, size, face, Colors.From(run.Color * ink));
        }

        if (label.ShowCaret)
        {
            var caret = label.CaretPosition;
            var height = batch.Fonts.LineHeight(size, face);
            batch.Transform = toScreen;
            batch.FillRect(caret.X, caret.Y - height, CaretWidth, height, Colors.From(ink));
        }
    }

    private static void DrawAround(
        PrimitiveBatch batch, LabelRun run, Vector2 distance, int copies, Matrix3x2 toScreen, float size, FontFace face, XnaColor color)
    {
        for (var k = 0; k < copies; k++)
        {
            DrawRun(batch, run, Around[k] * distance, toScreen, size, face, color);
        }
    }

    // Glyphs are laid out with y down from the run's top-left; the label's local space has y up.
    private static void DrawRun(
        PrimitiveBatch batch, LabelRun run, Vector2 offset, Matrix3x2 toScreen, float size, FontFace face, XnaColor color)
    {
        if (run.Text.Length == 0 || color.A == 0)
        {
            return;
        }

        var p = run.Position + offset;
        batch.Transform = new Matrix3x2(1f, 0f, 0f, -1f, p.X, p.Y) * toScreen;
        batch.DrawTextFitted(run.Text, run.Width, size, color, face);
    }
}
