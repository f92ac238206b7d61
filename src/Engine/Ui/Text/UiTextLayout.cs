/*
 * Build cuts each run into pieces with PieceEnd and feeds them to a LineBuilder, which measures
 * them, wraps when the width runs out and collects the segments of the current line. Break closes
 * that line and moves down, and Finish closes whatever is still open. The lines come out at X 0
 * with Y counted from 0, so Align must run afterwards, once the box size is known, to shift them
 * into place.
 */
using ArenaDeck.Engine.Text;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// Greedy line breaking of styled runs: words break at spaces, CJK characters anywhere, and a word wider than the
/// line is split between characters. Positions come from the measurer, so the host's drawing matches the layout.
/// </summary>
internal static class UiTextLayout
{
    /// <summary>
    /// A MaxWidth of positive infinity turns wrapping off, since no width compares greater; forced
    /// breaks still apply.
    /// </summary>
    public readonly record struct Settings(
        ITextMeasurer Measurer,
        string Font,
        float FontSize,
        float MaxWidth,
        float LineSpacing);

    public static List<UiTextLine> Build(IReadOnlyList<UiTextRun> runs, in Settings settings)
    {
        var builder = new LineBuilder(settings);
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var size = run.FontSize ?? settings.FontSize;
            var text = run.Text;
            var i = 0;
            while (i < text.Length)
            {
                if (text[i] == '\n')
                {
                    builder.Break(forced: true, size);
                    i++;
                    continue;
                }

                // Carriage returns are dropped, so "\r\n" gives one line break, not two.
                if (text[i] == '\r')
                {
                    i++;
                    continue;
                }

                var end = PieceEnd(text, i);
                builder.Add(r, text.AsSpan(i, end - i), size);
                i = end;
            }
        }

        // The field's own size is used here only for the height of an empty last line, as after a
        // trailing newline.
        return builder.Finish(settings.FontSize);
    }

    /// <summary>Moves finished lines to their aligned places inside a box of the given size.</summary>
    public static List<UiTextLine> Align(List<UiTextLine> lines, float boxWidth, float boxHeight, float textHeight,
        UiAlign align, UiVerticalAlign verticalAlign)
    {
        var top = verticalAlign switch
        {
            UiVerticalAlign.Middle => (boxHeight - textHeight) / 2f,
            UiVerticalAlign.Bottom => boxHeight - textHeight,
            _ => 0f,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = align switch
            {
                UiAlign.Center => (boxWidth - line.Width) / 2f,
                UiAlign.Right => boxWidth - line.Width,
                _ => 0f,
            };
            // X is replaced but Y is added to, in the caller's list, so a second call on the same
            // lines would shift them down again. Text larger than its box gets a negative offset:
            // a 120 wide line centred in 100 starts at -10.
            lines[i] = line with { X = x, Y = line.Y + top };
        }

        return lines;
    }

    /// <summary>
    /// Returns the end of the piece at start: one wide character, or a word with the spaces after
    /// it, so a wrapped line begins with the next word. In "ab  cd" the first piece ends at 4. The
    /// caller must have consumed '\n' and '\r' first, because on those it would return start and
    /// the loop in Build would not advance.
    /// </summary>
    private static int PieceEnd(string text, int start)
    {
        if (IsWideChar(text[start]))
        {
            return start + (char.IsHighSurrogate(text[start]) && start + 1 < text.Length ? 2 : 1);
        }

        var i = start;
        while (i < text.Length && text[i] != ' ' && text[i] != '\n' && text[i] != '\r' && !IsWideChar(text[i]))
        {
            i++;
        }

        while (i < text.Length && text[i] == ' ')
        {
            i++;
        }

        return i;
    }

    // CJK scripts, full-width forms and astral symbols may break anywhere.
    private static bool IsWideChar(char c) => c >= '\u2E80' || char.IsHighSurrogate(c);

    private sealed class LineBuilder
    {
        private readonly Settings _s;
        private readonly List<UiTextLine> _lines = new();
        private readonly List<UiTextSegment> _segments = new();
        private float _width;
        private float _height;
        private float _y;
        /// <summary>
        /// True when a line is owed even without segments. A forced break sets it, so "a\n" yields
        /// two lines, while a wrap leaves it false until something is appended.
        /// </summary>
        private bool _openLine;
        private float _lastSize;

        public LineBuilder(in Settings settings) => _s = settings;

        public void Add(int run, ReadOnlySpan<char> piece, float size)
        {
            var width = _s.Measurer.MeasureWidth(piece, _s.Font, size);
            // An empty line is never wrapped, which avoids blank lines before an overlong piece.
            // With MaxWidth 100 and 70 used, a piece of 40 moves to the next line.
            if (_width > 0f && _width + width > _s.MaxWidth)
            {
                Break(forced: false, size);
            }

            if (width <= _s.MaxWidth || _width > 0f)
            {
                Append(run, piece, width, size);
                return;
            }

            // A single piece wider than the line: split it between characters, at least one per line.
            var start = 0;
            while (start < piece.Length)
            {
                // The first character is taken without measuring, so the loop advances even when
                // MaxWidth is smaller than one character. At 20 per character and MaxWidth 50,
                // "abcde" becomes "ab", "cd" and "e".
                var end = NextChar(piece, start);
                while (end < piece.Length)
                {
                    var next = NextChar(piece, end);
                    if (_s.Measurer.MeasureWidth(piece[start..next], _s.Font, size) > _s.MaxWidth)
                    {
                        break;
                    }

                    end = next;
                }

                var part = piece[start..end];
                Append(run, part, _s.Measurer.MeasureWidth(part, _s.Font, size), size);
                start = end;
                // The last part leaves its line open, so following text can continue beside it.
                if (start < piece.Length)
                {
                    Break(forced: false, size);
                }
            }
        }

        public void Break(bool forced, float size)
        {
            if (!forced)
            {
                TrimTrailingSpaces();
            }

            // Nothing was appended, so the blank line takes its height from the given size instead
            // of collapsing to zero.
            if (_height <= 0f)
            {
                _height = _s.Measurer.LineHeight(_s.Font, size);
            }

            // The segments are copied because the list is cleared and reused for the next line.
            _lines.Add(new UiTextLine(0f, _y, _width, _height, _segments.ToArray()));
            _y += _height + _s.LineSpacing;
            _segments.Clear();
            _width = 0f;
            _height = 0f;
            _openLine = forced;
        }

        public List<UiTextLine> Finish(float size)
        {
            if (_segments.Count > 0 || _openLine)
            {
                Break(forced: true, size);
            }

            return _lines;
        }

        private static int NextChar(ReadOnlySpan<char> text, int i) =>
            i + (char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? 2 : 1);

        private void Append(int run, ReadOnlySpan<char> piece, float width, float size)
        {
            _lastSize = size;
            _height = MathF.Max(_height, _s.Measurer.LineHeight(_s.Font, size));
            _openLine = true;
            // Neighbouring pieces of one run merge into one segment, so a segment's run index
            // changes from one to the next within a line.
            if (_segments.Count > 0 && _segments[^1].Run == run)
            {
                var last = _segments[^1];
                _segments[^1] = last with { Text = last.Text + piece.ToString(), Width = last.Width + width };
            }
            else
            {
                _segments.Add(new UiTextSegment(run, piece.ToString(), _width, width));
            }

            _width += width;
        }

        private void TrimTrailingSpaces()
        {
            if (_segments.Count == 0)
            {
                return;
            }

            var last = _segments[^1];
            var trimmed = last.Text.TrimEnd(' ');
            if (trimmed.Length == last.Text.Length)
            {
                return;
            }

            // Spaces at a wrap are taken off both the segment and the line width, or centred and
            // right-aligned text would sit too far left. A segment 40 wide ending in a space of 10
            // shrinks to 30. _lastSize fits here because the last segment came from the last
            // Append.
            var spaces = last.Text.Length - trimmed.Length;
            var width = last.Width - _s.Measurer.MeasureWidth(last.Text.AsSpan(trimmed.Length, spaces), _s.Font, _lastSize);
            _width -= last.Width - width;
            _segments[^1] = last with { Text = trimmed, Width = width };
        }
    }
}
