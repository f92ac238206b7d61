namespace ArenaDeck.Engine.Storage;

/// <summary>What the preference store found when it opened its file.</summary>
public enum PreferenceLoadOutcome
{
    /// <summary>Read in full, or there was no file yet.</summary>
    Loaded,

    /// <summary>Read, but some keys could not be and read as their defaults.</summary>
    Repaired,

    /// <summary>Unreadable as a whole: moved aside, and the store started empty.</summary>
    Reset,

    /// <summary>Not read and not to be replaced (no permission, not a regular file): the store started empty and
    /// this run does not save.</summary>
    LeftAlone,
}
