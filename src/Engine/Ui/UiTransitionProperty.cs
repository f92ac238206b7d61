namespace ArenaDeck.Engine.Ui;

/// <summary>The property a transition item animates.</summary>
public enum UiTransitionProperty
{
    /// <summary>Position (x, y).</summary>
    XY,

    /// <summary>Width and height.</summary>
    Size,

    /// <summary>Scale (x, y).</summary>
    Scale,

    /// <summary>Alpha, in the x component.</summary>
    Alpha,

    /// <summary>Rotation in degrees, in the x component.</summary>
    Rotation,

    /// <summary>Visibility, set at the item's time (no tween).</summary>
    Visible,
}
