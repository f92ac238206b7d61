namespace ArenaDeck.Engine.Audio;

/// <summary>
/// Generated game sounds: tones, frequency sweeps and noise bursts, each shaped by a linear attack and
/// release so that they start and end without a click, and a mixer to layer them.
/// </summary>
public static class ProceduralSound
{
    /// <summary>Sample rate of generated clips unless one is given.</summary>
    public const int DefaultSampleRate = 44100;

    /// <summary>A steady tone of <paramref name="frequency"/> Hz lasting <paramref name="seconds"/>.</summary>
    public static AudioClip Tone(
        float frequency,
        float seconds,
        float volume = 0.5f,
        Waveform waveform = Waveform.Sine,
        float attack = 0.005f,
        float release = 0.05f,
        string name = "tone",
        int sampleRate = DefaultSampleRate) =>
        Sweep(frequency, frequency, seconds, volume, waveform, attack, release, name, sampleRate);

    /// <summary>A tone whose frequency glides linearly from <paramref name="startFrequency"/> to <paramref name="endFrequency"/>.</summary>
    public static AudioClip Sweep(
        float startFrequency,
        float endFrequency,
        float seconds,
        float volume = 0.5f,
        Waveform waveform = Waveform.Sine,
        float attack = 0.005f,
        float release = 0.05f,
        string name = "sweep",
        int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(startFrequency);
        ArgumentOutOfRangeException.ThrowIfNegative(endFrequency);
        int count = SampleCount(seconds, sampleRate);
        var samples = new short[count];
        // The phase is accumulated rather than computed from t, so a changing frequency stays continuous.
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)sampleRate;
            float frequency = startFrequency + ((endFrequency - startFrequency) * (count > 1 ? i / (float)(count - 1) : 0f));
            float value = Shape(waveform, (float)phase) * Envelope(t, seconds, attack, release);
            samples[i] = Quantize(value * Math.Clamp(volume, 0f, 1f));
            phase += frequency / (double)sampleRate;
            phase -= Math.Floor(phase);
        }
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>
    /// A noise burst. <paramref name="release"/> defaults to the whole time after the attack, so the burst
    /// fades out; <paramref name="smoothing"/> from 0 (hiss) towards 1 (rumble) dulls it. The same seed gives the same noise.
    /// </summary>
    public static AudioClip Noise(
        float seconds,
        float volume = 0.5f,
        float attack = 0.002f,
        float? release = null,
        float smoothing = 0f,
        int seed = 1,
        string name = "noise",
        int sampleRate = DefaultSampleRate)
    {
        int count = SampleCount(seconds, sampleRate);
        var samples = new short[count];
        var random = new System.Random(seed);
        float keep = Math.Clamp(smoothing, 0f, 0.999f);
        float fadeOut = release ?? Math.Max(0f, seconds - attack);
        float filtered = 0f;
        for (int i = 0; i < count; i++)
        {
            float white = (float)((random.NextDouble() * 2.0) - 1.0);
            filtered += (white - filtered) * (1f - keep);
            float t = i / (float)sampleRate;
            samples[i] = Quantize(filtered * Envelope(t, seconds, attack, fadeOut) * Math.Clamp(volume, 0f, 1f));
        }
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>Adds clips of one sample rate together, as long as the longest; the sum is clipped to full scale.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        if (clips.Length == 0)
        {
            throw new ArgumentException("nothing to mix", nameof(clips));
        }
        int rate = clips[0].SampleRate;
        int length = 0;
        foreach (AudioClip clip in clips)
        {
            if (clip.SampleRate != rate)
            {
                throw new ArgumentException("clips to mix must share one sample rate", nameof(clips));
            }
            length = Math.Max(length, clip.Samples.Length);
        }
        var sum = new int[length];
        foreach (AudioClip clip in clips)
        {
            ReadOnlySpan<short> samples = clip.Samples.Span;
            for (int i = 0; i < samples.Length; i++)
            {
                sum[i] += samples[i];
            }
        }
        var mixed = new short[length];
        for (int i = 0; i < length; i++)
        {
            mixed[i] = (short)Math.Clamp(sum[i], short.MinValue, short.MaxValue);
        }
        return new AudioClip(name, mixed, rate);
    }

    private static int SampleCount(float seconds, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        return (int)Math.Round(seconds * (double)sampleRate, MidpointRounding.AwayFromZero);
    }

    // Linear fade in over `attack` and out over the last `release` seconds.
    private static float Envelope(float t, float duration, float attack, float release)
    {
        float rise = attack > 0f ? Math.Min(1f, t / attack) : 1f;
        float fall = release > 0f ? Math.Clamp((duration - t) / release, 0f, 1f) : 1f;
        return rise * fall;
    }

    // One period over phase 0..1, each shape rising through zero at phase 0.
    private static float Shape(Waveform waveform, float phase) => waveform switch
    {
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => phase < 0.25f ? 4f * phase : phase < 0.75f ? 2f - (4f * phase) : (4f * phase) - 4f,
        Waveform.Saw => phase < 0.5f ? 2f * phase : (2f * phase) - 2f,
        _ => MathF.Sin(phase * MathF.Tau),
    };

    private static short Quantize(float value) => (short)Math.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue);
}
