using System.Runtime.InteropServices;
using ArenaDeck.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace ArenaDeck.Desktop.Audio;

/// <summary>
/// Plays generated 16-bit mono PCM through MonoGame's sound effects. The device is probed once; when there is
/// none (or any later audio call fails) the output turns silent for good and every call becomes a no-op, because
/// MonoGame keeps throwing on every use once the first one has failed.
/// </summary>
internal sealed class SoundEffectOutput : IDisposable
{
    private readonly ILog _log;
    private readonly Func<byte[], int, SoundEffect> _createEffect;
    private readonly List<SoundEffect?> _clips = new();
    private readonly List<Voice> _voices = new();
    private int _nextVoiceId = 1;

    public SoundEffectOutput(ILog log)
        : this(log, static (pcm, rate) => new SoundEffect(pcm, rate, AudioChannels.Mono))
    {
    }

    internal SoundEffectOutput(ILog log, Func<byte[], int, SoundEffect> createEffect)
    {
        _log = log;
        _createEffect = createEffect;
        Probe();
    }

    /// <summary>True when there is no working audio device; nothing is played.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>Makes a clip from mono samples; returns its id (clips made while silent play nothing).</summary>
    public int CreateClip(ReadOnlySpan<short> samples, int sampleRate)
    {
        SoundEffect? effect = null;
        if (!IsSilent && samples.Length > 0)
        {
            try
            {
                effect = _createEffect(MemoryMarshal.AsBytes(samples).ToArray(), sampleRate);
            }
            catch (Exception e)
            {
                GoSilent(e);
            }
        }

        _clips.Add(effect);
        return _clips.Count - 1;
    }

    /// <summary>Starts a clip; returns a voice id for <see cref="Stop"/> and friends, or 0 when nothing plays.</summary>
    public int Play(int clip, float volume, float pitch, float pan, bool loop)
    {
        if (IsSilent || (uint)clip >= (uint)_clips.Count || _clips[clip] is not { } effect)
        {
            return 0;
        }

        try
        {
            var slot = FreeSlot(clip);
            if (slot < 0)
            {
                _voices.Add(new Voice { Clip = clip, Instance = effect.CreateInstance() });
                slot = _voices.Count - 1;
            }

            var v = _voices[slot];
            var inst = v.Instance!;
            inst.IsLooped = loop;
            inst.Volume = Math.Clamp(volume, 0f, 1f);
            inst.Pitch = Math.Clamp(pitch, -1f, 1f);
            inst.Pan = Math.Clamp(pan, -1f, 1f);
            inst.Play();
            v.Id = _nextVoiceId++;
            _voices[slot] = v;
            return v.Id;
        }
        catch (Exception e)
        {
            GoSilent(e);
            return 0;
        }
    }

    public bool IsPlaying(int voice)
    {
        try
        {
            return Find(voice) is { State: SoundState.Playing };
        }
        catch (Exception e)
        {
            GoSilent(e);
            return false;
        }
    }

    public void Stop(int voice)
    {
        try
        {
            Find(voice)?.Stop();
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        try
        {
            if (Find(voice) is { } instance)
            {
                instance.Volume = Math.Clamp(volume, 0f, 1f);
            }
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    public void StopAll()
    {
        if (IsSilent)
        {
            return;
        }

        try
        {
            foreach (var v in _voices)
            {
                v.Instance?.Stop();
            }
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    public void Dispose()
    {
        foreach (var v in _voices)
        {
            v.Instance?.Dispose();
        }

        foreach (var c in _clips)
        {
            c?.Dispose();
        }

        _voices.Clear();
        _clips.Clear();
    }

    private void Probe()
    {
        try
        {
            // A tenth of a second of silence: enough for the device to be opened and a buffer made.
            using var probe = _createEffect(new byte[4410 * 2], 44100);
            using var instance = probe.CreateInstance();
            _log.Info("Audio: output ready");
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    private void GoSilent(Exception e)
    {
        if (IsSilent)
        {
            return;
        }

        IsSilent = true;
        var why = e is NoAudioHardwareException ? "no audio device" : e.GetType().Name + ": " + e.Message;
        _log.Warn("Audio: " + why + "; sound is off");
    }

    private int FreeSlot(int clip)
    {
        for (var i = 0; i < _voices.Count; i++)
        {
            var v = _voices[i];
            if (v.Clip == clip && v.Instance is { State: SoundState.Stopped })
            {
                return i;
            }
        }

        return -1;
    }

    // The instance still playing (or last played) for a voice id; a reused instance answers only to its newest id.
    private SoundEffectInstance? Find(int voice)
    {
        if (IsSilent || voice <= 0)
        {
            return null;
        }

        foreach (var v in _voices)
        {
            if (v.Id == voice)
            {
                return v.Instance;
            }
        }

        return null;
    }

    private struct Voice
    {
        public int Clip;
        public int Id;
        public SoundEffectInstance? Instance;
    }
}
