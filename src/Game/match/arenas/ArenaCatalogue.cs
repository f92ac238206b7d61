using System.Text.Json;
using System.Text.Json.Serialization;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>Every arena of the game, loaded from the content folder and validated as a whole.</summary>
public sealed class ArenaCatalogue
{
    public const string Folder = "arenas";
    public const string IndexFile = "arenas/arenas.json";
    public const string TemplatePrefix = "Arena/";

    public ArenaCatalogue(IReadOnlyList<ArenaData> arenas, ArenaData tutorial)
    {
        Arenas = arenas;
        Tutorial = tutorial;
    }

    /// <summary>The arenas of ordinary rounds, in draw order.</summary>
    public IReadOnlyList<ArenaData> Arenas { get; }

    /// <summary>The arena of the tutorial's first match.</summary>
    public ArenaData Tutorial { get; }

    /// <summary>Reads the index and every arena it names, and validates them; a fault throws naming the file.</summary>
    public static ArenaCatalogue Load(string contentRoot)
    {
        var index = Read<ArenaIndexData>(contentRoot, IndexFile);
        if (index.arenas.Count == 0)
        {
            throw new ContentException($"{IndexFile}: names no arena; a match needs at least one.");
        }

        var arenas = new List<ArenaData>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in index.arenas)
        {
            if (!seen.Add(name))
            {
                throw new ContentException($"{IndexFile}: names '{name}' twice.");
            }

            // An arena name becomes a file name in the arena folder and nothing else.
            if (string.IsNullOrWhiteSpace(name) || name.IndexOfAny(['/', '\\', '.']) >= 0)
            {
                throw new ContentException($"{IndexFile}: arena name '{name}' must be a plain file name.");
            }

            arenas.Add(LoadArena(contentRoot, name));
        }

        if (string.IsNullOrEmpty(index.tutorial))
        {
            throw new ContentException($"{IndexFile}: names no tutorial arena.");
        }

        var tutorial = arenas.Find(a => a.name == index.tutorial) ?? LoadArena(contentRoot, index.tutorial);
        return new ArenaCatalogue(arenas, tutorial);
    }

    /// <summary>Reads and validates one arena file, "arenas/" + name + ".json".</summary>
    public static ArenaData LoadArena(string contentRoot, string name)
    {
        var file = $"{Folder}/{name}.json";
        var arena = Read<ArenaData>(contentRoot, file);
        if (arena.name != name)
        {
            throw new ContentException($"{file}: its name is '{arena.name}' but the file is named '{name}'.");
        }

        var errors = ArenaValidator.Validate(arena);
        if (errors.Count > 0)
        {
            throw new ContentException($"{file}: " + string.Join("; ", errors));
        }

        return arena;
    }

    /// <summary>Parses arena text, for tests and tools.</summary>
    public static ArenaData Parse(string json) =>
        JsonSerializer.Deserialize<ArenaData>(json, ContentFile.Options) ?? throw new ContentException("empty arena");

    private static T Read<T>(string contentRoot, string relativePath) => ContentFile.Load<T>(contentRoot, relativePath);
}
