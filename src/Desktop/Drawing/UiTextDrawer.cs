using System.Numerics;
using ArenaDeck.Engine.Ui;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Draws the laid-out lines of a UI text field (plain, rich or input): each segment in the style of its run,
/// under its outline, and the caret after the text of a focused input.</summary>
internal sealed class UiTextDrawer
{
    private const float CaretWidth = 2f;
    private const float ItalicSlant = 0.2f;

    private static readonly Vector2[] Around =
    {
        new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f),
        new(0f, 1f), new(0f, -1f), new(1f, 0f), new(-1f, 0f),
    };

    /// <summary>Draws the field through <paramref name="toCanvas"/> (its local space, origin top-left, y down).</summary>
    public void Draw(PrimitiveBatch batch, UiTextField field, Matrix3x2 toCanvas, float alpha, bool gray)
    {
        var lines = field.Lines;
        var runs = field.Runs;
        var font = field.EffectiveFont;
        var outline = field.OutlineSize > 0f && field.OutlineColor.A > 0f ? field.OutlineSize : 0f;
        if (outline > 0f && field.Root is { EnhancedTextOutline: true })
        {
            // The heavier outline the root asks for: one pixel more all round.
            outline += 1f;
        }

        var outlineColor = Colors.From(field.OutlineColor, alpha, gray);
        for (var li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            var segments = line.Segments;
            for (var si = 0; si < segments.Count; si++)
            {
                var segment = segments[si];
                var run = runs[segment.Run];
                var size = run.FontSize ?? field.FontSize;
                var face = FontLibrary.FaceFor(font, run.Bold);

                // Smaller runs sit on the line's bottom, so mixed sizes share a baseline.
                var height = batch.Fonts.LineHeight(size, face);
                var at = new Vector2(line.X + segment.X, line.Y + line.Height - height);
                var place = run.Italic
                    ? new Matrix3x2(1f, 0f, -ItalicSlant, 1f, at.X + (ItalicSlant * height * 0.75f), at.Y)
                    : Matrix3x2.CreateTranslation(at);
                // The stretch depends on the pixel size, so on the transform: measure under the segment's own.
                batch.Transform = place * toCanvas;
                var stretch = batch.TextStretch(segment.Text, segment.Width, size, face);
                if (outline > 0f)
                {
                    for (var k = 0; k < Around.Length; k++)
                    {
                        batch.Transform = place * Matrix3x2.CreateTranslation(Around[k] * outline) * toCanvas;
                        batch.DrawTextStretched(segment.Text, stretch, size, outlineColor, face);
                    }
                }

                batch.Transform = place * toCanvas;
                batch.DrawTextStretched(segment.Text, stretch, size, Colors.From(run.Color ?? field.Color, alpha, gray), face);
            }
        }

        if (field is UiTextInput { IsFocused: true } input && input.Root != null)
        {
            DrawCaret(batch, input, toCanvas, Colors.From(input.Root.InputHighlightColor, alpha, gray));
        }
    }

    private static void DrawCaret(PrimitiveBatch batch, UiTextInput input, Matrix3x2 toCanvas, XnaColor color)
    {
        float x;
        float y;
        float height;
        var lines = input.Lines;
        if (!input.IsShowingPrompt && lines.Count > 0)
        {
            var last = lines[^1];
            (x, y, height) = (last.X + last.Width, last.Y, last.Height);
        }
        else
        {
            // Nothing typed yet: where the first character will go.
            height = batch.Fonts.LineHeight(input.FontSize, FontLibrary.FaceFor(input.EffectiveFont));
            x = input.Align switch
            {
                UiAlign.Center => input.Width * 0.5f,
                UiAlign.Right => input.Width,
                _ => 0f,
            };
            y = input.VerticalAlign switch
            {
                UiVerticalAlign.Middle => (input.Height - height) * 0.5f,
                UiVerticalAlign.Bottom => input.Height - height,
                _ => 0f,
            };
        }

        batch.Transform = toCanvas;
        batch.FillRect(x, y, CaretWidth, height, color);
    }
}
