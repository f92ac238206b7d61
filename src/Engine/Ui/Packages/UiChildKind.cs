namespace ArenaDeck.Engine.Ui;

/// <summary>The kinds of child a package component may hold.</summary>
internal enum UiChildKind
{
    Image,
    Graph,
    Text,
    RichText,
    Input,
    Loader,
    List,
    Group,
    Component,
}
