using System.Runtime.InteropServices;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace ArenaDeck.Desktop.Audio;

/// <summary>
/// The engine's audio output on MonoGame sound effects: one <see cref="SoundEffect"/> per clip, made from its PCM
/// on first use, and pooled instances per clip so one-shots allocate nothing once warm. The device is probed once;
/// when there is none (or any later audio call fails) the output turns silent for good and every call becomes a
/// no-op, because MonoGame keeps throwing on every use once the first one has failed. Main thread only.
/// </summary>
internal sealed class SoundEffectOutput : IAudioOutput, IDisposable
{
    private readonly ILog _log;
    private readonly Func<byte[], int, SoundEffect> _createEffect;
    private readonly Dictionary<AudioClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, Stack<SoundEffectVoice>> _free = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<SoundEffectVoice> _live = new();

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

    /// <summary>Voices handed out and not yet disposed.</summary>
    public int LiveVoices => _live.Count;

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (IsSilent || clip.Samples.Length == 0)
        {
            return NullAudioOutput.Instance.CreateVoice(clip);
        }

        try
        {
            if (_free.TryGetValue(clip, out var pool) && pool.Count > 0)
            {
                var reused = pool.Pop();
                reused.Reset();
                _live.Add(reused);
                return reused;
            }

            if (!_effects.TryGetValue(clip, out var effect))
            {
                effect = _createEffect(MemoryMarshal.AsBytes(clip.Samples.Span).ToArray(), clip.SampleRate);
                _effects.Add(clip, effect);
            }

            var voice = new SoundEffectVoice(this, clip, effect.CreateInstance());
            _live.Add(voice);
            return voice;
        }
        catch (Exception e)
        {
            Fail(e);
            return NullAudioOutput.Instance.CreateVoice(clip);
        }
    }

    /// <summary>Stops every voice (the window is closing).</summary>
    public void StopAll()
    {
        foreach (var v in _live)
        {
            v.Stop();
        }
    }

    public void Dispose()
    {
        foreach (var v in _live)
        {
            v.DisposeInstance();
        }

        foreach (var pool in _free.Values)
        {
            foreach (var v in pool)
            {
                v.DisposeInstance();
            }
        }

        foreach (var e in _effects.Values)
        {
            e.Dispose();
        }

        _live.Clear();
        _free.Clear();
        _effects.Clear();
    }

    /// <summary>Any audio call failed: sound is off from now on.</summary>
    internal void Fail(Exception e)
    {
        if (IsSilent)
        {
            return;
        }

        IsSilent = true;
        var why = e is NoAudioHardwareException ? "no audio device" : e.GetType().Name + ": " + e.Message;
        _log.Warn("Audio: " + why + "; sound is off");
    }

    internal void Return(SoundEffectVoice voice)
    {
        if (!_live.Remove(voice))
        {
            return;
        }

        if (!_free.TryGetValue(voice.Clip, out var pool))
        {
            pool = new Stack<SoundEffectVoice>();
            _free.Add(voice.Clip, pool);
        }

        pool.Push(voice);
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
            Fail(e);
        }
    }
}
