using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Framework;

/// <summary>Builds the widgets of the menus and the match HUD in a line each: positions are virtual pixels from the parent's centre, y up.</summary>
public static class UiKit
{
    public static readonly Sprite Panel = Sprite.RoundedRectangle("ui-panel", 100f, 100f, 0.15f);
    public static readonly Sprite Bar = Sprite.RoundedRectangle("ui-bar", 100f, 100f, 0.5f);
    public static readonly Sprite Square = Sprite.Rectangle("ui-square");
    public static readonly Sprite Disc = Sprite.Circle("ui-disc");

    public static readonly Color ButtonColor = new(0.22f, 0.33f, 0.5f, 0.92f);
    public static readonly Color AccentColor = new(0.95f, 0.66f, 0.2f, 1f);
    public static readonly Color TextColor = new(0.96f, 0.96f, 0.98f, 1f);

    /// <summary>A screen root for a scene's widgets, drawn above lower sorting orders.</summary>
    public static GameObject Root(string name, int sortingOrder, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<WidgetRoot>().SortingOrder = sortingOrder;
        return go;
    }

    /// <summary>A plain container widget (draws nothing).</summary>
    public static GameObject Group(Transform parent, string name, Vector2 position = default, Vector2 size = default)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var w = go.AddComponent<Widget>();
        w.SetSize(size.X > 0f ? size.X : 10f, size.Y > 0f ? size.Y : 10f);
        return go;
    }

    public static WidgetSprite Image(Transform parent, string name, Sprite sprite, Vector2 position, Vector2 size, Color color, int depth = 0)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var s = go.AddComponent<WidgetSprite>();
        s.Sprite = sprite;
        s.SetSize(size.X, size.Y);
        s.Color = color;
        s.Depth = depth;
        return s;
    }

    public static WidgetLabel Label(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize, Color color, int depth = 1)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var l = go.AddComponent<WidgetLabel>();
        l.SetSize(size.X, size.Y);
        l.FontSize = fontSize;
        l.Color = color;
        l.Alignment = TextAlignment.Center;
        l.Effect = LabelEffect.Shadow;
        l.EffectColor = new Color(0f, 0f, 0f, 0.6f);
        l.EffectDistance = new Vector2(2f, 2f);
        l.Depth = depth;
        l.Text = text;
        return l;
    }

    /// <summary>A button: a rounded plate with a caption; <paramref name="onClick"/> runs on a click.</summary>
    public static WidgetButton Button(Transform parent, string name, string caption, Vector2 position, Vector2 size, Action? onClick, int fontSize = 40, Color? color = null)
    {
        var plate = Image(parent, name, Panel, position, size, color ?? ButtonColor);
        var button = plate.GameObject.AddComponent<WidgetButton>();
        button.TintTarget = plate;
        if (caption.Length > 0)
        {
            Label(plate.Transform, "Caption", caption, Vector2.Zero, size, fontSize, TextColor, 2);
        }

        if (onClick != null)
        {
            button.OnClick += onClick;
        }

        return button;
    }

    /// <summary>A grid of cells under a new child object; 0 per line keeps every cell on one line.</summary>
    public static WidgetGrid Grid(Transform parent, string name, Vector2 position, Vector2 cell, int perLine, Vector2 pivot)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        var grid = go.AddComponent<WidgetGrid>();
        grid.CellWidth = cell.X;
        grid.CellHeight = cell.Y;
        grid.MaxPerLine = perLine;
        grid.Pivot = pivot;
        return grid;
    }

    /// <summary>A bar whose fill runs left to right, over a darker track.</summary>
    public static WidgetSprite FillBar(Transform parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        Image(parent, name + "Track", Bar, position, size, new Color(0f, 0f, 0f, 0.45f));
        var bar = Image(parent, name, Bar, position, size, fill, 1);
        bar.FillDirection = FillDirection.Horizontal;
        bar.FillAmount = 0f;
        return bar;
    }
}
