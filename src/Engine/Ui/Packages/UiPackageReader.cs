/*
 * Turns a package's JSON text into a UiPackage, refusing data whose parts do not fit together.
 * Read deserializes the text, adds images, sounds and components as items, and only then runs
 * Check over the components, because they may refer to one another in any order. The converters
 * and checks report problems as a FormatException holding a sentence fragment, which Read passes
 * to Fault to get a ContentException; a caller using a converter outside Read gets the bare
 * FormatException. Component data stays on its item as deserialized, so its values still need
 * converting when used.
 */
using ArenaDeck.Engine.Core;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArenaDeck.Engine.Ui;

/// <summary>Reads and checks a package file; every fault is a <see cref="ContentException"/> naming the package's file.</summary>
internal static class UiPackageReader
{
    /// <summary>Options for every part of a package file: camel-case names, no unknown members, enums as names.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public static UiPackage Read(string packageName, string json)
    {
        UiPackageData? data;
        try
        {
            data = JsonSerializer.Deserialize<UiPackageData>(json, Options);
        }
        catch (JsonException e)
        {
            throw Fault(packageName, "is not a valid package file: " + e.Message);
        }

        // JSON text holding just null deserializes to null without an exception, so it needs its
        // own check; a blank string has already failed above as a JsonException.
        if (data == null)
        {
            throw Fault(packageName, "is empty.");
        }

        // The name inside the file is optional but must match exactly, case included: "Shop"
        // loaded as "shop" is refused.
        if (data.Name != null && data.Name != packageName)
        {
            throw Fault(packageName, "names itself \"" + data.Name + "\".");
        }

        // The package exists before its items because each item keeps a reference to its owner.
        // All three kinds share one name table, so an image and a component cannot both be called
        // "card"; AddItem raises that fault.
        var package = new UiPackage(packageName, data.Dependencies ?? new List<string>());
        try
        {
            foreach (var image in data.Images ?? new List<UiImageData>())
            {
                Require(image.Name, "an image without a name");
                package.AddItem(new UiPackageItem(package, image.Name, UiPackageItemType.Image)
                {
                    File = image.File,
                    Width = image.Width,
                    Height = image.Height,
                    Scale9Grid = image.Scale9 == null ? null : ToVector4(image.Scale9, "scale9 of image " + image.Name),
                });
            }

            foreach (var sound in data.Sounds ?? new List<UiSoundData>())
            {
                Require(sound.Name, "a sound without a name");
                package.AddItem(new UiPackageItem(package, sound.Name, UiPackageItemType.Sound) { File = sound.File });
            }

            foreach (var component in data.Components ?? new List<UiComponentData>())
            {
                Require(component.Name, "a component without a name");
                var size = ToVector2(component.Size, Vector2.Zero, "size of " + component.Name);
                package.AddItem(new UiPackageItem(package, component.Name, UiPackageItemType.Component)
                {
                    Width = size.X,
                    Height = size.Y,
                    Component = component,
                });
            }

            // A separate pass, since CheckSource looks children up among the package's items: a
            // component may use one listed after it.
            foreach (var item in package.Items)
            {
                if (item.Component != null)
                {
                    Check(package, item.Component);
                }
            }
        }
        catch (FormatException e)
        {
            // The fragment completes a sentence: for package "shop", "has a sound without a name."
            // becomes shop.json: UI package "shop" has a sound without a name.
            throw Fault(packageName, e.Message);
        }

        return package;
    }

    /// <summary>
    /// The fallback stands in only for an absent value; an empty array has length 0 and throws like
    /// any other wrong length.
    /// </summary>
    public static Vector2 ToVector2(float[]? values, Vector2 fallback, string what)
    {
        if (values == null)
        {
            return fallback;
        }

        return values.Length == 2 ? new Vector2(values[0], values[1]) : throw new FormatException(what + " needs two numbers.");
    }

    /// <summary>A transition value: a number (scalars), a pair (vectors) or a boolean (visibility).</summary>
    public static Vector2 ToTransitionValue(JsonElement value, string what) => value.ValueKind switch
    {
        JsonValueKind.Number => new Vector2(value.GetSingle(), 0f),
        JsonValueKind.True => Vector2.One,
        JsonValueKind.False => Vector2.Zero,
        JsonValueKind.Array when value.GetArrayLength() == 2 => new Vector2(value[0].GetSingle(), value[1].GetSingle()),
        _ => throw new FormatException(what + " must be a number, a pair of numbers or a boolean."),
    };

    public static UiColor ToColor(string? text, UiColor fallback, string what)
    {
        if (text == null)
        {
            return fallback;
        }

        return UiColor.TryParse(text, out var color) ? color : throw new FormatException(what + ": \"" + text + "\" is not a colour.");
    }

    /// <summary>
    /// Throws at the first broken reference or unreadable value in one component and changes
    /// nothing. The package must already hold all its items, and names are collected before
    /// anything that looks them up.
    /// </summary>
    private static void Check(UiPackage package, UiComponentData component)
    {
        var where = "component \"" + component.Name + "\"";
        var controllers = new HashSet<string>(StringComparer.Ordinal);
        foreach (var c in component.Controllers ?? new List<UiControllerData>())
        {
            Require(c.Name, "a controller without a name in " + where);
            if (!controllers.Add(c.Name))
            {
                throw new FormatException(where + " has two controllers named \"" + c.Name + "\".");
            }
        }

        // Two children may share a name, as the set just absorbs the repeat; unnamed children are
        // left out and so cannot be a group, relation or animation target.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var child in component.Children ?? new List<UiChildData>())
        {
            var at = where + ", child \"" + child.Name + "\"";
            if (child.Name.Length > 0)
            {
                names.Add(child.Name);
            }

            // The converted values are thrown away: these calls run for their exceptions, so a bad
            // value fails at load and not when the component is built. The fallbacks have no
            // effect here.
            ToVector2(child.Xy, Vector2.Zero, "xy of " + at);
            ToVector2(child.Size, Vector2.Zero, "size of " + at);
            ToVector2(child.Scale, Vector2.One, "scale of " + at);
            ToVector2(child.Pivot, Vector2.Zero, "pivot of " + at);
            ToColor(child.Color, UiColor.White, "color of " + at);
            ToColor(child.LineColor, UiColor.White, "lineColor of " + at);
            ToColor(child.FillColor, UiColor.White, "fillColor of " + at);
            ToColor(child.Outline?.Color, UiColor.White, "outline color of " + at);
            // Controllers are looked up in this component only, not in a parent or child
            // component.
            if (child.VisibleOn != null && !controllers.Contains(child.VisibleOn.Controller))
            {
                throw new FormatException(at + " uses the unknown controller \"" + child.VisibleOn.Controller + "\".");
            }

            if (child.Type == UiChildKind.Component)
            {
                CheckSource(package, child.Src, at);
            }
        }

        // A second pass over the children, because a group or relation may name a sibling that
        // comes later in the list.
        foreach (var child in component.Children ?? new List<UiChildData>())
        {
            if (child.Group != null && !names.Contains(child.Group))
            {
                throw new FormatException(where + ", child \"" + child.Name + "\" is in the unknown group \"" + child.Group + "\".");
            }

            foreach (var r in child.Relations ?? new List<UiRelationData>())
            {
                if (r.Target.Length > 0 && !names.Contains(r.Target))
                {
                    throw new FormatException(where + ", child \"" + child.Name + "\" relates to the unknown \"" + r.Target + "\".");
                }
            }
        }

        foreach (var t in component.Transitions ?? new List<UiTransitionData>())
        {
            foreach (var item in t.Items)
            {
                var at = where + ", transition \"" + t.Name + "\"";
                if (item.Target.Length > 0 && !names.Contains(item.Target))
                {
                    throw new FormatException(at + " animates the unknown child \"" + item.Target + "\".");
                }

                // "to" is required while "from" may be absent; both are converted just to test
                // their shape, so 0.5, [1, 2] and true pass and a string does not.
                if (item.To == null)
                {
                    throw new FormatException(at + " has an item without \"to\".");
                }

                ToTransitionValue(item.To.Value, at + " to");
                if (item.From != null)
                {
                    ToTransitionValue(item.From.Value, at + " from");
                }
            }
        }
    }

    private static void CheckSource(UiPackage package, string? src, string at)
    {
        if (string.IsNullOrEmpty(src))
        {
            throw new FormatException(at + " is a component without \"src\".");
        }

        // References into this package are checked now; other packages are resolved when built.
        var own = !src.StartsWith(UiUrl.Prefix, StringComparison.Ordinal);
        if (!own && UiUrl.TryParse(src, out var pkg, out var name) && pkg == package.Name)
        {
            src = name;
            own = true;
        }
        else if (!own && !UiUrl.TryParse(src, out _, out _))
        {
            throw new FormatException(at + " has the malformed src \"" + src + "\".");
        }

        // A missing item gives a null type, which also differs from Component, so this one test
        // refuses unknown names as well as images and sounds.
        if (own && package.GetItem(src)?.Type != UiPackageItemType.Component)
        {
            throw new FormatException(at + " uses the unknown component \"" + src + "\".");
        }
    }

    private static Vector4 ToVector4(float[] values, string what) =>
        values.Length == 4 ? new Vector4(values[0], values[1], values[2], values[3]) : throw new FormatException(what + " needs four numbers.");

    private static void Require(string value, string what)
    {
        if (string.IsNullOrEmpty(value))
        {
            throw new FormatException("has " + what + ".");
        }
    }

    // Named as its file in the package folder, like every other broken data file.
    internal static ContentException Fault(string package, string message) =>
        new(package + ".json: UI package \"" + package + "\" " + message);
}
