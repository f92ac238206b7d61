/*
 * Checks how a text label wraps, colours, aligns, shrinks and resizes its text, with expected
 * numbers worked out from a fixed width per character. Each test builds a label under a kit of its
 * own and then reads Runs, LineCount or PrintedSize. No test steps a frame, so the layout has to
 * happen on those reads. Text or settings changed before a read must therefore show in its result.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Text;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class WidgetLabelTests
{
    // Font size 20: every character is 11 px wide, a line 20 px high.
    private static WidgetLabel Label(WidgetTestKit kit, string text, float width, float height, LabelOverflow overflow)
    {
        var l = new GameObject("label", kit.Root.Transform).AddComponent<WidgetLabel>();
        l.FontSize = 20;
        l.Size = new Vector2(width, height);
        l.Overflow = overflow;
        l.Text = text;
        return l;
    }

    /// <summary>
    /// Joins the coloured runs that share a line number, so a line split by a colour change still
    /// compares as one string. The lines come out in the order their first runs appear.
    /// </summary>
    private static string[] Lines(WidgetLabel l) =>
        l.Runs.GroupBy(r => r.Line).Select(g => string.Concat(g.Select(r => r.Text))).ToArray();

    [Fact]
    public void Wraps_at_spaces_and_breaks_words_longer_than_a_line()
    {
        using var kit = new WidgetTestKit();
        // The newline ends a line whatever its width. The twelve-letter word has no space to wrap
        // at, so it is cut after nine letters and three are left over.
        var l = Label(kit, "one two three\nabcdefghijkl", 100f, 400f, LabelOverflow.ClampContent);

        // 100 px holds 9 characters.
        Assert.Equal(new[] { "one two", "three", "abcdefghi", "jkl" }, Lines(l));
        Assert.Equal(20f, l.RenderedFontSize);
    }

    [Fact]
    public void Colour_runs_follow_the_text_across_wrapped_lines()
    {
        using var kit = new WidgetTestKit();
        // Without its tags the text is "red words end". "red words" is 9 characters, 99 px, and
        // just fits, so the wrap falls before "end" while the colour changes inside "words".
        var l = Label(kit, "[FF0000]red wo[-]rds end", 100f, 400f, LabelOverflow.ClampContent);
        l.Pivot = new Vector2(0f, 1f);

        var runs = l.Runs;
        Assert.Equal(new[] { "red wo", "rds", "end" }, runs.Select(r => r.Text));
        Assert.Equal(new[] { 0, 0, 1 }, runs.Select(r => r.Line));
        Assert.Equal(Color.FromHex("FF0000"), runs[0].Color);
        Assert.Equal(Color.White, runs[1].Color);
        // From the top-left pivot: the white run starts after six characters, the next line one line lower.
        Assert.Equal(new Vector2(66f, 0f), runs[1].Position);
        Assert.Equal(new Vector2(0f, -20f), runs[2].Position);
    }

    // Damage numbers come out of a pool made before the round; each slot lays out its first text mid-fight, when it
    // is first drawn.
    [Fact]
    public void A_label_made_ahead_lays_out_its_first_short_text_without_allocating()
    {
        const string text = "45";
        using var kit = new WidgetTestKit();
        // A first label lays out the same text before measuring starts, so one-time costs such as
        // shared caches are not charged to the pooled label.
        _ = Label(kit, text, 100f, 400f, LabelOverflow.ResizeFreely).Runs;
        var pooled = Label(kit, "", 100f, 400f, LabelOverflow.ResizeFreely);
        pooled.Text = text;

        var meter = AllocationMeter.Start();
        var runs = pooled.Runs;
        // The count is taken before the asserts, whose own allocations would otherwise be
        // included.
        var bytes = meter.Bytes;

        Assert.Equal(text, Assert.Single(runs).Text);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Shrink_lowers_the_font_until_the_text_fits()
    {
        using var kit = new WidgetTestKit();
        var l = Label(kit, "a rather long caption", 110f, 20f, LabelOverflow.ShrinkContent);

        // At size 10 two lines of 20 characters fit the 20 px height; at 11 they do not.
        Assert.Equal(10f, l.RenderedFontSize);
        Assert.Equal(2, l.LineCount);
        Assert.True(l.PrintedSize.X <= 110f && l.PrintedSize.Y <= 20f);
        // Shrinking reports its result through RenderedFontSize only; the requested FontSize must
        // stay as it was set.
        Assert.Equal(20, l.FontSize);
    }

    [Theory]
    [InlineData(LabelOverflow.ClampContent, 0, 45f, 2)]
    [InlineData(LabelOverflow.ClampContent, 1, 400f, 1)]
    [InlineData(LabelOverflow.ResizeHeight, 2, 10f, 2)]
    public void Clamp_and_line_limit_drop_lines(LabelOverflow overflow, int maxLines, float height, int expectedLines)
    {
        using var kit = new WidgetTestKit();
        // 30 px holds two characters, so the text wraps to four lines. A height of 45 keeps two of
        // them (40 px, a third would need 60), with a line limit of 0 dropping none. ResizeHeight
        // ignores the 10 px height, so there only the limit of 2 cuts.
        var l = Label(kit, "aa bb cc dd", 30f, height, overflow);
        l.MaxLineCount = maxLines;

        Assert.Equal(expectedLines, l.LineCount);
        Assert.Equal(new[] { "aa", "bb" }.Take(expectedLines), Lines(l));
    }

    [Fact]
    public void Resize_modes_take_the_size_of_the_text()
    {
        using var kit = new WidgetTestKit();
        var free = Label(kit, "abcd\nab", 10f, 10f, LabelOverflow.ResizeFreely);
        // Reading Runs brings the layout about, and with it the new Size.
        _ = free.Runs;
        Assert.Equal(new Vector2(44f, 40f), free.Size);

        var tall = Label(kit, "aa bb cc", 30f, 10f, LabelOverflow.ResizeHeight);
        _ = tall.Runs;
        // Three lines of 20 px give the height, while the width stays at the 30 px that set the
        // wrapping.
        Assert.Equal(new Vector2(30f, 60f), tall.Size);
    }

    [Theory]
    [InlineData(TextAlignment.Left, -50f)]
    [InlineData(TextAlignment.Center, -16.5f)]
    [InlineData(TextAlignment.Right, 17f)]
    public void Alignment_places_each_line_in_the_rectangle(TextAlignment align, float x)
    {
        using var kit = new WidgetTestKit();
        var l = Label(kit, "abc", 100f, 20f, LabelOverflow.ClampContent);
        l.Alignment = align;

        // The text is 33 px wide in a rectangle from -50 to 50: left starts at -50, centred at -33
        // / 2, right at 50 - 33 = 17.
        Assert.Equal(x, l.Runs[0].Position.X, 3);
        Assert.Equal(10f, l.Runs[0].Position.Y, 3);
    }

    [Fact]
    public void A_new_measurer_lays_every_label_out_again()
    {
        using var kit = new WidgetTestKit();
        var l = Label(kit, "abcd", 1000f, 100f, LabelOverflow.ClampContent);
        Assert.Equal(44f, l.PrintedSize.X);

        // PrintedSize has already been read once, so a result kept from the old measurer would
        // still give 44 here instead of 4 * 5 = 20.
        kit.System.TextMeasurer = new FixedMeasurer(5f);

        Assert.Equal(20f, l.PrintedSize.X);
    }

    private sealed class FixedMeasurer(float charWidth) : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> text, string? font, float fontSize) => charWidth * text.Length;

        public float LineHeight(string? font, float fontSize) => fontSize;
    }
}
