/*
 * Reads a list of strings from a content file and falls back to an empty list when there is no
 * text or parsing throws a ContentException.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>The configured list of public sites for the web-time fallback (content/config/web_time_sites.json).</summary>
internal static class WebTimeSites
{
    public const string FilePath = "config/web_time_sites.json";

    public static List<string> Load()
    {
        var text = ContentFiles.ReadText(FilePath);
        // Missing text is not logged, unlike unparsable text below.
        if (text == null)
        {
            return new List<string>();
        }

        try
        {
            return ContentFile.Parse<List<string>>(text, FilePath);
        }
        catch (ContentException e)
        {
            FrameworkLog.Error("WebTimeSites->unreadable: " + e.Message);
            return new List<string>();
        }
    }
}
