using System.Text;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Reads inline colour codes: "[RRGGBB]" or "[RRGGBBAA]" starts a colour, "[-]" returns to the colour before it.
/// Codes nest; a "[-]" with nothing to undo is dropped; anything else in brackets stays as text.</summary>
public static class ColorCodeParser
{
    /// <summary>Returns the visible text and fills <paramref name="spans"/> with its colour stretches, covering it end to end.</summary>
    public static string Parse(string? text, List<TextSpan> spans)
    {
        ArgumentNullException.ThrowIfNull(spans);
        spans.Clear();
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        if (text.IndexOf('[', StringComparison.Ordinal) < 0)
        {
            spans.Add(new TextSpan(0, text.Length, Color.White));
            return text;
        }

        var sb = new StringBuilder(text.Length);
        var stack = new List<Color>();
        var current = Color.White;
        var spanStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadCode(text, i, out var codeLength, out var pushed, out var isPop))
            {
                Color next;
                if (isPop)
                {
                    if (stack.Count > 0)
                    {
                        stack.RemoveAt(stack.Count - 1);
                    }

                    next = stack.Count > 0 ? stack[^1] : Color.White;
                }
                else
                {
                    stack.Add(pushed);
                    next = pushed;
                }

                if (next != current)
                {
                    Close(spans, spanStart, sb.Length, current);
                    spanStart = sb.Length;
                    current = next;
                }

                i += codeLength;
                continue;
            }

            sb.Append(text[i]);
            i++;
        }

        Close(spans, spanStart, sb.Length, current);
        return sb.ToString();
    }

    /// <summary>The text with its colour codes removed.</summary>
    public static string Strip(string? text) => Parse(text, new List<TextSpan>());

    private static void Close(List<TextSpan> spans, int start, int end, Color color)
    {
        if (end <= start)
        {
            return;
        }

        if (spans.Count > 0 && spans[^1].Color == color && spans[^1].Start + spans[^1].Length == start)
        {
            var last = spans[^1];
            spans[^1] = last with { Length = last.Length + (end - start) };
            return;
        }

        spans.Add(new TextSpan(start, end - start, color));
    }

    private static bool TryReadCode(string text, int at, out int length, out Color color, out bool isPop)
    {
        length = 0;
        color = default;
        isPop = false;
        if (at + 2 < text.Length && text[at + 1] == '-' && text[at + 2] == ']')
        {
            length = 3;
            isPop = true;
            return true;
        }

        foreach (var digits in HexLengths)
        {
            var close = at + 1 + digits;
            if (close < text.Length && text[close] == ']' && Color.TryParseHex(text.AsSpan(at + 1, digits), out color))
            {
                length = digits + 2;
                return true;
            }
        }

        return false;
    }

    private static readonly int[] HexLengths = { 6, 8 };
}
