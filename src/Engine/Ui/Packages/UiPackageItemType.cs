namespace ArenaDeck.Engine.Ui;

/// <summary>Kinds of items a package holds.</summary>
public enum UiPackageItemType
{
    Component,
    Image,
    Sound,
}
