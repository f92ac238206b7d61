namespace ArenaDeck.Engine.Ui;

/// <summary>How an image is partly drawn by its fill amount.</summary>
public enum UiFillMethod
{
    /// <summary>Always drawn whole.</summary>
    None,

    /// <summary>Drawn from the left edge to the fill amount of its width.</summary>
    Horizontal,

    /// <summary>Drawn from the bottom edge to the fill amount of its height.</summary>
    Vertical,

    /// <summary>A pie sector from the top, clockwise unless set otherwise.</summary>
    Radial360,
}
