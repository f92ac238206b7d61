using System.Numerics;
using ArenaDeck.Engine.Text;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui.Text;

public class UiTextFieldTests
{
    [Fact]
    public void Auto_size_both_fits_the_text_with_the_approximate_measurer()
    {
        var field = new UiTextField { FontSize = 20f, Text = "hello\nyou" };

        // 5 characters x 0.55 x 20 wide; two lines of 1.2 x 20 with 3 between.
        Assert.Equal(55f, field.Width, 3);
        Assert.Equal(51f, field.Height, 3);
        Assert.Equal(2, field.Lines.Count);
    }

    [Fact]
    public void Fixed_width_text_wraps_at_spaces_cjk_characters_and_inside_long_words()
    {
        var field = new UiTextField { FontSize = 10f, AutoSize = UiAutoSize.Height, LineSpacing = 0f }.At(0, 0, 60, 0);

        field.Text = "aaa bbb ccc";
        Assert.Equal(["aaa bbb", "ccc"], field.Lines.Select(l => string.Concat(l.Segments.Select(s => s.Text))));
        Assert.Equal(24f, field.Height, 3);

        field.Width = 40f;
        field.Text = "新通用提示你好世界";
        Assert.Equal(["新通用提示你好", "世界"], field.Lines.Select(l => l.Segments.Single().Text));

        field.Text = "abcdefghijklmnopqrstuvwxyz";
        Assert.All(field.Lines, l => Assert.True(l.Width <= 40f));
        Assert.Equal(26, field.Lines.Sum(l => l.Segments.Single().Text.Length));
    }

    [Fact]
    public void Alignment_places_lines_in_the_box()
    {
        var field = new UiTextField { FontSize = 10f, AutoSize = UiAutoSize.None, Align = UiAlign.Right, VerticalAlign = UiVerticalAlign.Middle }
            .At(0, 0, 100, 100);

        field.Text = "ab";

        Assert.Equal(89f, field.Lines[0].X, 3);
        Assert.Equal(44f, field.Lines[0].Y, 3);
    }

    [Fact]
    public void The_roots_measurer_and_default_font_apply_once_on_the_stage()
    {
        var root = new UiRoot { TextMeasurer = new FixedMeasurer(), DefaultFont = "Main" };
        var field = new UiTextField { Text = "abc" };
        Assert.Equal(33f, field.Width, 3);
        Assert.Equal("", field.EffectiveFont);

        root.AddChild(field);
        Assert.Equal(30f, field.Width);
        Assert.Equal("Main", field.EffectiveFont);

        root.DefaultFont = "Wide";
        Assert.Equal(60f, field.Width);
        field.Font = "Main";
        Assert.Equal(30f, field.Width);
    }

    [Fact]
    public void Template_variables_fill_placeholders_once_any_is_set()
    {
        var field = new UiTextField { Text = "Welcome to {name=Game}, {who}!" };
        Assert.Equal("Welcome to {name=Game}, {who}!", field.Runs[0].Text);

        field.SetVar("who", "Ann");
        Assert.Equal("Welcome to Game, Ann!", field.Runs[0].Text);
        field.SetVar("name", "Arena");
        Assert.Equal("Welcome to Arena, Ann!", field.Runs[0].Text);
    }

    [Fact]
    public void Rich_text_tags_style_runs_and_unknown_brackets_stay_text()
    {
        var runs = UiRichText.Parse("a[color=#FF0000]red [b]bold[/b][/color] [x] [/i]end");

        Assert.Equal(["a", "red ", "bold", " [x] [/i]end"], runs.Select(r => r.Text));
        Assert.Equal(UiColor.Parse("#FF0000"), runs[1].Color);
        Assert.True(runs[2].Bold);
        Assert.Equal(UiColor.Parse("#FF0000"), runs[2].Color);
        Assert.Null(runs[3].Color);
        Assert.Equal("ared bold [x] [/i]end", UiRichText.StripTags("a[color=#FF0000]red [b]bold[/b][/color] [x] [/i]end"));
    }

    [Fact]
    public void Measurement_ignores_tags_and_a_click_on_a_link_reports_its_target()
    {
        var root = new UiRoot();
        var text = root.AddChild(new UiRichTextField { FontSize = 10f, Text = "Read [url=l1]terms[/url] now" });
        var links = new List<object?>();
        text.OnClickLink.Add(ctx => links.Add(ctx.Data));

        Assert.Equal("Read terms now", text.PlainText);
        Assert.Equal(14 * 5.5f, text.Width, 3);

        root.Tap(6 * 5.5f, 5f);
        root.Tap(1f, 5f);

        Assert.Equal(["l1"], links);
    }

    private sealed class FixedMeasurer : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> text, string? font, float fontSize) => text.Length * (font == "Wide" ? 20f : 10f);

        public float LineHeight(string? font, float fontSize) => 10f;
    }
}
