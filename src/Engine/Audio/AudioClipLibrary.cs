namespace ArenaDeck.Engine.Audio;

/// <summary>Clips by name, for code that names its sounds.</summary>
public sealed class AudioClipLibrary
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    /// <summary>Number of registered clips.</summary>
    public int Count => _clips.Count;

    /// <summary>Registers <paramref name="clip"/> under <paramref name="name"/>, replacing an earlier one of that name.</summary>
    public void Register(string name, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(clip);
        _clips[name] = clip;
    }

    /// <summary>The clip registered under <paramref name="name"/>, or null when there is none.</summary>
    public AudioClip? Get(string? name) =>
        name != null && _clips.TryGetValue(name, out AudioClip? clip) ? clip : null;
}
