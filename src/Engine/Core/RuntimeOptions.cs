using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Engine.Core;

/// <summary>What a runtime is built with; tests pass fakes, the host passes the real services.</summary>
public sealed class RuntimeOptions
{
    public ILog? Log { get; init; }

    public IRealClock? RealClock { get; init; }

    /// <summary>Seed of the runtime's shared uniform generator.</summary>
    public int RandomSeed { get; init; } = 12345;

    /// <summary>Full path of the preference file; null means the user's config folder (or ARENADECK_PREFS).</summary>
    public string? PreferencesPath { get; init; }

    /// <summary>Where sound goes; null means silence.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Folder of the game's data files (content/).</summary>
    public string? ContentRoot { get; init; }
}
