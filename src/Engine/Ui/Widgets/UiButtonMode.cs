namespace ArenaDeck.Engine.Ui;

/// <summary>What a click does to a button's selected state.</summary>
public enum UiButtonMode
{
    /// <summary>Nothing: a push button.</summary>
    Common,

    /// <summary>Toggles it: a check box.</summary>
    Check,

    /// <summary>Sets it: one of a radio group.</summary>
    Radio,
}
