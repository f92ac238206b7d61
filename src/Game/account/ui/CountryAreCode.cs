using System.Text.Json;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The international dialling codes of the region combo boxes, read once from the content table.</summary>
public static class CountryAreCode
{
    public const string FilePath = "account/dialling_codes.json";

    private static readonly Lazy<IReadOnlyList<string>> Codes = new(Load);

    /// <summary>Bare decimal digits, unique, ascending.</summary>
    public static IReadOnlyList<string> List => Codes.Value;

    /// <summary>Reads and checks a table's text: every entry digits only, unique and in ascending numeric order.</summary>
    public static IReadOnlyList<string> Parse(string json)
    {
        var codes = JsonSerializer.Deserialize<string[]>(json, ContentFile.Options) ?? throw new InvalidDataException(FilePath + ": empty");
        return Broken(codes) is { } rule ? throw new InvalidDataException(FilePath + ": " + rule) : codes;
    }

    private static IReadOnlyList<string> Load()
    {
        var codes = ContentFile.Load<string[]>(ContentFiles.Root, FilePath);
        return Broken(codes) is { } rule ? throw ContentException.In(FilePath, rule) : codes;
    }

    /// <summary>The first rule the table breaks, or null.</summary>
    private static string? Broken(string[] codes)
    {
        for (var i = 0; i < codes.Length; i++)
        {
            if (codes[i].Length == 0 || !codes[i].All(char.IsAsciiDigit))
            {
                return "entry " + i + " is not digits: " + codes[i];
            }

            if (i > 0 && long.Parse(codes[i], System.Globalization.CultureInfo.InvariantCulture) <= long.Parse(codes[i - 1], System.Globalization.CultureInfo.InvariantCulture))
            {
                return "entry " + i + " is not above the one before: " + codes[i];
            }
        }

        return null;
    }
}
