namespace ArenaDeck.Engine.Audio;

/// <summary>Audio output for a machine without a sound device: every voice is silent and every call succeeds.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    /// <summary>The shared instance; it holds no state.</summary>
    public static readonly NullAudioOutput Instance = new();

    /// <inheritdoc/>
    public IAudioVoice CreateVoice(AudioClip clip) => SilentVoice.Instance;

    private sealed class SilentVoice : IAudioVoice
    {
        public static readonly SilentVoice Instance = new();

        public void Play()
        {
        }

        public void Stop()
        {
        }

        public void Pause()
        {
        }

        public void Resume()
        {
        }

        public void SetVolume(float volume)
        {
        }

        public void SetPitch(float pitch)
        {
        }

        public void SetLoop(bool loop)
        {
        }

        public void Dispose()
        {
        }
    }
}
