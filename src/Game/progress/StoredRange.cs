using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Storage;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Progress;

/// <summary>
/// Reads stored numbers through the range the game's formulas can take: the store is a file anyone can edit, and one
/// value out of range (a negative health talent, an infinite speed) would break every match. A value outside reads
/// as its default; each key is logged once a run, since getters are read every frame.
/// </summary>
internal sealed class StoredRange : IFrameSystem
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public int Order => int.MaxValue;

    public static int Int(PreferenceStore prefs, string key, int defaultValue, int min, int max)
    {
        var value = prefs.GetInt(key, defaultValue);
        if (value >= min && value <= max)
        {
            return value;
        }

        Report(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture), $"{min} to {max}", defaultValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return defaultValue;
    }

    public static float Float(PreferenceStore prefs, string key, float defaultValue, float min, float max)
    {
        var value = prefs.GetFloat(key, defaultValue);
        if (float.IsFinite(value) && value >= min && value <= max)
        {
            return value;
        }

        var inv = System.Globalization.CultureInfo.InvariantCulture;
        Report(key, value.ToString(inv), min.ToString(inv) + " to " + max.ToString(inv), defaultValue.ToString(inv));
        return defaultValue;
    }

    private static void Report(string key, string value, string range, string defaultValue)
    {
        var runtime = Runtime.Current;
        if (runtime == null)
        {
            return;
        }

        var seen = runtime.GetSystem<StoredRange>();
        if (seen == null)
        {
            seen = new StoredRange();
            runtime.AddSystem(seen);
        }

        if (seen._reported.Add(key))
        {
            FrameworkLog.Warn(Util.ToLogMessage("GameData", "stored value out of range", key, value, range, "reads as " + defaultValue));
        }
    }
}
