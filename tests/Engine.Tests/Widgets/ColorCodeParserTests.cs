/*
 * Runs colour-coded strings through ColorCodeParser and checks the plain text and colour runs that
 * come back. Describe flattens each result into one string, so nesting, stray closers, alpha codes
 * and malformed codes are compared as plain text.
 */
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class ColorCodeParserTests
{
    private static string Describe(string input)
    {
        var spans = new List<TextSpan>();
        var text = ColorCodeParser.Parse(input, spans);
        // Run lengths must add up to the text length, so a gap or overlap that changes the sum
        // fails here first.
        Assert.Equal(text.Length, spans.Sum(s => s.Length));
        // White prints as a dash, so text coloured white by a code would look the same as
        // uncoloured text.
        return string.Join("|", spans.Select(s => $"{text.Substring(s.Start, s.Length)}:{(s.Color == Color.White ? "-" : s.Color.ToHex())}"));
    }

    [Theory]
    [InlineData("plain", "plain:-")]
    [InlineData("[FF0000]red[-] after", "red:FF0000| after:-")]
    [InlineData("[514685]DMG: 10[-][12FF00](+2)[-]", "DMG: 10:514685|(+2):12FF00")]
    [InlineData("a[FF0000]b[00FF00]c[-]d[-]e", "a:-|b:FF0000|c:00FF00|d:FF0000|e:-")]
    [InlineData("[-]x[-]", "x:-")]
    [InlineData("[FF000080]half", "half:FF000080")]
    [InlineData("[b]bold[/b] [zz] [12345] [1234567]", "[b]bold[/b] [zz] [12345] [1234567]:-")]
    [InlineData("[FF0000]open", "open:FF0000")]
    [InlineData("[FF0000][-]", "")]
    [InlineData("x[", "x[:-")]
    public void Codes_colour_runs_and_everything_else_stays_text(string input, string expected) =>
        Assert.Equal(expected, Describe(input));

    [Fact]
    public void Strip_removes_only_codes() =>
        Assert.Equal("HP: 5 [x]", ColorCodeParser.Strip("[514685]HP: 5[-] [x]"));
}
