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
                sb.AppendLine(new string('-', widths.Sum() + (2 * (widths.Length - 1))));
            }
        }

        return sb.ToString();
    }

    private static string Time(double us) => us >= 1000
        ? (us / 1000).ToString("0.000", CultureInfo.InvariantCulture) + " ms"
        : us.ToString("0.00", CultureInfo.InvariantCulture) + " us";

    private static string Bytes(double b) => b >= 1024
        ? (b / 1024).ToString("0.0", CultureInfo.InvariantCulture) + " KB"
        : b.ToString("0", CultureInfo.InvariantCulture) + " B";
}
