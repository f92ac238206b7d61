namespace ArenaDeck.Engine.Audio;

/// <summary>The audio device, implemented by the host; <see cref="NullAudioOutput"/> stands in when there is none.</summary>
public interface IAudioOutput
{
    /// <summary>A stopped voice for <paramref name="clip"/> at volume 1, pitch 1, not looping. Must not throw.</summary>
    IAudioVoice CreateVoice(AudioClip clip);
}
