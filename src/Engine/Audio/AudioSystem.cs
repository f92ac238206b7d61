namespace ArenaDeck.Engine.Audio;

/// <summary>
/// Owns every audio source, advances their positions in unscaled time and holds the global listener pause.
/// Main thread only.
/// </summary>
public sealed class AudioSystem
{
    private const int SparePlaybacks = 32;

    private readonly List<AudioSourceState> _sources = new();
    private readonly Stack<AudioPlayback> _freePlaybacks = new(SparePlaybacks);
    private bool _listenerPaused;

    /// <summary>A system that plays through <paramref name="output"/>.</summary>
    public AudioSystem(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        Output = output;

        // As many as a busy moment plays at once, so a new peak of overlapping sounds mid-round makes none.
        for (var i = 0; i < SparePlaybacks; i++)
        {
            _freePlaybacks.Push(new AudioPlayback());
        }
    }

    /// <summary>The device sources play through.</summary>
    public IAudioOutput Output { get; }

    /// <summary>Number of live (not disposed) sources.</summary>
    public int SourceCount => _sources.Count;

    /// <summary>
    /// The global listener pause. Setting it pauses every playing source that does not ignore it; clearing it
    /// resumes exactly the sources it paused (a source paused by its own <c>Pause</c> stays paused).
    /// </summary>
    public bool ListenerPaused
    {
        get => _listenerPaused;
        set
        {
            if (_listenerPaused == value)
            {
                return;
            }
            _listenerPaused = value;
            foreach (AudioSourceState source in _sources)
            {
                source.ApplyListenerPause();
            }
        }
    }

    /// <summary>A new stopped source with no clip.</summary>
    public AudioSourceState CreateSource()
    {
        var source = new AudioSourceState(this);
        _sources.Add(source);
        return source;
    }

    /// <summary>Advances every sounding source by <paramref name="unscaledDt"/> seconds and ends clips that reach their end.</summary>
    public void Update(float unscaledDt)
    {
        if (unscaledDt <= 0f)
        {
            return;
        }
        foreach (AudioSourceState source in _sources)
        {
            source.Advance(unscaledDt);
        }
    }

    internal void Remove(AudioSourceState source) => _sources.Remove(source);

    // Pooled so that one-shots, which come often, allocate nothing here after warm-up.
    internal AudioPlayback Rent(AudioClip clip, float volumeScale)
    {
        AudioPlayback playback = _freePlaybacks.Count > 0 ? _freePlaybacks.Pop() : new AudioPlayback();
        playback.Attach(Output.CreateVoice(clip), clip, volumeScale);
        return playback;
    }

    internal void Return(AudioPlayback playback)
    {
        playback.Release();
        _freePlaybacks.Push(playback);
    }
}
