/*
 * Draws pictures pixel by pixel from content data and skin colours. Backgrounds, Emoji and
 * SkinIcon each build a name and a pixel function and pass them to Get, which reuses the texture
 * of that name or generates and stores it. The name is the whole cache key, so whatever changes
 * the pixels must be part of it or stay fixed for the runtime. Background, Face and Head parse or
 * receive their colours first and return a closure, so no colour is parsed per pixel.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The match's pictures, drawn by code into the runtime's textures once and reused: backgrounds, emoji, skin and off-hand icons.</summary>
public static class MatchArt
{
    /// <summary>
    /// Also the divisor that maps pixels to face space in Face and Head, so textures made with
    /// those functions must have this width and height.
    /// </summary>
    private const int EmojiSize = 64;
    private const int BackgroundWidth = 480;
    private const int BackgroundHeight = 270;

    /// <summary>The off-hand icons by off-hand id; drawn as shapes, tinted by the widget.</summary>
    public static readonly Sprite[] OffHandIcons =
    [
        Sprite.Ring("offhand-0", 100f, 0.3f),
        Sprite.Triangle("offhand-1"),
        Sprite.Circle("offhand-2"),
        Sprite.Capsule("offhand-3", 60f, 100f),
        Sprite.RoundedRectangle("offhand-4", 100f, 100f, 0.4f),
    ];

    /// <summary>The arena backgrounds of the content, in order.</summary>
    public static Sprite[] Backgrounds
    {
        // Builds a new array on each read, while the textures behind the sprites come from the
        // library after the first time.
        get
        {
            var data = MatchContent.Current.backgrounds;
            var sprites = new Sprite[data.Count];
            for (var i = 0; i < data.Count; i++)
            {
                sprites[i] = Get("match-bg-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), BackgroundWidth, BackgroundHeight, Background(data[i]));
            }

            return sprites;
        }
    }

    /// <summary>The emoji faces of the content, in order.</summary>
    public static List<Sprite> Emoji
    {
        get
        {
            var data = MatchContent.Current.emoji;
            var sprites = new List<Sprite>(data.Count);
            for (var i = 0; i < data.Count; i++)
            {
                sprites.Add(Get("match-emoji-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), EmojiSize, EmojiSize, Face(data[i])));
            }

            return sprites;
        }
    }

    /// <summary>A round head in the skin's colour with two eyes.</summary>
    public static Sprite SkinIcon(ShopItemInfo skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        // A skin without a colour, or with one that can't be parsed, gets a white head. The colour
        // is part of the name, so item 12 with "FF0000" becomes "match-skin-12-FF0000" and a
        // changed colour gets its own texture.
        var hex = skin.connectedSkin?.skinColor ?? "FFFFFF";
        var color = Color.TryParseHex(hex, out var c) ? c : Color.White;
        var name = "match-skin-" + skin.itemId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" + hex;
        return Get(name, EmojiSize, EmojiSize, Head(color));
    }

    private static Sprite Get(string name, int width, int height, Func<int, int, Color> pixel)
    {
        var textures = Textures();
        var texture = textures?.Find(name) ?? Texture.Generate(name, width, height, pixel);
        // Only a newly generated texture is added, since one that was found is already in the
        // library. With no library the texture is still returned, but nothing is kept and the next
        // call draws it again.
        if (textures != null && textures.Find(name) == null)
        {
            textures.Add(texture);
        }

        return Sprite.FromTexture(texture);
    }

    private static TextureLibrary? Textures() => Runtime.Current is { } rt ? RenderQueue.For(rt).Textures : null;

    private static Func<int, int, Color> Background(BackgroundData b)
    {
        var top = Color.FromHex(b.top);
        var bottom = Color.FromHex(b.bottom);
        var far = Color.FromHex(b.far);
        var near = Color.FromHex(b.near);
        return (x, y) =>
        {
            var u = x / (float)BackgroundWidth;
            var v = y / (float)BackgroundHeight;
            // Sines of different frequency give each ridge an uneven outline. The far ridge stays
            // between 0.53 and 0.71 and the near one between 0.71 and 0.85, so the near hills
            // never rise above the far ones.
            var farRidge = 0.62f + (0.06f * MathF.Sin(u * 9f)) + (0.03f * MathF.Sin((u * 23f) + 1f));
            var nearRidge = 0.78f + (0.05f * MathF.Sin((u * 5f) + 2f)) + (0.02f * MathF.Sin(u * 31f));
            // The near ridge must be tested first, because a point below it is below the far ridge
            // too and would otherwise take the far colour.
            if (v > nearRidge)
            {
                return near;
            }

            // The gradient spans the full height but the hills cover its end, so the sky stops at
            // about 0.71 of the way to the bottom colour.
            return v > farRidge ? far : Color.Lerp(top, bottom, v);
        };
    }

    private static Func<int, int, Color> Face(EmojiData e)
    {
        var face = Color.FromHex(e.face);
        var ink = new Color(0.2f, 0.12f, 0.08f);
        return (x, y) =>
        {
            // Face space: centre (0, 0), radius 1, y up.
            var fx = ((x + 0.5f) / EmojiSize * 2f) - 1f;
            // The half-pixel offset samples pixel centres, which keeps the face symmetric: columns
            // 0 and 63 map to about -0.98 and 0.98.
            var fy = 1f - ((y + 0.5f) / EmojiSize * 2f);
            var r = MathF.Sqrt((fx * fx) + (fy * fy));
            if (r > 0.95f)
            {
                return Color.Clear;
            }

            // Ink covers the rim from 0.88 to 0.95 as well as the features, and is tested before
            // the tongue, so the mouth line runs across the tongue.
            if (r > 0.88f || IsEye(e.eyes, fx, fy) || IsMouth(e.mouth, fx, fy))
            {
                return ink;
            }

            return e.mouth == "tongue" && fy < -0.35f && fy > -0.62f && MathF.Abs(fx) < 0.18f ? new Color(0.9f, 0.3f, 0.35f) : face;
        };
    }

    /// <summary>
    /// Tests both eyes, centred at 0.35 either side of the middle and 0.25 up. In a wink only the
    /// right one becomes a line, and "dots" takes the default case, a disc of radius about 0.11.
    /// </summary>
    private static bool IsEye(string kind, float x, float y)
    {
        foreach (var side in new[] { -0.35f, 0.35f })
        {
            var dx = x - side;
            var dy = y - 0.25f;
            var hit = kind switch
            {
                "happy" => dy > 0f && MathF.Abs(MathF.Sqrt((dx * dx) + (dy * dy)) - 0.14f) < 0.05f,
                "angry" => MathF.Abs(dy + (dx * (side < 0 ? -0.6f : 0.6f))) < 0.05f && MathF.Abs(dx) < 0.15f,
                "wink" => side > 0 ? MathF.Abs(dy) < 0.04f && MathF.Abs(dx) < 0.14f : (dx * dx) + (dy * dy) < 0.012f,
                "hearts" => Heart(dx / 0.2f, dy / 0.2f),
                _ => (dx * dx) + (dy * dy) < 0.012f,
            };
            if (hit)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Evaluates the implicit heart curve, negative inside: the centre gives -1 and is filled,
    /// while (0, 1.5) gives about 1.95 and is not. The caller divides by 0.2 to scale the shape
    /// down to eye size.
    /// </summary>
    private static bool Heart(float x, float y)
    {
        var a = (x * x) + (y * y) - 1f;
        return (a * a * a) - (x * x * y * y * y) < 0f;
    }

    private static bool IsMouth(string kind, float x, float y)
    {
        // Distance from a point just below the face centre, shared by the smile, tongue and grin.
        // The smile keeps the lower arc at radius 0.5; the frown uses its own circle centred at
        // -0.85 and keeps only the top of it.
        var d = MathF.Sqrt((x * x) + ((y + 0.05f) * (y + 0.05f)));
        return kind switch
        {
            "smile" or "tongue" => y < -0.15f && MathF.Abs(d - 0.5f) < 0.06f,
            "grin" => y < -0.1f && d < 0.55f && y > -0.62f,
            "frown" => MathF.Abs(MathF.Sqrt((x * x) + ((y + 0.85f) * (y + 0.85f))) - 0.5f) < 0.06f && y > -0.5f,
            "o" => MathF.Abs(MathF.Sqrt((x * x) + ((y + 0.4f) * (y + 0.4f))) - 0.16f) < 0.06f,
            _ => MathF.Abs(y + 0.4f) < 0.05f && MathF.Abs(x) < 0.35f,
        };
    }

    private static Func<int, int, Color> Head(Color color)
    {
        var ink = new Color(0.1f, 0.1f, 0.12f);
        return (x, y) =>
        {
            var fx = ((x + 0.5f) / EmojiSize * 2f) - 1f;
            var fy = 1f - ((y + 0.5f) / EmojiSize * 2f);
            var r = MathF.Sqrt((fx * fx) + (fy * fy));
            if (r > 0.95f)
            {
                return Color.Clear;
            }

            // Two discs of radius about 0.14, placed 0.3 either side of the middle.
            var eye = ((fx - 0.3f) * (fx - 0.3f)) + ((fy - 0.1f) * (fy - 0.1f)) < 0.02f
                || ((fx + 0.3f) * (fx + 0.3f)) + ((fy - 0.1f) * (fy - 0.1f)) < 0.02f;
            return r > 0.86f || eye ? ink : color;
        };
    }
}
