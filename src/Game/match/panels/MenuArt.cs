/*
 * Turns catalogue icon names and shop items into a shape and a tint, and into widgets showing
 * them. Icon does the lookup by name prefix, and IconImage fits its result into a box. ItemImage
 * is the entry for shop items: skins go through SkinIcon, other types through IconImage with the
 * item's id as index. The shapes and colours are shared static values, so the tint is applied on
 * the widget and not on the sprite.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The menu's drawn icons: currencies, items, talents and missions are shapes tinted by the widget, found by their catalogue icon name.</summary>
public static class MenuArt
{
    public static readonly Sprite Diamond = Sprite.Polygon("ui-diamond", [new Vector2(0f, 0.5f), new Vector2(0.5f, 0.1f), new Vector2(0f, -0.5f), new Vector2(-0.5f, 0.1f)]);

    public static readonly Sprite Gun = Sprite.Polygon(
        "icon-gun",
        [new Vector2(-0.5f, 0.2f), new Vector2(0.5f, 0.2f), new Vector2(0.5f, 0f), new Vector2(-0.1f, 0f), new Vector2(-0.2f, -0.45f), new Vector2(-0.45f, -0.45f), new Vector2(-0.35f, 0f), new Vector2(-0.5f, 0f)],
        100f,
        60f);

    public static readonly Sprite Star = Sprite.Polygon("icon-star", StarPoints());

    public static readonly Sprite Frame = Sprite.Ring("icon-frame", 100f, 0.08f);

    public static readonly Color GoldColor = UiKit.AccentColor;

    public static readonly Color DiamondColor = new(0.45f, 0.8f, 1f);

    public static readonly Color OwnedColor = new(0.94f, 0.6f, 0.16f);

    public static readonly Color EquipColor = new(50 / 255f, 184 / 255f, 81 / 255f);

    public static readonly Color PanelColor = new(0.08f, 0.1f, 0.16f, 0.92f);

    public static readonly Color CardColor = new(0.16f, 0.2f, 0.3f, 0.95f);

    /// <summary>
    /// Icon picks from these by index and wraps around, so the list can grow or shrink without
    /// other changes.
    /// </summary>
    private static readonly Color[] Palette =
    [
        new(0.95f, 0.45f, 0.35f), new(0.95f, 0.7f, 0.3f), new(0.55f, 0.85f, 0.4f), new(0.35f, 0.8f, 0.85f),
        new(0.45f, 0.55f, 0.95f), new(0.75f, 0.5f, 0.95f), new(0.95f, 0.5f, 0.75f), new(0.85f, 0.85f, 0.85f),
    ];

    /// <summary>The shape and tint of a catalogue icon name ("main_pistol", "talent_health", "mission_kill", "gold_small").</summary>
    public static (Sprite Sprite, Color Color) Icon(string name, int index = 0)
    {
        // The second modulo keeps negative indexes in range, since C# gives -3 % 8 = -3: adding 8
        // makes 5. Index 10 wraps to 2.
        var tint = Palette[((index % Palette.Length) + Palette.Length) % Palette.Length];
        if (name.StartsWith("main_", StringComparison.Ordinal))
        {
            return (Gun, tint);
        }

        if (name.StartsWith("off_", StringComparison.Ordinal))
        {
            // The picture is clamped while the tint wraps, so an index past the last icon repeats
            // that icon in another colour.
            return (MatchArt.OffHandIcons[Math.Clamp(index, 0, MatchArt.OffHandIcons.Length - 1)], tint);
        }

        if (name.StartsWith("gold_", StringComparison.Ordinal))
        {
            return (UiKit.Disc, GoldColor);
        }

        // Has no underscore, unlike the other prefixes, so the bare name "diamond" matches too.
        if (name.StartsWith("diamond", StringComparison.Ordinal))
        {
            return (Diamond, DiamondColor);
        }

        if (name.StartsWith("talent_", StringComparison.Ordinal))
        {
            return (Star, tint);
        }

        // Names with any other prefix, missions among them, get a plain tinted plate.
        return (UiKit.Panel, tint);
    }

    /// <summary>An icon widget of a catalogue icon name, fitted into a square box.</summary>
    public static WidgetSprite IconImage(Transform parent, string name, string icon, int index, Vector2 position, float box, int depth = 2)
    {
        var (sprite, color) = Icon(icon, index);
        var aspect = sprite.NativeSize.Y / sprite.NativeSize.X;
        // The longer side fills the box and the other keeps the proportions. In a box of 50, a 100
        // by 60 sprite becomes 50 by 30 and a 60 by 100 one becomes 30 by 50.
        var size = aspect <= 1f ? new Vector2(box, box * aspect) : new Vector2(box / aspect, box);
        return UiKit.Image(parent, name, sprite, position, size, color, depth);
    }

    /// <summary>The icon of an item: a skin shows its head in its colour, the rest their shape.</summary>
    public static WidgetSprite ItemImage(Transform parent, string name, ShopItemInfo item, Vector2 position, float box, int depth = 2)
    {
        if (item.shopItemType == ShopItemType.Skin)
        {
            var (shape, color) = SkinIcon(item);
            return UiKit.Image(parent, name, shape, position, new Vector2(box, box), color, depth);
        }

        return IconImage(parent, name, item.itemIcon, item.itemId, position, box, depth);
    }

    /// <summary>A skin's head shape in the colour the human fighter wears it.</summary>
    public static (Sprite Sprite, Color Color) SkinIcon(ShopItemInfo item)
    {
        var skin = item.connectedSkin;
        // Only the "Square" head gets the plate; other heads, and an item without a skin, show a
        // disc.
        var shape = skin?.skinSprite == "Square" ? UiKit.Panel : UiKit.Disc;
        return (shape, skin == null ? UiKit.TextColor : Fight.CharacterSkinHandler.PartColor(skin, 0));
    }

    /// <summary>
    /// Ten corners, 36 degrees apart from the top, alternate between radius 0.5 for the tips and
    /// 0.22 for the notches. Corner 0 is (0, 0.5) and corner 1, at 126 degrees, is about (-0.13,
    /// 0.18).
    /// </summary>
    private static Vector2[] StarPoints()
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? 0.5f : 0.22f;
            var a = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            points[i] = new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
        }

        return points;
    }
}
