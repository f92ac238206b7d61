/*
 * Splits bracket-tagged text into runs of one style each, in a single scan from left to right.
 * Parse gathers plain characters in a buffer and keeps the open colours, sizes and links on
 * stacks, and bold and italic as counters. A recognised tag first flushes the buffer as a run in
 * the old style and then changes that state. Since each kind of tag has its own state, tags of
 * different kinds may close in any order. StripTags joins the texts of the runs.
 */
using System.Globalization;
using System.Text;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// Parses the bracket tags of rich text: [color=#RRGGBB], [b], [i], [size=N] and [url=target], each closed by its
/// [/tag]. Anything else in brackets stays as text, and so does a closing tag with nothing open.
/// </summary>
public static class UiRichText
{
    public static List<UiTextRun> Parse(string text)
    {
        var runs = new List<UiTextRun>();
        var colors = new Stack<UiColor>();
        var sizes = new Stack<float>();
        var links = new Stack<string>();
        var bold = 0;
        var italic = 0;
        var current = new StringBuilder();

        void Flush()
        {
            // Adjacent tags such as [b][i] would otherwise leave empty runs between them.
            if (current.Length == 0)
            {
                return;
            }

            runs.Add(new UiTextRun(
                current.ToString(),
                colors.Count > 0 ? colors.Peek() : null,
                sizes.Count > 0 ? sizes.Peek() : null,
                bold > 0,
                italic > 0,
                links.Count > 0 ? links.Peek() : null));
            current.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            // -1 covers both an ordinary character and a "[" with no "]" after it; either is
            // copied as text.
            var close = text[i] == '[' ? text.IndexOf(']', i + 1) : -1;
            if (close < 0)
            {
                current.Append(text[i]);
                i++;
                continue;
            }

            var tag = text.AsSpan(i + 1, close - i - 1);
            // Stays null when no branch recognises the tag; otherwise it holds the change back
            // until the text before the tag is flushed.
            Action? apply = null;
            if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && UiColor.TryParse(tag[6..].ToString(), out var c))
            {
                apply = () => colors.Push(c);
            }
            else if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase) &&
                     float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var size))
            {
                apply = () => sizes.Push(size);
            }
            else if (tag.StartsWith("url=", StringComparison.OrdinalIgnoreCase))
            {
                var target = tag[4..].ToString();
                apply = () => links.Push(target);
            }
            else if (tag.Equals("url", StringComparison.OrdinalIgnoreCase))
            {
                // [url]target[/url]: the text is its own target.
                var end = text.IndexOf("[/url]", close + 1, StringComparison.OrdinalIgnoreCase);
                // Only the target is taken here; scanning resumes after this tag, so the text is
                // still shown. Tags inside it stay in the target as written, and without [/url]
                // the target runs to the end.
                var target = end < 0 ? text[(close + 1)..] : text[(close + 1)..end];
                apply = () => links.Push(target);
            }
            else if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
            {
                // Counting lets tags nest: in [b][b]x[/b]y[/b] the y is still bold.
                apply = () => bold++;
            }
            else if (tag.Equals("i", StringComparison.OrdinalIgnoreCase))
            {
                apply = () => italic++;
            }
            else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase) && colors.Count > 0)
            {
                apply = () => colors.Pop();
            }
            else if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase) && sizes.Count > 0)
            {
                apply = () => sizes.Pop();
            }
            else if (tag.Equals("/url", StringComparison.OrdinalIgnoreCase) && links.Count > 0)
            {
                apply = () => links.Pop();
            }
            else if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase) && bold > 0)
            {
                apply = () => bold--;
            }
            else if (tag.Equals("/i", StringComparison.OrdinalIgnoreCase) && italic > 0)
            {
                apply = () => italic--;
            }

            var handled = apply != null;
            if (handled)
            {
                // The text so far keeps the style it had before this tag.
                Flush();
                apply!();
            }

            if (handled)
            {
                i = close + 1;
            }
            else
            {
                // Skipping just the bracket lets a tag inside be found: [x[b]y gives "[x" and a
                // bold "y".
                current.Append('[');
                i++;
            }
        }

        // Text after the last tag is still in the buffer; styles left open apply to it.
        Flush();
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string StripTags(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var run in Parse(text))
        {
            sb.Append(run.Text);
        }

        return sb.ToString();
    }
}
