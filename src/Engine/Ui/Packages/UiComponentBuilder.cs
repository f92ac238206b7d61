/*
 * Builds live UI objects from package items. Create makes an image directly, or picks an instance
 * for a component and passes it to Construct, which adds controllers, then children, then the
 * links between them, then transitions and kind-specific settings. CreateChild makes each child
 * and returns to Create through CreateNested when the child is itself a component, with depth
 * counting the levels. The order matters because groups, page visibility and relations are looked
 * up among controllers and children already added. The manager is the only state kept between
 * calls; it supplies the class factory, item lookup and log.
 */
using System.Numerics;
using System.Text.Json;

namespace ArenaDeck.Engine.Ui;

/// <summary>Turns package component descriptions into live objects.</summary>
internal sealed class UiComponentBuilder
{
    // Deeper nesting than this means a component that (indirectly) contains itself.
    private const int MaxDepth = 32;

    private readonly UiPackageManager _manager;

    public UiComponentBuilder(UiPackageManager manager) => _manager = manager;

    /// <summary>Creates the object for an item: the registered game class, or the class its data names.</summary>
    public UiObject? Create(UiPackageItem item, Func<UiComponent>? creator, int depth)
    {
        // Images need neither a class lookup nor a description, so they are finished here, and
        // both creator and depth are ignored.
        if (item.Type == UiPackageItemType.Image)
        {
            var image = new UiImage { Name = item.Name, BuiltBy = _manager };
            image.SetImage(item);
            image.SetSize(item.Width, item.Height);
            return image;
        }

        // An item that is neither an image nor has a component description gives null, which
        // callers must handle.
        if (item.Component == null)
        {
            return null;
        }

        // Depth 32 still builds and 33 throws. Without this limit a component that contains itself
        // would recurse until the stack overflowed, which ends the process.
        if (depth > MaxDepth)
        {
            throw new InvalidDataException("UI component \"" + item.Url + "\" nests too deeply; does it contain itself?");
        }

        // The caller's creator comes first, then the class the factory has for the URL, then the
        // built-in class for Extension. A null from either of the first two falls through to the
        // next.
        var target = creator?.Invoke() ?? _manager.Factory.TryCreate(item.Url) ?? NewOfKind(item.Component.Extension);
        Construct(target, item, depth);
        return target;
    }

    /// <summary>
    /// Kinds without a class of their own here become a plain UiComponent.
    /// </summary>
    private static UiComponent NewOfKind(UiComponentKind kind) => kind switch
    {
        UiComponentKind.Label => new UiLabel(),
        UiComponentKind.Button => new UiButton(),
        UiComponentKind.ProgressBar => new UiProgressBar(),
        UiComponentKind.ComboBox => new UiComboBox(),
        _ => new UiComponent(),
    };

    /// <summary>
    /// Applies the settings shared by all child kinds. A nested component has already been through
    /// Construct, so a missing size or pivot keeps its own, while name, position, scale, rotation
    /// and the remaining settings are overwritten even when the entry leaves them at their
    /// defaults.
    /// </summary>
    private static void ApplyCommon(UiObject obj, UiChildData data)
    {
        obj.Name = data.Name;
        obj.Id = data.Id ?? string.Empty;
        var size = UiPackageReader.ToVector2(data.Size, obj.Size, "size");
        obj.SetSize(size.X, size.Y);
        var pivot = UiPackageReader.ToVector2(data.Pivot, obj.Pivot, "pivot");
        // The anchor mode is inherited only when the entry gives no pivot. If a nested component
        // uses its pivot as anchor and the entry sets a pivot of 0.5, 0.5 without PivotAsAnchor,
        // the result is false.
        obj.SetPivot(pivot.X, pivot.Y, data.PivotAsAnchor || (data.Pivot == null && obj.PivotAsAnchor));
        var xy = UiPackageReader.ToVector2(data.Xy, Vector2.Zero, "xy");
        obj.SetXY(xy.X, xy.Y);
        obj.Scale = UiPackageReader.ToVector2(data.Scale, Vector2.One, "scale");
        obj.Rotation = data.Rotation;
        obj.Alpha = data.Alpha;
        obj.Visible = data.Visible;
        obj.Touchable = data.Touchable;
        obj.Grayed = data.Grayed;
        obj.SortingOrder = data.SortingOrder;
    }

    private static UiColor Color(string? text, UiColor fallback) => UiPackageReader.ToColor(text, fallback, "colour");

    /// <summary>
    /// Fills in a new component from its description. The item must have a non-null Component,
    /// which Create checks before calling.
    /// </summary>
    private void Construct(UiComponent target, UiPackageItem item, int depth)
    {
        var data = item.Component!;
        target.BuiltBy = _manager;
        target.PackageItem = item;
        target.Name = item.Name;
        target.NodeName = item.Name;
        target.SetSize(item.Width, item.Height);
        var pivot = UiPackageReader.ToVector2(data.Pivot, Vector2.Zero, "pivot");
        target.SetPivot(pivot.X, pivot.Y, data.PivotAsAnchor);
        target.Opaque = data.Opaque;
        target.ClipChildren = data.Clip;
        foreach (var c in data.Controllers ?? new List<UiControllerData>())
        {
            var controller = new UiController(c.Name, c.Pages.ToArray());
            target.AddController(controller);
            controller.SelectedIndex = c.Selected;
        }

        var children = data.Children ?? new List<UiChildData>();
        // Keeps each object beside its description, so the second pass links the right pair even
        // when names are empty or repeated.
        var built = new List<(UiObject Obj, UiChildData Data)>(children.Count);
        foreach (var childData in children)
        {
            var child = CreateChild(item.Owner, childData, depth);
            child.BuiltBy = _manager;
            target.AddChild(child);
            built.Add((child, childData));
        }

        // Links are made in a second pass because an entry may name a sibling listed after it: the
        // first child can belong to a group that is fourth in the list.
        foreach (var (child, childData) in built)
        {
            if (childData.Group != null && target.GetChild(childData.Group) is UiGroup group)
            {
                child.Group = group;
            }

            // A controller name that is not found leaves the child without page-dependent
            // visibility, and the build goes on.
            if (childData.VisibleOn is { } gear && target.GetController(gear.Controller) is { } controller)
            {
                child.VisibleOnPages(controller, PageIndices(controller, gear.Pages));
            }

            foreach (var r in childData.Relations ?? new List<UiRelationData>())
            {
                // An unknown sibling name gives null here, and that relation is skipped.
                var relTarget = r.Target.Length == 0 ? target : target.GetChild(r.Target);
                if (relTarget != null)
                {
                    child.AddRelation(relTarget, r.Type);
                }
            }
        }

        foreach (var t in data.Transitions ?? new List<UiTransitionData>())
        {
            target.AddTransition(BuildTransition(t));
        }

        // Chosen by the object's actual class rather than by Extension, so the settings fit
        // whatever the creator or factory returned.
        switch (target)
        {
            case UiButton button:
                button.Mode = data.ButtonMode;
                break;
            case UiProgressBar bar:
                // The range is assigned before the value, so the value is set with its final
                // limits in place. Missing numbers keep what the bar was created with.
                bar.Min = data.Min ?? bar.Min;
                bar.Max = data.Max ?? bar.Max;
                bar.Value = data.Value ?? bar.Value;
                break;
            case UiComboBox combo:
                combo.DropdownUrl = data.Dropdown;
                combo.VisibleItemCount = data.VisibleItemCount ?? combo.VisibleItemCount;
                // Missing lists become empty here, whereas ApplyInstance later replaces them only
                // if the child entry has its own.
                combo.Values = data.Values ?? new List<string>();
                combo.Items = data.Items ?? new List<string>();
                break;
        }

        // Called last, so the object has its children, links, transitions and settings. For a
        // nested component this still comes before the parent entry's position, title and other
        // overrides, which CreateChild applies afterwards.
        target.OnConstructed();
    }

    /// <summary>
    /// Makes one child and applies its entry: shared settings first, then those of its kind, then
    /// the container overrides. It does not return null, since a component that cannot be found is
    /// replaced by an empty one.
    /// </summary>
    private UiObject CreateChild(UiPackage package, UiChildData data, int depth)
    {
        // Loaders and lists get BuiltBy at creation because their URL and items are set below,
        // before Construct assigns it to the returned child.
        UiObject obj = data.Type switch
        {
            UiChildKind.Image => new UiImage(),
            UiChildKind.Graph => new UiGraph(),
            UiChildKind.Text => new UiTextField(),
            UiChildKind.RichText => new UiRichTextField(),
            UiChildKind.Input => new UiTextInput(),
            UiChildKind.Loader => new UiLoader { BuiltBy = _manager },
            UiChildKind.List => new UiList { BuiltBy = _manager },
            UiChildKind.Group => new UiGroup(),
            _ => CreateNested(package, data, depth),
        };

        // A size of 200 by 30 with no AutoSize gives None, so the field keeps 200 by 30; with
        // neither setting it gets Both and follows its text.
        if (obj is UiTextField textField)
        {
            // Before the size is applied: a field that sizes itself to its text would drop the authored size.
            textField.AutoSize = data.AutoSize ?? (data.Size != null ? UiAutoSize.None : UiAutoSize.Both);
        }

        ApplyCommon(obj, data);
        switch (obj)
        {
            case UiImage image:
                ApplyImage(package, image, data);
                break;
            case UiGraph graph:
                graph.Shape = data.Shape;
                graph.LineSize = data.LineSize;
                graph.LineColor = Color(data.LineColor, UiColor.Black);
                graph.FillColor = Color(data.FillColor, UiColor.White);
                break;
            case UiTextField text:
                ApplyText(text, data);
                break;
            case UiLoader loader:
                loader.Fill = data.Fill;
                loader.Align = data.Align;
                loader.VerticalAlign = data.VerticalAlign;
                loader.Color = Color(data.Color, UiColor.White);
                // Set after fill, alignment and colour, so these are in place once the loader has
                // something to load.
                loader.Url = data.Url;
                break;
            case UiList list:
                ApplyList(list, data);
                break;
            case UiComponent component:
                ApplyInstance(component, data);
                break;
        }

        // Comes after the switch and overrides what a nested component's own description chose;
        // null leaves that choice alone.
        if (obj is UiComponent container)
        {
            container.Opaque = data.Opaque ?? container.Opaque;
            container.ClipChildren = data.Clip ?? container.ClipChildren;
        }

        return obj;
    }

    /// <summary>
    /// Resolves Src and builds the component one level deeper; the raised depth is what lets Create
    /// stop endless nesting. No creator is passed, so a game class can only come from the factory.
    /// </summary>
    private UiComponent CreateNested(UiPackage package, UiChildData data, int depth)
    {
        var src = data.Src ?? string.Empty;
        // A full URL may point into another package, while a bare name is looked up in the package
        // that owns the parent component.
        var url = src.StartsWith(UiUrl.Prefix, StringComparison.Ordinal) ? src : UiUrl.Make(package.Name, src);
        var item = _manager.GetItemByURL(url);
        if (item?.Type == UiPackageItemType.Component && Create(item, null, depth + 1) is UiComponent nested)
        {
            return nested;
        }

        // A missing component costs only this child, and the rest of the parent is still built.
        // The exception for too deep nesting is not caught here and ends the whole build.
        _manager.Log("UI component not found: " + url + " (an empty component stands in for it)");
        return new UiComponent();
    }

    private void ApplyImage(UiPackage package, UiImage image, UiChildData data)
    {
        image.Color = Color(data.Color, UiColor.White);
        image.FillMethod = data.FillMethod;
        image.FillAmount = data.FillAmount;
        image.FillClockwise = data.FillClockwise;
        // Without an image name the object keeps just its colour and fill settings, and nothing is
        // logged.
        if (data.Image == null)
        {
            return;
        }

        var url = data.Image.StartsWith(UiUrl.Prefix, StringComparison.Ordinal) ? data.Image : UiUrl.Make(package.Name, data.Image);
        var item = _manager.GetItemByURL(url);
        if (item?.Type == UiPackageItemType.Image)
        {
            image.SetImage(item);
            // ApplyCommon has already set an authored size, so the item's size, say 64 by 64, is
            // used only when the entry gives none.
            if (data.Size == null)
            {
                image.SetSize(item.Width, item.Height);
            }
        }
        else
        {
            _manager.Log("UI image not found: " + url);
        }
    }

    private static void ApplyText(UiTextField text, UiChildData data)
    {
        text.Font = data.Font;
        text.FontSize = data.FontSize ?? text.FontSize;
        text.Color = Color(data.Color, UiColor.Black);
        text.Align = data.Align;
        text.VerticalAlign = data.VerticalAlign;
        // Text inputs are single-line whatever the entry says.
        text.SingleLine = data.SingleLine || text is UiTextInput;
        text.LineSpacing = data.LineSpacing ?? text.LineSpacing;
        if (data.Outline != null)
        {
            text.OutlineSize = data.Outline.Size;
            text.OutlineColor = Color(data.Outline.Color, UiColor.Black);
        }

        if (text is UiTextInput input)
        {
            input.PromptText = data.Prompt ?? string.Empty;
            input.DisplayAsPassword = data.Password;
            input.MaxLength = data.MaxLength;
            input.Editable = data.Editable;
        }

        // Assigned last, so the font, line mode and, for inputs, password display and maximum
        // length are already set when the text arrives.
        text.Text = data.Text;
    }

    private void ApplyList(UiList list, UiChildData data)
    {
        list.Layout = data.Layout;
        list.LineGap = data.LineGap;
        list.ColumnGap = data.ColumnGap;
        list.SelectionMode = data.SelectionMode;
        list.Scrollable = data.Scrollable;
        // Must precede the loop below, where an entry without a Url passes null to AddItem.
        list.DefaultItem = data.DefaultItem;
        // Items that are absent or not a JSON array leave the list as created.
        if (data.Items is not { ValueKind: JsonValueKind.Array } items)
        {
            return;
        }

        foreach (var element in items.EnumerateArray())
        {
            // A JSON null in the array deserializes to null and is replaced by empty data, so it
            // still adds an item and later items keep their positions.
            var itemData = element.Deserialize<UiListItemData>(UiPackageReader.Options) ?? new UiListItemData();
            var item = list.AddItem(itemData.Url);
            item.Name = itemData.Name ?? item.Name;
            if (itemData.Title != null)
            {
                item.Text = itemData.Title;
            }

            if (itemData.Icon != null)
            {
                item.Icon = itemData.Icon;
            }
        }
    }

    /// <summary>
    /// Applies what one use of a component sets for itself, over the values Construct took from the
    /// component's description. Null members leave those values alone, so several uses can share a
    /// description and differ only where their entries say so.
    /// </summary>
    private static void ApplyInstance(UiComponent component, UiChildData data)
    {
        if (data.Title != null)
        {
            component.Text = data.Title;
        }

        if (data.Icon != null)
        {
            component.Icon = data.Icon;
        }

        switch (component)
        {
            case UiButton button when data.Selected != null:
                button.Selected = data.Selected.Value;
                break;
            case UiProgressBar bar:
                bar.Min = data.Min ?? bar.Min;
                bar.Max = data.Max ?? bar.Max;
                bar.Value = data.Value ?? bar.Value;
                break;
            case UiComboBox combo:
                if (data.Values != null)
                {
                    combo.Values = data.Values;
                }

                if (data.Items is { ValueKind: JsonValueKind.Array } items)
                {
                    // A JSON null becomes an empty text rather than being dropped, which keeps the
                    // items lined up with Values by position. An element of another type, such as
                    // a number, makes GetString throw.
                    combo.Items = items.EnumerateArray().Select(e => e.GetString() ?? string.Empty).ToArray();
                }

                // Follows the items, so the index refers to the entry's own list when it has one.
                if (data.SelectedIndex != null)
                {
                    combo.SelectedIndex = data.SelectedIndex.Value;
                }

                break;
        }
    }

    /// <summary>
    /// Turns page names and numbers, which may be mixed, into indices in the order given.
    /// </summary>
    private static int[] PageIndices(UiController controller, List<JsonElement> pages)
    {
        var indices = new List<int>(pages.Count);
        foreach (var page in pages)
        {
            // For pages "up" and "down", the entries "down" and 0 give 1 and 0. Negative results,
            // from a name or a number, are left out; a number that is not a whole 32-bit value
            // makes GetInt32 throw.
            var index = page.ValueKind == JsonValueKind.Number ? page.GetInt32() : controller.GetPageIndex(page.GetString() ?? string.Empty);
            if (index >= 0)
            {
                indices.Add(index);
            }
        }

        return indices.ToArray();
    }

    /// <summary>
    /// Copies a transition description into a live one, keeping the item order. From and To are
    /// converted from JSON here, so a bad value shows up while the component is built and not when
    /// the transition plays.
    /// </summary>
    private static UiTransition BuildTransition(UiTransitionData data)
    {
        var transition = new UiTransition(data.Name)
        {
            AutoPlay = data.AutoPlay,
            AutoPlayTimes = data.AutoPlayTimes,
            AutoPlayDelay = data.AutoPlayDelay,
        };
        foreach (var item in data.Items)
        {
            transition.AddItem(new UiTransitionItem
            {
                Time = item.Time,
                Target = item.Target,
                Property = item.Type,
                From = item.From == null ? null : UiPackageReader.ToTransitionValue(item.From.Value, "from"),
                To = UiPackageReader.ToTransitionValue(item.To!.Value, "to"),
                Duration = item.Duration,
                Ease = item.Ease,
            });
        }

        return transition;
    }
}
