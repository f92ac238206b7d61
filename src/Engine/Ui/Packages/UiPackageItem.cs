using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>One named item of a package: a component description, an image or a sound.</summary>
public sealed class UiPackageItem
{
    internal UiPackageItem(UiPackage owner, string name, UiPackageItemType type)
    {
        Owner = owner;
        Name = name;
        Type = type;
    }

    public UiPackage Owner { get; }

    public string Name { get; }

    public UiPackageItemType Type { get; }

    /// <summary>"ui://package/name".</summary>
    public string Url => UiUrl.Make(Owner.Name, Name);

    /// <summary>File of an image or sound, relative to the package folder.</summary>
    public string? File { get; internal init; }

    /// <summary>Natural width (images and components).</summary>
    public float Width { get; internal init; }

    public float Height { get; internal init; }

    /// <summary>Nine-slice insets of an image (left, top, right, bottom), or null when it stretches whole.</summary>
    public Vector4? Scale9Grid { get; internal init; }

    internal UiComponentData? Component { get; init; }
}
