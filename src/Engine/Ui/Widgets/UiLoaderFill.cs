namespace ArenaDeck.Engine.Ui;

/// <summary>How a loader fits its content into its own size.</summary>
public enum UiLoaderFill
{
    /// <summary>Natural size, aligned.</summary>
    None,

    /// <summary>Uniform scale so the whole content fits.</summary>
    Scale,

    /// <summary>Uniform scale to the loader's height.</summary>
    ScaleMatchHeight,

    /// <summary>Uniform scale to the loader's width.</summary>
    ScaleMatchWidth,

    /// <summary>Stretched to the loader's size.</summary>
    ScaleFree,

    /// <summary>Uniform scale so the content covers the loader (it may overflow).</summary>
    ScaleNoBorder,
}
