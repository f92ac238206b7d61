namespace ArenaDeck.Game.Progress;

/// <summary>One eye style a fighter's face can show; drawn procedurally.</summary>
public sealed class EyeStyle
{
    public string name = "";

    /// <summary>"Dot", "Ring", "Visor", "Slit" or "Cross".</summary>
    public string shape = "Dot";

    /// <summary>Size relative to the head.</summary>
    public float size = 0.3f;

    /// <summary>"RRGGBB".</summary>
    public string color = "FFFFFF";
}
