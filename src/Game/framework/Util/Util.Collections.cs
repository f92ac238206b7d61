/*
 * Reads loosely typed dialog arguments with a fallback value, and turns sequences into bracketed
 * text. TryGetArgs checks the array, the index, null and the type in that order, and reports
 * failures through LogArgs, which writes only while IsLog is on. Sequence elements and non-string
 * arguments are formatted by ValueText, while string arguments are masked.
 */
using System.Text;

namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    /// <summary>Element <paramref name="index"/> of a dialog's arguments as a <typeparamref name="T"/>, or the default (logged).</summary>
    public static T TryGetArgs<T>(object?[]? args, int index, T defaultValue)
    {
        if (args == null || args.Length == 0)
        {
            LogArgs("GetArgsException on getting index=" + index + " >>>args is null!!! ");
            return defaultValue;
        }

        if (index < 0 || index >= args.Length)
        {
            LogArgs("GetArgsException on getting index=" + index + " >>>error index!!! " + "args Length=" + args.Length);
            return defaultValue;
        }

        var element = args[index];
        if (element == null)
        {
            // A null element is a valid value where T allows null: for string the result is null
            // even if defaultValue is "x", while for int with a default of 5 it is 5. Neither case
            // is logged.
            return default(T) == null ? default! : defaultValue;
        }

        // This is a type test, not a conversion: a boxed int 3 requested as float falls through to
        // the default.
        if (element is T typed)
        {
            return typed;
        }

        LogArgs("GetArgsException on getting index=" + index + " >>> args=" + ArgText(element) + " >>> [" + element.GetType() +
                "] can not convert to [" + (defaultValue?.GetType().ToString() ?? string.Empty) + "]");
        return defaultValue;
    }

    /// <summary>
    /// A null sequence gives "null" and an empty one "[]", so the two can be told apart.
    /// </summary>
    public static string ListToStr<T>(IEnumerable<T>? values)
    {
        if (values == null)
        {
            return "null";
        }

        var sb = new StringBuilder("[");
        var first = true;
        foreach (var v in values)
        {
            if (!first)
            {
                sb.Append(',');
            }

            first = false;
            sb.Append(ValueText(v));
        }

        return sb.Append(']').ToString();
    }

    /// <summary>Element <paramref name="index"/> of each row, joined by ", " (a missing element as empty text).</summary>
    public static string List2ToStr<T>(IEnumerable<IReadOnlyList<T>?>? values, int index)
    {
        if (values == null)
        {
            return "null";
        }

        var sb = new StringBuilder("[");
        var first = true;
        foreach (var row in values)
        {
            if (!first)
            {
                sb.Append(", ");
            }

            // Cleared even when the row adds no text, so separators keep their count: three rows
            // with a null in the middle still give two.
            first = false;
            if (row != null && index >= 0 && index < row.Count && row[index] != null)
            {
                sb.Append(ValueText(row[index]));
            }
        }

        return sb.Append(']').ToString();
    }

    /// <summary>
    /// A null array counts as empty.
    /// </summary>
    public static bool HasArrayKey(int[]? arr, int cashIndex) => arr != null && Array.IndexOf(arr, cashIndex) >= 0;

    /// <summary>
    /// Two nulls are equal, but null and empty text are not.
    /// </summary>
    public static bool EqualsIgnoreCase(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    // Dialog arguments can be typed credentials: strings are never written out.
    private static string ArgText(object element) => element is string ? LogRedactor.Mask : ValueText(element);

    private static void LogArgs(string line)
    {
        if (IsLog)
        {
            FrameworkLog.Info(line);
        }
    }
}
