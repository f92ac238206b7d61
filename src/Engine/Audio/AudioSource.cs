using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Audio;

/// <summary>A sound source on a scene object; it stops and releases its voice when the object goes away.</summary>
public sealed class AudioSource : Component
{
    private AudioSourceState? _state;

    public AudioSourceState State => _state ??= Runtime.Audio.CreateSource();

    public AudioClip? Clip
    {
        get => State.Clip;
        set => State.Clip = value;
    }

    public bool Loop
    {
        get => State.Loop;
        set => State.Loop = value;
    }

    public float Volume
    {
        get => State.Volume;
        set => State.Volume = value;
    }

    public float Pitch
    {
        get => State.Pitch;
        set => State.Pitch = value;
    }

    public bool Mute
    {
        get => State.Mute;
        set => State.Mute = value;
    }

    public bool IgnoreListenerPause
    {
        get => State.IgnoreListenerPause;
        set => State.IgnoreListenerPause = value;
    }

    public bool IsPlaying => _state?.IsPlaying ?? false;

    public void Play() => State.Play();

    public void Stop() => _state?.Stop();

    public void Pause() => _state?.Pause();

    public void UnPause() => _state?.UnPause();

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f) => State.PlayOneShot(clip, volumeScale);

    // The state is made with the source (with its object, when a template is built or a pool filled), not on the first
    // sound: a gun held a long while, or a pooled object handed out, sounds for the first time mid-round.
    protected internal override void Awake() => _ = State;

    protected internal override void OnDestroy()
    {
        _state?.Dispose();
        _state = null;
    }
}
