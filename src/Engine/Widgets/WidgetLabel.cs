using System.Numerics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Text;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A text widget with inline colour codes, wrapping and overflow handling. Layout is computed on demand
/// whenever the text, size or measurer changed; the host draws <see cref="Runs"/> at <see cref="RenderedFontSize"/>.</summary>
public sealed class WidgetLabel : Widget
{
    // Sized for a one-line label in a few colours: a label made ahead in a pool (damage numbers) then lays out its
    // first text, in the middle of a round, without growing its lists.
    private const int TypicalPieces = 4;

    private readonly List<TextSpan> _spans = new(TypicalPieces);
    private readonly List<(int Start, int Length, float Width)> _lines = new(TypicalPieces);
    private readonly List<LabelRun> _runs = new(TypicalPieces);
    private string _text = string.Empty;
    private string _visible = string.Empty;
    private int _fontSize = 30;
    private string? _font;
    private LabelOverflow _overflow = LabelOverflow.ShrinkContent;
    private TextAlignment _alignment;
    private int _maxLineCount;
    private float _spacingY;
    private bool _colorCodes = true;
    private bool _dirty = true;
    private bool _laidOut;
    private int _measurerVersion = -1;
    private ITextMeasurer? _measurer;
    private float _renderedFontSize;
    private Vector2 _printedSize;
    private Vector2 _caret;

    public string Text
    {
        get => _text;
        set => Set(ref _text, value ?? string.Empty);
    }

    public int FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, Math.Max(1, value));
    }

    /// <summary>Font name for the host; null is its default font.</summary>
    public string? Font
    {
        get => _font;
        set => Set(ref _font, value);
    }

    public LabelOverflow Overflow
    {
        get => _overflow;
        set => Set(ref _overflow, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int MaxLineCount
    {
        get => _maxLineCount;
        set => Set(ref _maxLineCount, Math.Max(0, value));
    }

    /// <summary>Extra pixels between lines.</summary>
    public float SpacingY
    {
        get => _spacingY;
        set => Set(ref _spacingY, value);
    }

    /// <summary>When off, brackets are shown as typed.</summary>
    public bool SupportColorCodes
    {
        get => _colorCodes;
        set => Set(ref _colorCodes, value);
    }

    public LabelEffect Effect { get; set; }

    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>Offset of the effect strokes in pixels (the outline width for outlines).</summary>
    public Vector2 EffectDistance { get; set; } = Vector2.One;

    /// <summary>Set while a text input edits this label: the host draws a caret at <see cref="CaretPosition"/>.</summary>
    public bool ShowCaret { get; set; }

    /// <summary>Uses this measurer instead of the runtime's.</summary>
    public ITextMeasurer? Measurer
    {
        get => _measurer;
        set => Set(ref _measurer, value);
    }

    public override bool IsDrawable => true;

    /// <summary>The text without its colour codes.</summary>
    public string VisibleText
    {
        get
        {
            EnsureLayout();
            return _visible;
        }
    }

    /// <summary>The laid-out pieces to draw, line by line, left to right.</summary>
    public IReadOnlyList<LabelRun> Runs
    {
        get
        {
            EnsureLayout();
            return _runs;
        }
    }

    /// <summary>Lines shown after wrapping and clamping.</summary>
    public int LineCount
    {
        get
        {
            EnsureLayout();
            return _lines.Count;
        }
    }

    /// <summary>Font size after shrinking to fit.</summary>
    public float RenderedFontSize
    {
        get
        {
            EnsureLayout();
            return _renderedFontSize;
        }
    }

    /// <summary>Width of the widest line and height of the lines shown.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            EnsureLayout();
            return _printedSize;
        }
    }

    /// <summary>Top of the caret after the last character, local pixels.</summary>
    public Vector2 CaretPosition
    {
        get
        {
            EnsureLayout();
            return _caret;
        }
    }

    /// <summary>Marks the layout stale (after the host swaps fonts, for example).</summary>
    public void MarkChanged() => _dirty = true;

    protected override void OnSizeChanged() => _dirty = true;

    private ITextMeasurer CurrentMeasurer(out int version)
    {
        if (_measurer != null)
        {
            version = 0;
            return _measurer;
        }

        var system = IsAlive ? Runtime.GetSystem<WidgetSystem>() : null;
        version = system?.MeasurerVersion ?? 0;
        return system?.TextMeasurer ?? ApproximateTextMeasurer.Widgets;
    }

    private void EnsureLayout()
    {
        var measurer = CurrentMeasurer(out var version);
        if (_laidOut && !_dirty && version == _measurerVersion)
        {
            return;
        }

        _measurerVersion = version;
        _laidOut = true;
        _dirty = false;
        Layout(measurer);
        // Resizing above marks the layout dirty again; the result is already for the new size.
        _dirty = false;
    }

    private void Layout(ITextMeasurer m)
    {
        if (_colorCodes)
        {
            _visible = ColorCodeParser.Parse(_text, _spans);
        }
        else
        {
            _visible = _text;
            _spans.Clear();
            if (_text.Length > 0)
            {
                _spans.Add(new TextSpan(0, _text.Length, Color.White));
            }
        }

        var maxWidth = _overflow == LabelOverflow.ResizeFreely ? float.PositiveInfinity : Width;
        float fs = _fontSize;
        float lineHeight;
        while (true)
        {
            lineHeight = m.LineHeight(_font, fs);
            Wrap(m, maxWidth, fs);
            if (_overflow != LabelOverflow.ShrinkContent || fs <= 1f || Fits(lineHeight, maxWidth))
            {
                break;
            }

            fs -= 1f;
        }

        ClampLines(lineHeight);
        _renderedFontSize = fs;
        var blockHeight = BlockHeight(lineHeight, _lines.Count);
        var widest = 0f;
        foreach (var line in _lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        _printedSize = new Vector2(widest, blockHeight);
        if (_overflow == LabelOverflow.ResizeFreely)
        {
            SetSize(widest, blockHeight);
        }
        else if (_overflow == LabelOverflow.ResizeHeight)
        {
            SetSize(Width, blockHeight);
        }

        BuildRuns(m, fs, lineHeight, blockHeight);
    }

    private bool Fits(float lineHeight, float maxWidth)
    {
        if (_maxLineCount > 0 && _lines.Count > _maxLineCount)
        {
            return false;
        }

        if (BlockHeight(lineHeight, _lines.Count) > Height + 0.01f)
        {
            return false;
        }

        foreach (var line in _lines)
        {
            if (line.Width > maxWidth + 0.01f)
            {
                return false;
            }
        }

        return true;
    }

    private void ClampLines(float lineHeight)
    {
        var keep = _lines.Count;
        if (_maxLineCount > 0)
        {
            keep = Math.Min(keep, _maxLineCount);
        }

        if (_overflow == LabelOverflow.ClampContent && lineHeight > 0f)
        {
            // At least one line, so a label slightly too short still says something.
            var byHeight = (int)MathF.Floor((Height + _spacingY + 0.01f) / (lineHeight + _spacingY));
            keep = Math.Min(keep, Math.Max(1, byHeight));
        }

        if (keep < _lines.Count)
        {
            _lines.RemoveRange(keep, _lines.Count - keep);
        }
    }

    private float BlockHeight(float lineHeight, int lines) =>
        lines <= 0 ? 0f : (lines * lineHeight) + ((lines - 1) * _spacingY);

    private void Wrap(ITextMeasurer m, float maxWidth, float fs)
    {
        _lines.Clear();
        var text = _visible;
        var p = 0;
        while (true)
        {
            var nl = text.IndexOf('\n', p);
            var end = nl < 0 ? text.Length : nl;
            WrapParagraph(m, text, p, end, maxWidth, fs);
            if (nl < 0)
            {
                break;
            }

            p = nl + 1;
        }
    }

    private void WrapParagraph(ITextMeasurer m, string text, int start, int end, float maxWidth, float fs)
    {
        if (start >= end || float.IsPositiveInfinity(maxWidth))
        {
            AddLine(m, text, start, end, fs);
            return;
        }

        var lineStart = start;
        while (lineStart < end)
        {
            var fit = lineStart;
            var pos = lineStart;
            while (pos < end)
            {
                var wordEnd = pos;
                while (wordEnd < end && text[wordEnd] == ' ')
                {
                    wordEnd++;
                }

                while (wordEnd < end && text[wordEnd] != ' ')
                {
                    wordEnd++;
                }

                if (m.MeasureWidth(text.AsSpan(lineStart, TrimmedLength(text, lineStart, wordEnd)), _font, fs) > maxWidth)
                {
                    break;
                }

                fit = wordEnd;
                pos = wordEnd;
            }

            if (fit == lineStart)
            {
                // A word wider than the line breaks between characters; at least one character per line.
                fit = lineStart + 1;
                while (fit < end && m.MeasureWidth(text.AsSpan(lineStart, fit + 1 - lineStart), _font, fs) <= maxWidth)
                {
                    fit++;
                }
            }

            AddLine(m, text, lineStart, lineStart + TrimmedLength(text, lineStart, fit), fs);
            lineStart = fit;
            while (lineStart < end && text[lineStart] == ' ')
            {
                lineStart++;
            }
        }
    }

    private static int TrimmedLength(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
        {
            end--;
        }

        return end - start;
    }

    private void AddLine(ITextMeasurer m, string text, int start, int end, float fs) =>
        _lines.Add((start, end - start, end > start ? m.MeasureWidth(text.AsSpan(start, end - start), _font, fs) : 0f));

    private void BuildRuns(ITextMeasurer m, float fs, float lineHeight, float blockHeight)
    {
        _runs.Clear();
        var rect = LocalRect;
        float top;
        if (Pivot.Y >= 0.99f)
        {
            top = rect.YMax;
        }
        else if (Pivot.Y <= 0.01f)
        {
            top = rect.YMin + blockHeight;
        }
        else
        {
            top = rect.Center.Y + (blockHeight * 0.5f);
        }

        var align = _alignment;
        if (align == TextAlignment.Automatic)
        {
            align = Pivot.X <= 0.01f ? TextAlignment.Left : Pivot.X >= 0.99f ? TextAlignment.Right : TextAlignment.Center;
        }

        _caret = new Vector2(AlignX(rect, align, 0f), top);
        for (var li = 0; li < _lines.Count; li++)
        {
            var (start, length, width) = _lines[li];
            var y = top - (li * (lineHeight + _spacingY));
            var x = AlignX(rect, align, width);
            _caret = new Vector2(x + width, y);
            foreach (var span in _spans)
            {
                var s = Math.Max(start, span.Start);
                var e = Math.Min(start + length, span.Start + span.Length);
                if (e <= s)
                {
                    continue;
                }

                var offset = s > start ? m.MeasureWidth(_visible.AsSpan(start, s - start), _font, fs) : 0f;
                var w = m.MeasureWidth(_visible.AsSpan(s, e - s), _font, fs);
                _runs.Add(new LabelRun(_visible.Substring(s, e - s), new Vector2(x + offset, y), w, li, span.Color));
            }
        }
    }

    private static float AlignX(Rect rect, TextAlignment align, float width) => align switch
    {
        TextAlignment.Left => rect.XMin,
        TextAlignment.Right => rect.XMax - width,
        _ => rect.Center.X - (width * 0.5f),
    };

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        _dirty = true;
    }
}
