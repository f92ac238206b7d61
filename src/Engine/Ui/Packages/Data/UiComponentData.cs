/*
 * Describes a component that UiComponentBuilder.Construct applies to a new object. Button,
 * progress bar and combo box settings take effect only when the object really is of that class,
 * whatever Extension says.
 */
namespace ArenaDeck.Engine.Ui;

/// <summary>A component description of a package file.</summary>
internal sealed class UiComponentData
{
    public string Name { get; set; } = string.Empty;

    public UiComponentKind Extension { get; set; }

    public float[]? Size { get; set; }

    public float[]? Pivot { get; set; }

    public bool PivotAsAnchor { get; set; }

    public bool Opaque { get; set; } = true;

    public bool Clip { get; set; }

    public List<UiControllerData>? Controllers { get; set; }

    public List<UiChildData>? Children { get; set; }

    public List<UiTransitionData>? Transitions { get; set; }

    public UiButtonMode ButtonMode { get; set; }

    /// <summary>
    /// Null keeps the progress bar's own value, as for Max and Value.
    /// </summary>
    public float? Min { get; set; }

    public float? Max { get; set; }

    public float? Value { get; set; }

    public List<string>? Items { get; set; }

    public List<string>? Values { get; set; }

    public string? Dropdown { get; set; }

    public int? VisibleItemCount { get; set; }
}
