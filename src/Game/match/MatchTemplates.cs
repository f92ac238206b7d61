/*
 * Stores, under fixed names, builders that turn a given game object into a loose physics crate;
 * both go through Crate, and the supply box then adds its cache component and a painted band.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>The templates a match instantiates besides the arenas: the falling cube and the supply box.</summary>
public static class MatchTemplates
{
    /// <summary>
    /// An alias of the fighter template's own name; Register adds nothing under it.
    /// </summary>
    public const string Fighter = FighterTemplate.Name;

    public const string FallingCube = "Match/FallingCube";

    public const string SupplyBox = "Match/SupplyBox";

    private static readonly Sprite CubeSprite = Sprite.RoundedRectangle("match-cube", 100f, 100f, 0.12f);

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Templates.Register(FallingCube, go => Crate(go, Vector2.One, new Color(0.55f, 0.6f, 0.68f)));
        runtime.Templates.Register(SupplyBox, go =>
        {
            Crate(go, new Vector2(1.6f, 1.6f), new Color(0.35f, 0.62f, 0.3f));
            go.AddComponent<DeathMatchCacheBox>();
            // The band has a sprite but no collider, so the box still collides as one 1.6 by 1.6
            // square.
            var band = new GameObject("Band", go.Transform);
            var sr = band.AddComponent<SpriteRenderer>();
            sr.Sprite = CubeSprite;
            sr.Size = new Vector2(1.6f, 0.35f);
            sr.Color = new Color(0.95f, 0.8f, 0.3f);
            sr.SortingOrder = 1;
        });
    }

    /// <summary>
    /// Takes one size for both the collider and the sprite, so the two stay in step.
    /// </summary>
    private static void Crate(GameObject go, Vector2 size, Color color)
    {
        go.Layer = FightLayers.Block;
        go.AddComponent<BoxCollider2D>().Size = size;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Dynamic;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = CubeSprite;
        sr.Size = size;
        sr.Color = color;
    }
}
