using System.Globalization;

namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    /// <summary>
    /// The value cut (not rounded) to <paramref name="keepCount"/> decimals, with exactly that many decimals
    /// or, trimmed, without trailing zeros. The cut is done in decimal arithmetic so that 0.29 stays 0.29.
    /// </summary>
    public static string NumberToString(double value, int keepCount, bool isTrimZero = false)
    {
        decimal d;
        try
        {
            d = (decimal)value;
        }
        catch (OverflowException)
        {
            return FormatCut(value, keepCount, isTrimZero);
        }

        return NumberToString(d, keepCount, isTrimZero);
    }

    /// <summary>As the double form; a float converts to decimal at its own precision (0.29f stays 0.29).</summary>
    public static string NumberToString(float value, int keepCount, bool isTrimZero = false)
    {
        decimal d;
        try
        {
            d = (decimal)value;
        }
        catch (OverflowException)
        {
            return FormatCut(value, keepCount, isTrimZero);
        }

        return NumberToString(d, keepCount, isTrimZero);
    }

    public static string NumberToString(decimal value, int keepCount, bool isTrimZero = false)
    {
        if (keepCount < 0)
        {
            keepCount = 0;
        }

        decimal cut;
        try
        {
            var scale = Pow10(Math.Min(keepCount, 28));
            cut = keepCount <= 4 ? decimal.Truncate(value * scale) / scale : decimal.Floor(value * scale) / scale;
        }
        catch (OverflowException)
        {
            return FormatCut((double)value, keepCount, isTrimZero);
        }

        if (cut == 0m)
        {
            cut = 0m; // no "-0.00"
        }

        return cut.ToString(isTrimZero ? TrimFormat(keepCount) : "F" + keepCount.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }

    /// <summary>The current culture's decimal separator, found once per runtime (every time without one).</summary>
    public static char GetDotChar()
    {
        var found = s_dotChar.Value;
        if (found == '\0')
        {
            found = 3.1415.ToString("F2", CultureInfo.CurrentCulture).Contains(',', StringComparison.Ordinal) ? ',' : '.';
            if (ArenaDeck.Engine.Core.Runtime.Current != null)
            {
                s_dotChar.Value = found;
            }
        }

        return found;
    }

    public static string ToThousandsString(long v) =>
        v <= 0 ? "0" : v.ToString("###,###", CultureInfo.InvariantCulture);

    /// <summary>A value counted in ten-thousandths, with thousands grouping and up to <paramref name="keepCount"/> decimals.</summary>
    public static string ToThousandAtomString(long atomValue, int keepCount = 3)
    {
        if (atomValue == 0)
        {
            return "0";
        }

        if (atomValue is > -10000 and < 10000)
        {
            return NumberToString(atomValue / 10000m, keepCount, true);
        }

        var whole = atomValue / 10000;
        var text = whole.ToString("###,###", CultureInfo.InvariantCulture);
        var rest = atomValue % 10000;
        if (rest != 0)
        {
            var decimals = NumberToString(rest / 10000m, keepCount, true);
            var dot = decimals.IndexOf('.', StringComparison.Ordinal);
            if (dot >= 0)
            {
                text += decimals[dot..];
            }
        }

        return text;
    }

    public static string ToThousandString(double v) => ToThousandAtomString((long)(v * 10000), 3);

    public static string ToKMBTUnitString(long v) => ToKMBTUnitString(v.ToString(CultureInfo.InvariantCulture));

    /// <summary>Three significant digits, cut, with the culture's decimal separator and a k/m/b/t unit.</summary>
    public static string ToKMBTUnitString(string numberStr)
    {
        var length = numberStr.Length;
        if (length < 4)
        {
            return numberStr;
        }

        if (length >= 15)
        {
            return numberStr[..(length - 12)] + UnitList[4];
        }

        var dot = GetDotChar();
        return (length % 3) switch
        {
            1 => numberStr[..1] + dot + numberStr.Substring(1, 2) + UnitList[length / 3],
            2 => numberStr[..2] + dot + numberStr.Substring(2, 1) + UnitList[length / 3],
            _ => numberStr[..3] + UnitList[(length / 3) - 1],
        };
    }

    /// <summary>
    /// The number of a text such as "12k"; 0 without a unit; a prefix that is no integer throws. A value past
    /// the 64-bit range saturates at its end rather than wrapping to the other sign.
    /// </summary>
    public static long KMBTStringToLong(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            return 0;
        }

        var unit = Array.IndexOf(UnitList, str[^1]);
        if (unit < 1)
        {
            return 0;
        }

        long number;
        try
        {
            number = long.Parse(str[..^1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException("format failed：" + str + ", " + e.Message, e);
        }

        for (var i = 0; i < unit; i++)
        {
            if (number > long.MaxValue / 1000)
            {
                return long.MaxValue;
            }

            if (number < long.MinValue / 1000)
            {
                return long.MinValue;
            }

            number *= 1000;
        }

        return number;
    }

    private static string TrimFormat(int keepCount) => "0." + new string('#', keepCount);

    private static decimal Pow10(int n)
    {
        var p = 1m;
        for (var i = 0; i < n; i++)
        {
            p *= 10m;
        }

        return p;
    }

    // Values outside the decimal range (huge, infinite, not a number): the plain double cut.
    private static string FormatCut(double value, int keepCount, bool isTrimZero)
    {
        if (double.IsFinite(value))
        {
            var scale = Math.Pow(10, keepCount);
            var cut = keepCount <= 4 ? Math.Truncate(value * scale) / scale : Math.Floor(value * scale) / scale;
            if (double.IsFinite(cut))
            {
                value = cut;
            }
        }

        return value.ToString(isTrimZero ? TrimFormat(Math.Max(0, keepCount)) : "F" + Math.Max(0, keepCount).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }
}
