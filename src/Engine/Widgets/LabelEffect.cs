namespace ArenaDeck.Engine.Widgets;

/// <summary>Extra strokes drawn under a label's text in its effect colour, offset by its effect distance.
/// The numbers are stable: panels select styles by number.</summary>
public enum LabelEffect
{
    None = 0,

    /// <summary>One copy offset by (distance.x, -distance.y).</summary>
    Shadow = 1,

    /// <summary>Four copies offset diagonally by the distance.</summary>
    Outline = 2,

    /// <summary>Eight copies around the text (diagonals and sides).</summary>
    Outline8 = 3,

    /// <summary>An outline of one pixel plus a shadow at the distance.</summary>
    ShadowAndOutline = 4,
}
