/*
 * Loads the match content and refuses it unless the names, backgrounds and emoji meet the rules in
 * Validate. Current asks the content shelf, which calls Load when it has nothing kept for the
 * path. Load throws a single ContentException that joins all the errors found, so an author sees
 * every problem at once.
 */
using System.Globalization;
using System.Text.Json;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>Loads and checks content/match/match.json, once per content folder.</summary>
public static class MatchContent
{
    public const string FilePath = "match/match.json";

    /// <summary>Three computer names are queued when the name list is made and three more at each match start.</summary>
    public const int MinNames = 6;

    public const int MinBackgrounds = 3;

    /// <summary>The content of the running engine's content folder, loaded once per runtime.</summary>
    public static MatchContentData Current
    {
        get
        {
            var runtime = Runtime.Current;
            return ContentShelf.For(runtime).Keep(FilePath, () => Load(ContentFile.RootOf(runtime)));
        }
    }

    public static IReadOnlyList<string> Names => Current.names;

    public static MatchContentData Load(string contentRoot)
    {
        var data = ContentFile.Load<MatchContentData>(contentRoot, FilePath);
        var errors = Validate(data);
        return errors.Count == 0 ? data : throw new ContentException($"{FilePath}: " + string.Join("; ", errors));
    }

    public static List<string> Validate(MatchContentData data)
    {
        var errors = new List<string>();
        // Blank names are dropped before counting, so comparing with the full count catches blanks
        // and duplicates alike: seven names with one repeated give 6, which meets the minimum but
        // differs from 7.
        var distinct = data.names.Where(n => !string.IsNullOrWhiteSpace(n)).Distinct(StringComparer.Ordinal).Count();
        if (distinct < MinNames || distinct != data.names.Count)
        {
            errors.Add($"needs at least {MinNames} names, all different and not empty");
        }

        if (data.backgrounds.Count < MinBackgrounds)
        {
            errors.Add($"needs at least {MinBackgrounds} backgrounds");
        }

        foreach (var b in data.backgrounds)
        {
            foreach (var c in new[] { b.top, b.bottom, b.far, b.near })
            {
                CheckColor(c, errors);
            }
        }

        if (data.emoji.Count == 0)
        {
            errors.Add("needs at least one emoji");
        }

        foreach (var e in data.emoji)
        {
            CheckColor(e.face, errors);
            // These lists must match the cases in MatchArt, where an unknown kind would be drawn
            // as a flat mouth or dot eyes without any error.
            if (!EmojiData.Mouths.Contains(e.mouth) || !EmojiData.Eyes.Contains(e.eyes))
            {
                errors.Add($"emoji mouth '{e.mouth}' or eyes '{e.eyes}' is not one of the drawn kinds");
            }
        }

        return errors;
    }

    private static void CheckColor(string color, List<string> errors)
    {
        // The length is checked first, so an empty string never reaches the index. "#12ab9f"
        // passes, while "#fff" fails on length.
        var ok = color.Length == 7 && color[0] == '#'
            && int.TryParse(color.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _);
        if (!ok)
        {
            errors.Add($"'{color}' is not a colour written as #rrggbb");
        }
    }
}
