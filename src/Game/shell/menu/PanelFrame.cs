using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The common frame of a menu panel on the 1920x1080 canvas: a shade over the menu scene, the title at the top and a back button at the top left (clear of the currency bar at the top right).</summary>
public static class PanelFrame
{
    public static readonly Vector2 BackPosition = new(-790f, 470f);

    /// <summary>Sizes the panel root, lays the shade and title, and adds the back button when <paramref name="back"/> is given.</summary>
    public static Transform Build(GameObject go, string title, Action? back, out WidgetButton? backButton)
    {
        go.AddComponent<Widget>().SetSize(1920f, 1080f);
        var t = go.Transform;
        UiKit.Image(t, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0.02f, 0.03f, 0.06f, 0.78f), -10);
        UiKit.Label(t, "Title", title, new Vector2(0f, 470f), new Vector2(900f, 110f), 76, UiKit.AccentColor, 2);
        backButton = back == null ? null : UiKit.Button(t, "BackButton", "BACK", BackPosition, new Vector2(260f, 100f), back, 44);
        return t;
    }

    public static Transform Build(GameObject go, string title, Action? back) => Build(go, title, back, out _);

    /// <summary>A rounded plate behind a block of content.</summary>
    public static WidgetSprite Plate(Transform parent, string name, Vector2 position, Vector2 size, Color? color = null, int depth = -5) =>
        UiKit.Image(parent, name, UiKit.Panel, position, size, color ?? MenuArt.PanelColor, depth);

    /// <summary>A left-aligned label, for lines of text in a block.</summary>
    public static WidgetLabel Text(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize, Color? color = null, int depth = 3)
    {
        var label = UiKit.Label(parent, name, text, position, size, fontSize, color ?? UiKit.TextColor, depth);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>A clipped scroll view with a grid of cells inside, the grid's first cell at <paramref name="gridAt"/> in the view.</summary>
    public static (WidgetScrollView View, WidgetGrid Grid) ScrollGrid(Transform parent, Vector2 position, Vector2 clip, ScrollMovement movement, Vector2 gridAt, Vector2 cell, int perLine = 0)
    {
        var view = new GameObject("ScrollView", parent);
        view.Transform.LocalPosition = new Vector3(position, 0f);
        view.AddComponent<Widget>().SetSize(clip.X, clip.Y);
        var scroll = view.AddComponent<WidgetScrollView>();
        scroll.Movement = movement;
        scroll.ClipSize = clip;
        // The grid's default top-left pivot: its first cell sits at gridAt.
        return (scroll, UiKit.Grid(view.Transform, "Grid", gridAt, cell, perLine, new Vector2(0f, 1f)));
    }

    /// <summary>Shows a badge when its count is above 0, the count in its label.</summary>
    public static void Badge(GameObject? badge, int count)
    {
        if (badge == null)
        {
            return;
        }

        badge.SetActive(count > 0);
        if (badge.GetComponentInChildren<WidgetLabel>(true) is { } label)
        {
            label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Sets a button's caption (its child label).</summary>
    public static void SetCaption(WidgetButton? button, string text)
    {
        if (button?.GetComponentInChildren<WidgetLabel>(true) is { } label)
        {
            label.Text = text;
        }
    }
}
