using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>Turns the looks of content (shapes, particle bursts, trails, sound layers) into sprites, emitters and clips.</summary>
public static class FightLooks
{
    /// <summary>Rotation of a look under a projectile so its length runs along the flight (projectiles face their flight with +z).</summary>
    public static readonly Quaternion AlongFlight = Rotations.LookRotation(Vector3.UnitY, Vector3.UnitX);

    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly object SpriteLock = new();

    public static Color ParseColor(string hex, string where) =>
        Color.TryParseHex(hex, out var c) ? c : throw FieldPatch.Fail(where, $"'{hex}' is not a colour");

    /// <summary>The shared sprite of a shape kind (its size comes from the renderer).</summary>
    public static Sprite SpriteFor(ShapeLook look, string where)
    {
        var key = look.shape == "Polygon" ? "Polygon" + look.sides.ToString(CultureInfo.InvariantCulture) : look.shape;
        lock (SpriteLock)
        {
            if (Sprites.TryGetValue(key, out var cached))
            {
                return cached;
            }

            var name = "fight." + key;
            var sprite = look.shape switch
            {
                "Rectangle" => Sprite.Rectangle(name),
                "RoundedRectangle" => Sprite.RoundedRectangle(name, 100f, 100f, 0.25f),
                "Circle" => Sprite.Circle(name),
                "Ring" => Sprite.Ring(name, 100f, 0.3f),
                "Triangle" => Sprite.Triangle(name),
                "Capsule" => Sprite.Capsule(name, 100f, 100f),
                "Polygon" => Sprite.Polygon(name, RegularPolygon(Math.Max(3, look.sides))),
                _ => throw FieldPatch.Fail(where, $"unknown shape '{look.shape}'"),
            };
            Sprites[key] = sprite;
            return sprite;
        }
    }

    /// <summary>Adds one child per shape under <paramref name="parent"/>, drawn in list order from <paramref name="sortingOrder"/>.</summary>
    public static void AddShapes(GameObject parent, IReadOnlyList<ShapeLook> looks, int sortingOrder, string where)
    {
        for (var i = 0; i < looks.Count; i++)
        {
            var look = looks[i];
            var at = $"{where}.look[{i}]";
            var go = new GameObject($"Shape{i}", parent.Transform);
            go.Transform.LocalPosition = new Vector3(look.Position, 0f);
            go.Transform.LocalRotation = Rotations.AroundZ(look.angle);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = SpriteFor(look, at);
            sr.Size = look.Size;
            sr.Color = ParseColor(look.color, at);
            sr.SortingOrder = sortingOrder + i + look.order;
        }
    }

    /// <summary>A one-shot burst emitter (it plays when told to).</summary>
    public static ParticleEmitter AddParticles(GameObject go, ParticleLook p, bool looping, string where)
    {
        var e = go.AddComponent<ParticleEmitter>();
        e.PlayOnAwake = false;
        e.Looping = looping;
        e.Duration = looping ? 1f : 0.05f;
        e.RateOverTime = looping ? p.count * 4f : 0f;
        if (!looping)
        {
            e.Bursts.Add(new ParticleBurst(0f, p.count));
        }

        e.MaxParticles = Math.Max(8, p.count * 2);
        e.StartSpeedMin = Pair(p.speed, 0);
        e.StartSpeedMax = Pair(p.speed, 1);
        e.StartLifetimeMin = Pair(p.life, 0);
        e.StartLifetimeMax = Pair(p.life, 1);
        e.StartSizeMin = Pair(p.size, 0);
        e.StartSizeMax = Pair(p.size, 1);
        e.StartColor = ParseColor(p.color, where + ".color");
        if (p.endColor != null)
        {
            // A colour over life replaces the emitter's own fade-out, so the end colour fades out with it: sparks
            // and blasts die away instead of ending as solid dots.
            e.ColorOverLifetime = new Gradient(Color.White, ParseColor(p.endColor, where + ".endColor").WithAlpha(0f));
        }

        e.Gravity = new Vector2(0f, -p.gravity);
        e.GravityModifier = p.gravity == 0f ? 0f : 1f;
        e.Shape = p.cone >= 180f ? EmitterShape.Circle : EmitterShape.Cone;
        e.ConeAngle = p.cone;
        e.ShapeRadius = p.radius;
        e.Sprite = SpriteFor(new ShapeLook { shape = "Circle" }, where);
        e.SortingOrder = 40;
        return e;
    }

    public static TrailRenderer AddTrail(GameObject go, TrailLook t, string where)
    {
        var trail = go.AddComponent<TrailRenderer>();
        trail.StartWidth = t.width;
        trail.EndWidth = 0f;
        trail.TrailTime = t.time;
        trail.MinVertexDistance = 0.05f;
        var c = ParseColor(t.color, where + ".color");
        trail.StartColor = c;
        trail.EndColor = c.WithAlpha(0f);
        trail.SortingOrder = 29;
        return trail;
    }

    /// <summary>A generated clip from sound layers, kept in the runtime's clip library under its name.</summary>
    public static AudioClip? Clip(Runtime runtime, string name, List<SoundLayer> layers)
    {
        if (layers.Count == 0)
        {
            return null;
        }

        var existing = runtime.AudioClips.Get(name);
        if (existing != null)
        {
            return existing;
        }

        var clip = SoundLibrary.Generate(new SoundRecipe { layers = layers });
        runtime.AudioClips.Register(name, clip);
        return clip;
    }

    private static float Pair(float[] values, int i) => values.Length == 0 ? 0f : values[Math.Min(i, values.Length - 1)];

    private static Vector2[] RegularPolygon(int sides)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = MathF.PI * 2f * i / sides + MathF.PI / 2f;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.5f;
        }

        return points;
    }
}
