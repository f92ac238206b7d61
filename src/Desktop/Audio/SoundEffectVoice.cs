using ArenaDeck.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace ArenaDeck.Desktop.Audio;

/// <summary>One engine voice on a pooled <see cref="SoundEffectInstance"/>. Never throws: a failing call turns the
/// whole output silent. Disposing hands the instance back to its clip's pool for the next voice.</summary>
internal sealed class SoundEffectVoice : IAudioVoice
{
    private readonly SoundEffectOutput _output;
    private readonly SoundEffectInstance _instance;
    private bool _disposed;

    public SoundEffectVoice(SoundEffectOutput output, AudioClip clip, SoundEffectInstance instance)
    {
        _output = output;
        Clip = clip;
        _instance = instance;
    }

    public AudioClip Clip { get; }

    /// <summary>MonoGame's pitch is in octaves (-1 to 1); the engine's is a playback rate (0.5 to 2).</summary>
    public static float OctavesFromRate(float rate) =>
        rate > 0f && float.IsFinite(rate) ? Math.Clamp(MathF.Log2(rate), -1f, 1f) : -1f;

    public void Play() => Do(static i =>
    {
        i.Stop();
        i.Play();
    });

    public void Stop() => Do(static i => i.Stop());

    public void Pause() => Do(static i =>
    {
        if (i.State == SoundState.Playing)
        {
            i.Pause();
        }
    });

    public void Resume() => Do(static i =>
    {
        if (i.State == SoundState.Paused)
        {
            i.Resume();
        }
    });

    public void SetVolume(float volume)
    {
        if (!Usable())
        {
            return;
        }

        try
        {
            _instance.Volume = float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 0f;
        }
        catch (Exception e)
        {
            _output.Fail(e);
        }
    }

    public void SetPitch(float pitch)
    {
        if (!Usable())
        {
            return;
        }

        try
        {
            _instance.Pitch = OctavesFromRate(pitch);
        }
        catch (Exception e)
        {
            _output.Fail(e);
        }
    }

    public void SetLoop(bool loop)
    {
        if (!Usable())
        {
            return;
        }

        try
        {
            // MonoGame's OpenAL voices take a new looping flag while playing, unlike the original XNA.
            _instance.IsLooped = loop;
        }
        catch (Exception e)
        {
            _output.Fail(e);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        Stop();
        _disposed = true;
        _output.Return(this);
    }

    /// <summary>Back from the pool as a fresh voice: stopped, volume 1, pitch 1, not looping.</summary>
    internal void Reset()
    {
        _disposed = false;
        try
        {
            _instance.Stop();
            _instance.IsLooped = false;
            _instance.Volume = 1f;
            _instance.Pitch = 0f;
        }
        catch (Exception e)
        {
            _output.Fail(e);
        }
    }

    internal void DisposeInstance() => _instance.Dispose();

    private bool Usable() => !_disposed && !_output.IsSilent;

    private void Do(Action<SoundEffectInstance> action)
    {
        if (!Usable())
        {
            return;
        }

        try
        {
            action(_instance);
        }
        catch (Exception e)
        {
            _output.Fail(e);
        }
    }
}
