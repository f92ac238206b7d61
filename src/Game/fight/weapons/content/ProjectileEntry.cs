using System.Text.Json;

namespace ArenaDeck.Game.Fight;

/// <summary>One projectile template: mover, trail casts and hit resolver values, lifetime and looks.</summary>
public sealed class ProjectileEntry
{
    public string name = "";

    /// <summary>Mover fields (launch force, gravity, drag).</summary>
    public JsonElement? move;

    /// <summary>Cast fields (radius against fighters).</summary>
    public JsonElement? trail;

    /// <summary>Hit resolver fields (push, sparks, sounds).</summary>
    public JsonElement? hit;

    /// <summary>Seconds of combat time before it ends on its own.</summary>
    public float lifetime = 3f;

    /// <summary>An extra pull that grows with flight time (amount, pow), for heavy shells.</summary>
    public JsonElement? boost;

    /// <summary>When set, two such projectiles meeting head-on wear each other down (health, spark).</summary>
    public JsonElement? collision;

    public float collisionRadius = 0.2f;
    public List<ShapeLook> look = new();
    public TrailLook? trailLook;
}
