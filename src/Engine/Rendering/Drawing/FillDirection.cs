namespace ArenaDeck.Engine.Rendering;

/// <summary>How a partial fill uncovers a sprite.</summary>
public enum FillDirection
{
    /// <summary>From the left edge (the right with inverted fill).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top with inverted fill).</summary>
    Vertical,

    /// <summary>A sweep around the centre starting at the top, clockwise (anticlockwise with inverted fill).</summary>
    Radial360,
}
