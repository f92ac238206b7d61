namespace ArenaDeck.Engine.Ui;

/// <summary>The class a package component is built as (unless the game registers its own).</summary>
internal enum UiComponentKind
{
    Component,
    Label,
    Button,
    ProgressBar,
    ComboBox,
}
