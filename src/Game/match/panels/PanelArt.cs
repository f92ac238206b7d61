using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The in-match panels' shared look: the full-screen shade, the window plate, titles, icons and colours.</summary>
public static class PanelArt
{
    public static readonly Color PlateColor = new(0.09f, 0.11f, 0.18f, 0.96f);
    public static readonly Color InsetColor = new(0.15f, 0.19f, 0.29f, 0.95f);
    public static readonly Color WinColor = new(0.98f, 0.78f, 0.25f);
    public static readonly Color LoseColor = new(0.92f, 0.3f, 0.3f);
    public static readonly Color GoColor = new(0.2f, 0.62f, 0.32f, 0.95f);
    public static readonly Color VideoColor = new(0.62f, 0.3f, 0.78f, 0.95f);
    public static readonly Color ExpColor = new(0.35f, 0.8f, 1f);

    /// <summary>The panel's root widget and a dark shade over the whole canvas, so the arena below reads as paused.</summary>
    public static Transform Screen(GameObject go, float shade = 0.78f)
    {
        go.AddComponent<Widget>().SetSize(1920f, 1080f);
        UiKit.Image(go.Transform, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0.02f, 0.03f, 0.06f, shade), -10);
        return go.Transform;
    }

    /// <summary>A rounded window plate.</summary>
    public static WidgetSprite Plate(Transform parent, string name, Vector2 position, Vector2 size, Color? color = null, int depth = -5) =>
        UiKit.Image(parent, name, UiKit.Panel, position, size, color ?? PlateColor, depth);

    public static WidgetLabel Title(Transform parent, string name, string text, Vector2 position, Color color, int fontSize = 96)
    {
        var l = UiKit.Label(parent, name, text, position, new Vector2(1500f, 130f), fontSize, color, 3);
        l.Effect = LabelEffect.Outline;
        l.EffectColor = new Color(0f, 0f, 0f, 0.8f);
        return l;
    }

    /// <summary>An icon and a value beside it ("+300" with a coin).</summary>
    public static WidgetLabel Reward(Transform parent, string name, Sprite icon, Color iconColor, Vector2 position, int fontSize = 52)
    {
        var row = UiKit.Group(parent, name, position, new Vector2(520f, 80f));
        UiKit.Image(row.Transform, "Icon", icon, new Vector2(-200f, 0f), new Vector2(64f, 64f), iconColor, 2);
        var label = UiKit.Label(row.Transform, "Value", "", new Vector2(40f, 0f), new Vector2(420f, 80f), fontSize, UiKit.TextColor, 3);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>The weapon's silhouette, dark behind and bright in front; the bright one fills with the meter.</summary>
    public static void ShowWeapon(WidgetSprite? icon, WidgetSprite? fill, ShopItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (icon != null)
        {
            icon.Sprite = MenuArt.Gun;
            icon.Color = new Color(0.25f, 0.28f, 0.36f);
        }

        if (fill != null)
        {
            fill.Sprite = MenuArt.Gun;
            fill.Color = UiKit.AccentColor;
            fill.FillDirection = FillDirection.Vertical;
        }
    }
}
