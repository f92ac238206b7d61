using System.Numerics;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The procedural shapes a fighter is drawn with, shared by every fighter.</summary>
public static class FighterSprites
{
    public static readonly Sprite Circle = Sprite.Circle("fighter.circle", 128f);

    public static readonly Sprite Ring = Sprite.Ring("fighter.ring", 128f, 0.35f);

    public static readonly Sprite RoundedSquare = Sprite.RoundedRectangle("fighter.roundsquare", 128f, 128f, 0.3f);

    public static readonly Sprite Capsule = Sprite.Capsule("fighter.capsule", 64f, 128f);

    public static readonly Sprite WideCapsule = Sprite.Capsule("fighter.widecapsule", 128f, 64f);

    public static readonly Sprite Rectangle = Sprite.Rectangle("fighter.rect", 128f, 128f);

    public static readonly Sprite Bar = Sprite.RoundedRectangle("fighter.bar", 120f, 16f, 0.5f);

    public static readonly Sprite Triangle = Sprite.Triangle("fighter.triangle", 64f, 64f);

    /// <summary>A three-pointed crown in the unit box.</summary>
    public static readonly Sprite Crown = Sprite.Polygon(
        "fighter.crown",
        [
            new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.25f, 0.05f),
            new Vector2(0f, 0.5f), new Vector2(-0.25f, 0.05f), new Vector2(-0.5f, 0.5f),
        ],
        128f,
        64f);

    /// <summary>The head outline of a skin's head style.</summary>
    public static Sprite HeadFor(string style) => style switch
    {
        "Square" or "Helmet" => RoundedSquare,
        _ => Circle,
    };

    /// <summary>Colour from "RRGGBB" or "RRGGBBAA"; white when the text is not a colour.</summary>
    public static Color ParseColor(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.White;

    /// <summary>The same hue, darker: outlines and shading.</summary>
    public static Color Shade(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);
}
