using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Game.Progress;

/// <summary>One generated layer of a game sound: a tone, a sweep or noise.</summary>
public sealed class SoundLayer
{
    /// <summary>"Tone", "Sweep" or "Noise".</summary>
    public string kind = "Tone";

    public float from = 440f;

    public float to = 440f;

    public float seconds = 0.1f;

    public float volume = 0.4f;

    public Waveform waveform = Waveform.Sine;

    public float attack = 0.005f;

    public float release = 0.05f;

    public float smoothing;

    public int seed = 1;
}
