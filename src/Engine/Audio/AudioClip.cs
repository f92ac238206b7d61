namespace ArenaDeck.Engine.Audio;

/// <summary>A named sound: mono 16-bit PCM samples at a sample rate.</summary>
public sealed class AudioClip
{
    private readonly short[] _samples;

    /// <summary>A clip over <paramref name="samples"/>; the clip takes the array, so the caller must not change it afterwards.</summary>
    public AudioClip(string name, short[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>The mono samples.</summary>
    public ReadOnlyMemory<short> Samples => _samples;

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float LengthSeconds => _samples.Length / (float)SampleRate;

    /// <inheritdoc/>
    public override string ToString() => Name;
}
