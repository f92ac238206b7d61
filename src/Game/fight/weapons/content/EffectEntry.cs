using System.Text.Json;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// One effect template: sparks ("particles"), a blast, a sticky mine, a hit sound, a drill or glow attached to
/// projectiles, or a card effect carried by a fighter ("empower", "thirst").
/// </summary>
public sealed class EffectEntry
{
    public string name = "";
    public string kind = "particles";
    public List<ShapeLook> look = new();
    public ParticleLook? particles;

    /// <summary>Seconds before it ends on its own (0 for never).</summary>
    public float lifetime;

    /// <summary>Fields of the kind's main component (blast, drill, empower, thirst).</summary>
    public JsonElement? values;

    /// <summary>Mine: seconds until it goes off; then the template it becomes.</summary>
    public float fuse = 1f;

    public string? then;

    public List<SoundLayer> sound = new();
    public List<SoundLayer> sound2 = new();
}
