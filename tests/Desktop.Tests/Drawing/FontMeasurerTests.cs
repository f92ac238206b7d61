using ArenaDeck.Desktop.Drawing;
using ArenaDeck.Engine.Text;

namespace ArenaDeck.Desktop.Tests.Drawing;

/// <summary>Layout measures with the real fonts: pieces measured apart add up to the whole (so colour runs and
/// segments meet), spaces count, sizes scale, and both toolkits get the same numbers.</summary>
public sealed class FontMeasurerTests : IDisposable
{
    private readonly FontLibrary _fonts = FontLibrary.LoadBundled(AppContext.BaseDirectory);

    [Fact]
    public void Pieces_measured_apart_add_up_to_the_whole_line()
    {
        var m = new FontMeasurer(_fonts);
        var whole = m.MeasureWidth("Hello world", "", 30f);
        var parts = m.MeasureWidth("Hello ", "", 30f) + m.MeasureWidth("world", "", 30f);
        Assert.Equal(whole, parts, whole * 0.02f);
        Assert.True(m.MeasureWidth("a ", "", 30f) > m.MeasureWidth("a", "", 30f), "a trailing space has width");
        Assert.Equal(0f, m.MeasureWidth("", "", 30f));
    }

    [Fact]
    public void Widths_and_line_heights_scale_with_the_size()
    {
        var m = new FontMeasurer(_fonts);
        Assert.Equal(2f * m.MeasureWidth("Scale", "", 20f), m.MeasureWidth("Scale", "", 40f), 0.01f);
        Assert.Equal(2f * m.LineHeight("", 20f), m.LineHeight("", 40f), 0.01f);
        Assert.InRange(m.LineHeight("", 40f), 36f, 60f);
    }

    [Fact]
    public void A_bold_font_name_measures_with_the_bold_face()
    {
        var m = new FontMeasurer(_fonts);
        Assert.True(m.MeasureWidth("Heavy words", "DejaVu Sans Bold", 30f) > m.MeasureWidth("Heavy words", "DejaVu Sans", 30f));
    }

    [Fact]
    public void Both_toolkits_get_the_same_widths()
    {
        // Widget labels measure pieces of their text with no font; the package UI measures whole strings with an empty one.
        ITextMeasurer m = new FontMeasurer(_fonts);
        Assert.Equal(m.MeasureWidth("middle", "", 24f), m.MeasureWidth("a middle piece".AsSpan(2, 6), null, 24f));
        Assert.Equal(m.LineHeight("", 24f), m.LineHeight(null, 24f));
    }

    public void Dispose() => _fonts.Dispose();
}
