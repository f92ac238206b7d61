using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>How one game sound is generated: layers of tones, sweeps and noise mixed together (content/fight/sounds.json).</summary>
public sealed class SoundRecipe
{
    public Sound.SoundData id;

    public List<SoundLayer> layers = new();
}
