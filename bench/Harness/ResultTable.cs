/*
 * Turns benchmark results into text for the console, returning strings and printing nothing
 * itself. Format collects the cells as strings, measures the columns and then pads them; Notes
 * adds the rows' notes and comparisons between rows, which appear only when the named rows were
 * run. Time and Bytes choose the unit, and numbers use the invariant culture, so the output does
 * not vary with the machine's locale.
 */
using System.Globalization;
using System.Text;

namespace ArenaDeck.Bench.Harness;

/// <summary>Prints results as an aligned text table.</summary>
internal static class ResultTable
{
    public static string Format(IReadOnlyList<BenchResult> results)
    {
        var rows = new List<string[]>
        {
            new[] { "benchmark", "operation", "median", "min", "max", "alloc/op", "ops" },
        };
        foreach (var r in results)
        {
            rows.Add(new[]
            {
                r.Name, r.Operation, Time(r.MedianMicroseconds), Time(r.MinMicroseconds), Time(r.MaxMicroseconds),
                Bytes(r.BytesPerOperation), r.Operations.ToString(CultureInfo.InvariantCulture),
            });
        }

        // The header is measured too, so a column is never narrower than its title, and an empty
        // result list still gives a header and a rule.
        var widths = new int[rows[0].Length];
        foreach (var row in rows)
        {
            for (var i = 0; i < row.Length; i++)
            {
                widths[i] = Math.Max(widths[i], row[i].Length);
            }
        }

        var sb = new StringBuilder();
        for (var r = 0; r < rows.Count; r++)
        {
            for (var i = 0; i < rows[r].Length; i++)
            {
                // Text columns left-aligned, numbers right-aligned.
                var cell = i < 2 ? rows[r][i].PadRight(widths[i]) : rows[r][i].PadLeft(widths[i]);
                sb.Append(cell).Append(i == rows[r].Length - 1 ? "" : "  ");
            }

            sb.AppendLine();
            if (r == 0)
            {
                // The rule spans the column widths plus the two-space gaps between them: seven
                // columns have six gaps, so 12 extra.
                sb.AppendLine(new string('-', widths.Sum() + (2 * (widths.Length - 1))));
            }
        }

        return sb.ToString();
    }

    /// <summary>The rows' own notes, then the figures measured against the goals (ratios across rows).</summary>
    public static string Notes(IReadOnlyList<BenchResult> results)
    {
        var sb = new StringBuilder();
        foreach (var r in results.Where(r => r.Note.Length > 0))
        {
            sb.Append(r.Name).Append(": ").AppendLine(r.Note);
        }

        // Names must be unique regardless of case, or ToDictionary throws.
        var by = results.ToDictionary(r => r.Name, StringComparer.OrdinalIgnoreCase);
        if (by.TryGetValue("fight4x100", out var hundred) && by.TryGetValue("fight4x1000", out var thousand))
        {
            sb.AppendLine(string.Format(
                CultureInfo.InvariantCulture,
                "projectile scaling: 1000 cost {0:0.0} x of 100 (goal: at most 10 x)",
                thousand.MedianMicroseconds / hundred.MedianMicroseconds));
        }

        // The trailing dash keeps out fight4x100 itself and fight4x1000.
        var arenas = results.Where(r => r.Name.StartsWith("fight4x100-", StringComparison.Ordinal)).ToList();
        if (arenas.Count > 0)
        {
            var worst = arenas.MaxBy(r => r.MedianMicroseconds)!;
            sb.AppendLine("4 x 100 frame, slowest arena: " + worst.Name + " " + Time(worst.MedianMicroseconds) + " (goal: at most 0.500 ms)");
        }

        return sb.ToString();
    }

    /// <summary>
    /// The unit is chosen before rounding: 1500 gives "1.500 ms", 500 gives "500.00 us".
    /// </summary>
    private static string Time(double us) => us >= 1000
        ? (us / 1000).ToString("0.000", CultureInfo.InvariantCulture) + " ms"
        : us.ToString("0.00", CultureInfo.InvariantCulture) + " us";

    /// <summary>
    /// A kilobyte is 1024 bytes here: 1536 gives "1.5 KB", 1000 gives "1000 B".
    /// </summary>
    private static string Bytes(double b) => b >= 1024
        ? (b / 1024).ToString("0.0", CultureInfo.InvariantCulture) + " KB"
        : b.ToString("0", CultureInfo.InvariantCulture) + " B";
}
