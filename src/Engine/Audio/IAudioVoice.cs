namespace ArenaDeck.Engine.Audio;

/// <summary>
/// One playing instance of a clip on the audio device. Implementations must not throw: a device that fails
/// goes silent instead.
/// </summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>Starts the clip from its beginning.</summary>
    void Play();

    /// <summary>Stops and rewinds to the beginning.</summary>
    void Stop();

    /// <summary>Holds the voice where it is.</summary>
    void Pause();

    /// <summary>Continues a paused voice.</summary>
    void Resume();

    /// <summary>Loudness from 0 (silent) to 1.</summary>
    void SetVolume(float volume);

    /// <summary>Playback rate: 1 is normal speed, 2 an octave up, 0.5 an octave down.</summary>
    void SetPitch(float pitch);

    /// <summary>Whether the clip starts over when it ends.</summary>
    void SetLoop(bool loop);
}
