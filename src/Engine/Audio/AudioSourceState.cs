namespace ArenaDeck.Engine.Audio;

/// <summary>
/// One audio source: a main clip with its settings and position, plus overlapping one-shots. Created by
/// <see cref="AudioSystem.CreateSource"/>; <see cref="Dispose"/> stops it and releases its voices, after which
/// every call does nothing. Main thread only.
/// </summary>
public sealed class AudioSourceState : IDisposable
{
    // Room for a few overlapping one-shots from the start, so a source's first one-shot allocates nothing here.
    private readonly List<AudioPlayback> _oneShots = new(4);
    private AudioSystem? _system;
    private AudioClip? _clip;
    private AudioPlayback? _main;
    private bool _mainActive;
    private bool _userPaused;
    private bool _loop;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private bool _ignoreListenerPause;

    internal AudioSourceState(AudioSystem system)
    {
        _system = system;
    }

    /// <summary>The main clip. Changing it stops the main clip.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }
            _clip = value;
            ReleaseMain();
            ClearPauseWhenIdle();
        }
    }

    /// <summary>The main clip starts over when it ends.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            _main?.Voice.SetLoop(value);
        }
    }

    /// <summary>Loudness from 0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolumes();
        }
    }

    /// <summary>Playback rate from 0 to 3 (1 is normal); it also sets how fast <see cref="Time"/> runs.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, 0f, 3f);
            _main?.Voice.SetPitch(_pitch);
            foreach (AudioPlayback shot in _oneShots)
            {
                shot.Voice.SetPitch(_pitch);
            }
        }
    }

    /// <summary>Silences the source while it keeps playing.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolumes();
        }
    }

    /// <summary>The global listener pause leaves this source playing.</summary>
    public bool IgnoreListenerPause
    {
        get => _ignoreListenerPause;
        set
        {
            _ignoreListenerPause = value;
            Sync();
        }
    }

    /// <summary>
    /// The main clip is playing: started, not stopped, not ended and not paused by <see cref="Pause"/>.
    /// It stays true while the global listener pause holds the source.
    /// </summary>
    public bool IsPlaying => _system != null && _mainActive && !_userPaused;

    /// <summary>Position of the main clip in seconds; 0 when it is not playing.</summary>
    public float Time => _mainActive ? _main!.Time : 0f;

    /// <summary>One-shots still sounding (or held).</summary>
    public int ActiveOneShots => _oneShots.Count;

    private bool Running => !_userPaused && !(_system!.ListenerPaused && !_ignoreListenerPause);

    /// <summary>Plays the main clip from its start; nothing without a clip. Also lifts a <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (_system == null || _clip == null)
        {
            return;
        }
        if (_main == null)
        {
            _main = _system.Rent(_clip, 1f);
            Configure(_main, _loop);
        }
        else
        {
            _main.Rewind();
        }
        _mainActive = true;
        _userPaused = false;
        Sync();
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source plays, at <see cref="Volume"/> times <paramref name="volumeScale"/>; nothing for a null clip.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (_system == null || clip == null)
        {
            return;
        }
        AudioPlayback shot = _system.Rent(clip, Math.Max(0f, volumeScale));
        Configure(shot, loop: false);
        _oneShots.Add(shot);
        if (Running)
        {
            shot.Run();
        }
    }

    /// <summary>Stops the main clip and every one-shot; the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        if (_system == null)
        {
            return;
        }
        _main?.Rewind();
        _mainActive = false;
        foreach (AudioPlayback shot in _oneShots)
        {
            _system.Return(shot);
        }
        _oneShots.Clear();
        _userPaused = false;
    }

    /// <summary>Holds the main clip and the one-shots where they are, until <see cref="UnPause"/> or <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (_system == null || (!_mainActive && _oneShots.Count == 0))
        {
            return;
        }
        _userPaused = true;
        Sync();
    }

    /// <summary>Continues after <see cref="Pause"/>; under the global listener pause the source stays held until it lifts.</summary>
    public void UnPause()
    {
        if (_system == null || !_userPaused)
        {
            return;
        }
        _userPaused = false;
        Sync();
    }

    /// <summary>Stops the source, releases its voices and removes it from its system.</summary>
    public void Dispose()
    {
        if (_system == null)
        {
            return;
        }
        Stop();
        ReleaseMain();
        _system.Remove(this);
        _system = null;
    }

    internal void ApplyListenerPause() => Sync();

    internal void Advance(float dt)
    {
        if (_system == null || !Running || _pitch <= 0f)
        {
            return;
        }
        float played = dt * _pitch;
        if (_mainActive && _main!.Advance(played, _loop))
        {
            _main.Rewind();
            _mainActive = false;
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (_oneShots[i].Advance(played, loop: false))
            {
                _system.Return(_oneShots[i]);
                _oneShots.RemoveAt(i);
            }
        }
        ClearPauseWhenIdle();
    }

    // Makes every voice match the source's state: sounding when running, held otherwise.
    private void Sync()
    {
        if (_system == null)
        {
            return;
        }
        bool run = Running;
        if (_mainActive)
        {
            Apply(_main!, run);
        }
        foreach (AudioPlayback shot in _oneShots)
        {
            Apply(shot, run);
        }
    }

    private static void Apply(AudioPlayback playback, bool run)
    {
        if (run)
        {
            playback.Run();
        }
        else
        {
            playback.Hold();
        }
    }

    private void Configure(AudioPlayback playback, bool loop)
    {
        playback.Voice.SetVolume(EffectiveVolume(playback));
        playback.Voice.SetPitch(_pitch);
        playback.Voice.SetLoop(loop);
    }

    private float EffectiveVolume(AudioPlayback playback) => _mute ? 0f : Math.Min(1f, _volume * playback.VolumeScale);

    // Plain loops rather than a callback: volume and pitch may be tweened every frame.
    private void ApplyVolumes()
    {
        _main?.Voice.SetVolume(EffectiveVolume(_main));
        foreach (AudioPlayback shot in _oneShots)
        {
            shot.Voice.SetVolume(EffectiveVolume(shot));
        }
    }

    private void ReleaseMain()
    {
        if (_main != null)
        {
            _system?.Return(_main);
            _main = null;
        }
        _mainActive = false;
    }

    // A pause with nothing left to hold is over, so a later one-shot is not born paused.
    private void ClearPauseWhenIdle()
    {
        if (!_mainActive && _oneShots.Count == 0)
        {
            _userPaused = false;
        }
    }
}
