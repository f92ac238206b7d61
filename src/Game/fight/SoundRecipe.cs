using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Game.Fight;

/// <summary>How one game sound is generated: layers of tones, sweeps and noise mixed together (content/fight/sounds.json).</summary>
public sealed class SoundRecipe
{
    public Sound.SoundData id;

    public List<Layer> layers = new();

    /// <summary>One generated layer.</summary>
    public sealed class Layer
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
}
