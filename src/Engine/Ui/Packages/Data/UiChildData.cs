/*
 * Carries the settings of a child entry for all child kinds in one flat class; UiComponentBuilder
 * creates the object from Type, applies the shared settings, then reads only those that suit the
 * kind. Nullable members tell an absent setting from a given one, so the builder can fall back on
 * another value, while the rest hold the default used when the entry leaves them out.
 */
using System.Text.Json;

namespace ArenaDeck.Engine.Ui;

/// <summary>One child of a package component; members apply to the kinds that have them.</summary>
internal sealed class UiChildData
{
    public UiChildKind Type { get; set; }

    public string Name { get; set; } = string.Empty;

    public string? Id { get; set; }

    public float[]? Xy { get; set; }

    /// <summary>
    /// Null keeps the size the new object already has; it also lets an image take its item's size
    /// and makes a text field size itself by default.
    /// </summary>
    public float[]? Size { get; set; }

    public float[]? Scale { get; set; }

    public float[]? Pivot { get; set; }

    public bool PivotAsAnchor { get; set; }

    public float Rotation { get; set; }

    public float Alpha { get; set; } = 1f;

    public bool Visible { get; set; } = true;

    public bool Touchable { get; set; } = true;

    public bool Grayed { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>
    /// Name of a sibling group. It is resolved after all siblings are added, so the group may be
    /// listed later; a name that is not a group is ignored.
    /// </summary>
    public string? Group { get; set; }

    public UiGearData? VisibleOn { get; set; }

    public List<UiRelationData>? Relations { get; set; }

    public string? Image { get; set; }

    public string? Color { get; set; }

    public UiFillMethod FillMethod { get; set; }

    public float FillAmount { get; set; } = 1f;

    public bool FillClockwise { get; set; } = true;

    public UiGraphShape Shape { get; set; } = UiGraphShape.Rect;

    public float LineSize { get; set; }

    public string? LineColor { get; set; }

    public string? FillColor { get; set; }

    public string? Text { get; set; }

    public string? Font { get; set; }

    public float? FontSize { get; set; }

    public UiAlign Align { get; set; }

    public UiVerticalAlign VerticalAlign { get; set; }

    /// <summary>
    /// When null, a given Size selects None and a missing one selects Both.
    /// </summary>
    public UiAutoSize? AutoSize { get; set; }

    public bool SingleLine { get; set; }

    public float? LineSpacing { get; set; }

    public UiOutlineData? Outline { get; set; }

    public string? Prompt { get; set; }

    public bool Password { get; set; }

    public int MaxLength { get; set; }

    public bool Editable { get; set; } = true;

    public string? Url { get; set; }

    public UiLoaderFill Fill { get; set; }

    public string? DefaultItem { get; set; }

    public UiListLayout Layout { get; set; }

    public float LineGap { get; set; }

    public float ColumnGap { get; set; }

    public UiSelectionMode SelectionMode { get; set; }

    public bool Scrollable { get; set; } = true;

    public bool? Clip { get; set; }

    public bool? Opaque { get; set; }

    /// <summary>List items (objects) for lists, item texts (strings) for combo boxes.</summary>
    public JsonElement? Items { get; set; }

    public List<string>? Values { get; set; }

    public int? SelectedIndex { get; set; }

    /// <summary>
    /// Component to nest: either a full UI URL or a name within the package that holds this entry.
    /// </summary>
    public string? Src { get; set; }

    public string? Title { get; set; }

    public string? Icon { get; set; }

    public bool? Selected { get; set; }

    public float? Min { get; set; }

    public float? Max { get; set; }

    public float? Value { get; set; }
}
