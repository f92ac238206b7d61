using System.Text;
using ArenaDeck.Engine.Text;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A block of text with one style. It lays its text out with the root's <see cref="ITextMeasurer"/>; the drawer
/// draws <see cref="Lines"/>, whose segments index <see cref="Runs"/> for their style.
/// </summary>
public class UiTextField : UiObject
{
    private static readonly UiTextLine[] s_noLines = [];

    private string _text = string.Empty;
    private string? _font;
    private float _fontSize = 20f;
    private UiAlign _align;
    private UiVerticalAlign _verticalAlign;
    private UiAutoSize _autoSize = UiAutoSize.Both;
    private bool _singleLine;
    private float _lineSpacing = 3f;
    private Dictionary<string, string>? _vars;
    private IReadOnlyList<UiTextRun> _runs = [];
    private IReadOnlyList<UiTextLine> _lines = s_noLines;
    private bool _inLayout;

    /// <summary>The authored text (with template variables and, for rich text, tags).</summary>
    public override string? Text
    {
        get => _text;
        set
        {
            var v = value ?? string.Empty;
            if (v == _text)
            {
                return;
            }

            _text = v;
            RefreshLayout();
        }
    }

    /// <summary>Font name; null or empty uses the root's default font.</summary>
    public string? Font
    {
        get => _font;
        set
        {
            _font = value;
            RefreshLayout();
        }
    }

    /// <summary>The font the drawer should use: <see cref="Font"/>, else the root's default.</summary>
    public string EffectiveFont => !string.IsNullOrEmpty(_font) ? _font : Root?.DefaultFont ?? string.Empty;

    public float FontSize
    {
        get => _fontSize;
        set
        {
            _fontSize = value > 0f ? value : 1f;
            RefreshLayout();
        }
    }

    public UiColor Color { get; set; } = UiColor.Black;

    public UiAlign Align
    {
        get => _align;
        set
        {
            _align = value;
            RefreshLayout();
        }
    }

    public UiVerticalAlign VerticalAlign
    {
        get => _verticalAlign;
        set
        {
            _verticalAlign = value;
            RefreshLayout();
        }
    }

    public UiAutoSize AutoSize
    {
        get => _autoSize;
        set
        {
            _autoSize = value;
            RefreshLayout();
        }
    }

    /// <summary>Never wraps; line breaks in the text still start new lines.</summary>
    public bool SingleLine
    {
        get => _singleLine;
        set
        {
            _singleLine = value;
            RefreshLayout();
        }
    }

    /// <summary>Extra space between lines.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set
        {
            _lineSpacing = value;
            RefreshLayout();
        }
    }

    /// <summary>Outline thickness for the drawer; 0 draws none.</summary>
    public float OutlineSize { get; set; }

    public UiColor OutlineColor { get; set; } = UiColor.Black;

    /// <summary>Styled runs of the displayed text.</summary>
    public IReadOnlyList<UiTextRun> Runs => _runs;

    /// <summary>Laid-out lines in local space.</summary>
    public IReadOnlyList<UiTextLine> Lines => _lines;

    public float TextWidth { get; private set; }

    public float TextHeight { get; private set; }

    /// <summary>
    /// Sets a template variable: once any is set, "{name}" and "{name=default}" in the text show the value (or the
    /// default when the variable is unknown).
    /// </summary>
    public UiTextField SetVar(string name, string value)
    {
        (_vars ??= new Dictionary<string, string>(StringComparer.Ordinal))[name] = value;
        RefreshLayout();
        return this;
    }

    public void ClearVars()
    {
        _vars = null;
        RefreshLayout();
    }

    /// <summary>The text after template variables are substituted.</summary>
    public string ResolveTemplate(string text)
    {
        if (_vars == null || text.IndexOf('{', StringComparison.Ordinal) < 0)
        {
            return text;
        }

        var sb = new StringBuilder(text.Length);
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '{' ? text.IndexOf('}', i + 1) : -1;
            if (close < 0)
            {
                sb.Append(text[i++]);
                continue;
            }

            var body = text.AsSpan(i + 1, close - i - 1);
            var eq = body.IndexOf('=');
            var name = (eq < 0 ? body : body[..eq]).ToString();
            if (_vars.TryGetValue(name, out var value))
            {
                sb.Append(value);
            }
            else if (eq >= 0)
            {
                sb.Append(body[(eq + 1)..]);
            }
            else
            {
                sb.Append(text, i, close - i + 1);
            }

            i = close + 1;
        }

        return sb.ToString();
    }

    /// <summary>Lays the text out again (the root calls it when the measurer or default font changes).</summary>
    public void RefreshLayout()
    {
        if (_inLayout)
        {
            return;
        }

        _inLayout = true;
        try
        {
            _runs = BuildRuns();
            var measurer = Root?.TextMeasurer ?? ApproximateTextMeasurer.Ui;
            var wraps = !_singleLine && _autoSize != UiAutoSize.Both;
            var settings = new UiTextLayout.Settings(
                measurer, EffectiveFont, _fontSize, wraps ? Width : float.PositiveInfinity, _lineSpacing);
            var lines = UiTextLayout.Build(_runs, settings);
            var width = 0f;
            foreach (var line in lines)
            {
                width = MathF.Max(width, line.Width);
            }

            var height = lines.Count == 0 ? 0f : lines[^1].Y + lines[^1].Height;
            TextWidth = width;
            TextHeight = height;
            if (_autoSize == UiAutoSize.Both)
            {
                SetSize(width, height);
            }
            else if (_autoSize == UiAutoSize.Height)
            {
                SetSize(Width, height);
            }

            _lines = UiTextLayout.Align(lines, Width, Height, height, _align, _verticalAlign);
        }
        finally
        {
            _inLayout = false;
        }
    }

    /// <summary>The runs to lay out; plain text is one run in the field's style.</summary>
    protected virtual IReadOnlyList<UiTextRun> BuildRuns()
    {
        var text = ResolveTemplate(_text);
        return text.Length == 0 ? [] : [new UiTextRun(text)];
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        RefreshLayout();
    }

    protected override void OnStageEntered()
    {
        base.OnStageEntered();

        // The root's measurer and default font may differ from the headless ones used off the stage.
        RefreshLayout();
    }
}
