/*
 * Pins how numbers become text and how short texts with a unit become numbers, mostly under
 * cultures that write a decimal comma. Some helpers always write a point while the unit formatter
 * follows the culture, so each test sets the culture it needs first. The constructor-time culture
 * is saved and restored, because the setting belongs to the thread and would otherwise reach later
 * tests.
 */
using System.Globalization;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Util;

public sealed class NumberFormatTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    // The separator is remembered per runtime: each test starts on a fresh one.
    private readonly Engine.Core.Runtime _runtime = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _runtime.Dispose();
    }

    /// <summary>
    /// Each row holds culture, value, decimals to keep, whether to trim trailing zeros, and the
    /// expected text. Decimals are cut: 2.789 gives 2.78. In binary 0.29 * 100 falls just under 29,
    /// so a bare truncation would give 0.28. A negative that cuts to zero loses its sign. At five
    /// decimals -1.2345678 gives -1.23457, while -1.25 at one decimal gives -1.2.
    /// </summary>
    public static TheoryData<string, double, int, bool, string> NumberCases => new()
    {
        { "de-DE", 2.789, 2, false, "2.78" },
        { "de-DE", 2.7, 2, true, "2.7" },
        { "de-DE", 2.0, 2, true, "2" },
        { "de-DE", -1.25, 1, false, "-1.2" },
        { "de-DE", 0.3, 1, false, "0.3" },
        { "de-DE", 0.29, 2, false, "0.29" },
        { "en-US", 0.29, 2, true, "0.29" },
        { "de-DE", 5, 0, false, "5" },
        { "de-DE", 1.005, 2, false, "1.00" },
        { "de-DE", -0.001, 2, false, "0.00" },
        { "de-DE", 1.2345678, 5, false, "1.23456" },
        { "de-DE", -1.2345678, 5, false, "-1.23457" },
    };

    [Theory]
    [MemberData(nameof(NumberCases))]
    public void NumberToString_cuts_decimals_and_writes_them_with_a_point(string culture, double value, int keep, bool trim, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(expected, Game.Framework.Util.NumberToString(value, keep, trim));
    }

    [Fact]
    public void NumberToString_keeps_a_floats_own_decimals()
    {
        // Widened to double, 0.29f is about 0.28999999 and would be cut to 0.28, so the float's
        // own short decimal form has to decide.
        Assert.Equal("0.29", Game.Framework.Util.NumberToString(0.29f, 2));
        Assert.Equal("0.15", Game.Framework.Util.NumberToString(0.15f, 2));
    }

    /// <summary>
    /// Three digits are kept wherever the point falls: 4567 gives 4.56k, 45678 gives 45.6k and
    /// 456789 gives 456k. Because digits are cut, 999999 stays at 999k and does not become 1.00m.
    /// </summary>
    [Theory]
    [InlineData("en-US", 999L, "999")]
    [InlineData("en-US", 1000L, "1.00k")]
    [InlineData("en-US", 1999L, "1.99k")]
    [InlineData("en-US", 4567L, "4.56k")]
    [InlineData("en-US", 45678L, "45.6k")]
    [InlineData("en-US", 456789L, "456k")]
    [InlineData("en-US", 999999L, "999k")]
    [InlineData("en-US", 1234567L, "1.23m")]
    [InlineData("en-US", 123456789012L, "123b")]
    [InlineData("en-US", 12345678901234L, "12.3t")]
    [InlineData("en-US", 123456789012345L, "123t")]
    [InlineData("de-DE", 4567L, "4,56k")]
    [InlineData("fr-FR", 45678L, "45,6k")]
    public void ToKMBTUnitString_keeps_three_cut_digits_with_the_cultures_separator(string culture, long value, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(expected, Game.Framework.Util.ToKMBTUnitString(value));
    }

    /// <summary>
    /// Text without a unit, empty text and null all give 0. Results too large for a long stop at
    /// its limits: 9223372t still fits below 9,223,372,036,854,775,807, but 9223373t does not and
    /// gives long.MaxValue. The negative side mirrors this.
    /// </summary>
    [Theory]
    [InlineData("12k", 12000L)]
    [InlineData("3t", 3_000_000_000_000L)]
    [InlineData("7m", 7_000_000L)]
    [InlineData("12", 0L)]
    [InlineData("", 0L)]
    [InlineData(null, 0L)]
    [InlineData("9223372t", 9_223_372_000_000_000_000L)]
    [InlineData("9223373t", long.MaxValue)]
    [InlineData("9223372036854775807k", long.MaxValue)]
    [InlineData("-9223373t", long.MinValue)]
    [InlineData("-9223372t", -9_223_372_000_000_000_000L)]
    public void KMBTStringToLong_reads_whole_numbers_with_a_unit(string? text, long expected) =>
        Assert.Equal(expected, Game.Framework.Util.KMBTStringToLong(text));

    [Fact]
    public void KMBTStringToLong_refuses_a_fraction_with_the_format_failed_message()
    {
        var e = Assert.Throws<FormatException>(() => Game.Framework.Util.KMBTStringToLong("1.5k"));
        // The colon in this message is the full-width character, so an ordinary one typed here
        // would not match.
        Assert.StartsWith("format failed：1.5k, ", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The input counts ten-thousandths, so 15000 is 1.5. At most three decimals are shown: 12345
    /// is 1.2345 and prints as 1.234, and 10001 leaves only zeros, which are trimmed to "1". Commas
    /// group and a point separates, even in German.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(15000L, "1.5")]
    [InlineData(20000L, "2")]
    [InlineData(12345L, "1.234")]
    [InlineData(5000L, "0.5")]
    [InlineData(-15000L, "-1.5")]
    [InlineData(12345670000L, "1,234,567")]
    [InlineData(10001L, "1")]
    public void ToThousandAtomString_groups_and_trims_ten_thousandths_under_a_comma_culture(long atom, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(expected, Game.Framework.Util.ToThousandAtomString(atom));
    }

    /// <summary>
    /// Negative values are written as "0", not with a minus sign.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(-5L, "0")]
    [InlineData(1234567L, "1,234,567")]
    public void ToThousandsString_groups_in_threes(long value, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(expected, Game.Framework.Util.ToThousandsString(value));
    }

    [Fact]
    public void The_decimal_separator_is_found_once()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(',', Game.Framework.Util.GetDotChar());
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        // The comma from the first call is kept even though the culture now uses a point.
        Assert.Equal(',', Game.Framework.Util.GetDotChar());
    }
}
