/*
 * Stands in for a sound device in the audio tests. CreateVoice hands out a RecordingVoice and
 * keeps it in Voices, even after disposal, so a test can look at voices the audio code has let go.
 * The voice also enforces an order of calls: Pause needs a playing voice, Resume a paused one, and
 * nothing may follow Dispose.
 */
using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Engine.Tests.Audio;

/// <summary>An audio device that keeps every voice it made and what each was last told.</summary>
internal sealed class RecordingAudioOutput : IAudioOutput
{
    public List<RecordingVoice> Voices { get; } = new();

    /// <summary>
    /// Filtered afresh on each enumeration, so it follows disposals; copy it to keep a fixed set.
    /// </summary>
    public IEnumerable<RecordingVoice> Live => Voices.Where(v => !v.Disposed);

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new RecordingVoice(clip);
        Voices.Add(voice);
        return voice;
    }
}

internal enum VoiceState
{
    Stopped,
    Playing,
    Paused,
}

/// <summary>A voice that tracks its state and refuses calls after disposal, as a real device handle would.</summary>
internal sealed class RecordingVoice(AudioClip clip) : IAudioVoice
{
    public AudioClip Clip { get; } = clip;

    public VoiceState State { get; private set; }

    /// <summary>
    /// Counts Play only. Resume leaves it alone, which lets tests tell a resumed voice from a
    /// restarted one.
    /// </summary>
    public int Plays { get; private set; }

    public float Volume { get; private set; } = 1f;

    public float Pitch { get; private set; } = 1f;

    public bool Loop { get; private set; }

    public bool Disposed { get; private set; }

    public void Play()
    {
        Check();
        State = VoiceState.Playing;
        Plays++;
    }

    public void Stop()
    {
        Check();
        State = VoiceState.Stopped;
    }

    public void Pause()
    {
        Check();
        // Pausing a stopped or already paused voice fails the test, so the caller has to track the
        // state itself.
        Assert.Equal(VoiceState.Playing, State);
        State = VoiceState.Paused;
    }

    public void Resume()
    {
        Check();
        Assert.Equal(VoiceState.Paused, State);
        State = VoiceState.Playing;
    }

    public void SetVolume(float volume)
    {
        Check();
        Volume = volume;
    }

    public void SetPitch(float pitch)
    {
        Check();
        Pitch = pitch;
    }

    public void SetLoop(bool loop)
    {
        Check();
        Loop = loop;
    }

    public void Dispose()
    {
        // Disposal is checked like any other call, so releasing a voice twice throws.
        Check();
        Disposed = true;
    }

    private void Check()
    {
        if (Disposed)
        {
            throw new ObjectDisposedException(Clip.Name);
        }
    }
}
