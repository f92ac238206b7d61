namespace ArenaDeck.Engine.Audio;

/// <summary>One clip playing on one voice, with its position; a source's main clip or one of its one-shots.</summary>
internal sealed class AudioPlayback
{
    public IAudioVoice Voice { get; private set; } = null!;

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>Position in seconds.</summary>
    public float Time { get; set; }

    /// <summary>A one-shot's own volume factor; 1 for a main clip.</summary>
    public float VolumeScale { get; private set; }

    // The voice has been started and is not paused; a playback held from the start has not been started yet.
    private bool _started;
    private bool _voicePaused;

    public void Attach(IAudioVoice voice, AudioClip clip, float volumeScale)
    {
        Voice = voice;
        Clip = clip;
        VolumeScale = volumeScale;
        Time = 0f;
        _started = false;
        _voicePaused = false;
    }

    /// <summary>Makes the voice sound: starts it the first time, resumes it after a hold.</summary>
    public void Run()
    {
        if (!_started)
        {
            _started = true;
            _voicePaused = false;
            Voice.Play();
        }
        else if (_voicePaused)
        {
            _voicePaused = false;
            Voice.Resume();
        }
    }

    /// <summary>Holds the voice where it is.</summary>
    public void Hold()
    {
        if (_started && !_voicePaused)
        {
            _voicePaused = true;
            Voice.Pause();
        }
    }

    /// <summary>Stops and rewinds; the next <see cref="Run"/> starts from the beginning.</summary>
    public void Rewind()
    {
        if (_started)
        {
            Voice.Stop();
        }
        _started = false;
        _voicePaused = false;
        Time = 0f;
    }

    /// <summary>Advances the position; true when a clip that does not loop has reached its end.</summary>
    public bool Advance(float seconds, bool loop)
    {
        Time += seconds;
        float length = Clip.LengthSeconds;
        if (Time < length)
        {
            return false;
        }
        if (loop && length > 0f)
        {
            Time %= length;
            return false;
        }
        return true;
    }

    public void Release()
    {
        if (_started)
        {
            Voice.Stop();
        }
        Voice.Dispose();
        Voice = null!;
        Clip = null!;
        _started = false;
        _voicePaused = false;
    }
}
