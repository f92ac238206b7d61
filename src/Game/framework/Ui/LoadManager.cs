/*
 * Turns names into built-in text or sound clips through two private lookups, LoadText and
 * LoadClip, which the public overloads reach by the type asked for. With no type given, text wins
 * and a clip is tried only when no text was found. The abName overloads drop that argument and
 * forward. A name that finds nothing gives null, a folder that finds nothing an empty array.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>Loads built-in resources: text files under content/ and sound clips from the runtime's clip library.</summary>
public static partial class LoadManager
{
    /// <summary>
    /// Tried in order, with the empty entry first so a full name matches as written: "a" tries a,
    /// a.json, then a.txt, and a.json hides a.txt.
    /// </summary>
    private static readonly string[] TextExtensions = { string.Empty, ".json", ".txt" };

    public static object? Load(string fileName) => LoadText(fileName) ?? (object?)LoadClip(fileName);

    public static object? Load(string fileName, Type type)
    {
        if (type == typeof(AudioClip))
        {
            return LoadClip(fileName);
        }

        // Types are compared exactly, so typeof(object) gets null here although the untyped
        // overload would search both kinds.
        return type == typeof(string) ? LoadText(fileName) : null;
    }

    public static object? Load(string abName, string fileName) => Load(fileName);

    public static object? Load(string abName, string fileName, Type type) => Load(fileName, type);

    public static T? Load<T>(string fileName)
        where T : class => Load(fileName, typeof(T)) as T;

    public static T? Load<T>(string abName, string fileName)
        where T : class => Load<T>(fileName);

    /// <summary>Every text resource in the folder, in name order; other kinds have none.</summary>
    public static object[] LoadAll(string fileName, Type type)
    {
        if (type != typeof(string))
        {
            return Array.Empty<object>();
        }

        var folder = ContentFiles.Resolve(fileName);
        if (folder == null || !Directory.Exists(folder))
        {
            return Array.Empty<object>();
        }

        var files = Directory.GetFiles(folder);
        // The file system promises no order. Ordinal order puts "10.json" before "2.json".
        Array.Sort(files, StringComparer.Ordinal);
        var texts = new List<object>();
        foreach (var file in files)
        {
            try
            {
                texts.Add(File.ReadAllText(file));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An unreadable file is skipped, so the result can be shorter than the folder and
                // positions shift.
                FrameworkLog.Error("LoadManager->read failed, " + file + ", " + e.Message);
            }
        }

        return texts.ToArray();
    }

    public static object[] LoadAll(string abName, string fileName, Type type) => LoadAll(fileName, type);

    public static T[] LoadAll<T>(string fileName)
        where T : class => LoadAll(fileName, typeof(T)).OfType<T>().ToArray();

    /// <summary>The text resource at <paramref name="fileName"/> (with or without its .json or .txt extension), or null.</summary>
    public static string? LoadJsonMetaText(string fileName) => LoadText(fileName);

    private static string? LoadText(string fileName)
    {
        // Without this check an empty name would go on to match a file called ".json".
        if (ContentFiles.Resolve(fileName) == null)
        {
            return null;
        }

        foreach (var extension in TextExtensions)
        {
            var relative = fileName + extension;
            if (File.Exists(ContentFiles.Resolve(relative)))
            {
                return ContentFiles.ReadText(relative);
            }
        }

        return null;
    }

    private static AudioClip? LoadClip(string name) => Runtime.Current?.AudioClips.Get(name);
}
