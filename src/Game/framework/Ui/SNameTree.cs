/*
 * Wraps a UI object and hands out nodes for its children by name, so calls can be chained down the
 * tree. Each node keeps its child nodes after the first lookup and drops them when its owner
 * changes. A missing child still gives a node, but one with a null owner: its typed views are
 * null, its properties read as null or false, and writes to them do nothing. Indexing such a node
 * logs an error and returns null, so a chain must be checked before it goes deeper than that.
 */
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

/// <summary>A cached tree of child UI objects reached by name, with typed views of each node's object.</summary>
public sealed class SNameTree
{
    private UiObject? _owner;
    private Dictionary<string, SNameTree>? _children;

    public SNameTree(UiObject? owner) => _owner = owner;

    /// <summary>The object this node stands for; pointing it elsewhere empties the cache.</summary>
    public UiObject? owner
    {
        get => _owner;
        set
        {
            // Assigning the same object keeps the cache. After a real change, child nodes handed
            // out earlier still point at the old children, so callers must fetch them again.
            if (!ReferenceEquals(_owner, value))
            {
                _owner = value;
                _children = null;
            }
        }
    }

    /// <summary>The child node of that name, created once and kept; a list also takes a numeric name as an index.</summary>
    public SNameTree? this[string name]
    {
        get
        {
            // A hit is returned without asking the component again, so children added, removed or
            // renamed later go unnoticed until the owner changes.
            if (_children != null && _children.TryGetValue(name, out var cached))
            {
                return cached;
            }

            if (_owner is not UiComponent component)
            {
                FrameworkLog.Error("GTreeNode: not a component:" + (_owner?.Name ?? string.Empty));
                return null;
            }

            var child = component.GetChild(name);
            // A child's own name goes before its position: "2" finds a child named "2" first, and
            // only then the list's child at index 2.
            if (child == null && component is UiList list && int.TryParse(name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var index))
            {
                child = list.GetChildAt(index);
            }

            var node = new SNameTree(child);
            _children ??= new Dictionary<string, SNameTree>(StringComparer.Ordinal);
            // Misses are stored too, so a name looked up before its child exists keeps its empty
            // node.
            _children[name] = node;
            return node;
        }
    }

    public UiObject? asObject => _owner;

    /// <summary>
    /// This view and those below give null both when there is no object and when it is of another
    /// kind.
    /// </summary>
    public UiImage? asImage => _owner as UiImage;

    public UiComponent? asCom => _owner as UiComponent;

    public UiButton? asButton => _owner as UiButton;

    public UiLabel? asLabel => _owner as UiLabel;

    public UiProgressBar? asProgress => _owner as UiProgressBar;

    public UiComboBox? asComboBox => _owner as UiComboBox;

    public UiTextField? asTextField => _owner as UiTextField;

    public UiRichTextField? asRichTextField => _owner as UiRichTextField;

    public UiTextInput? asTextInput => _owner as UiTextInput;

    public UiLoader? asLoader => _owner as UiLoader;

    public UiList? asList => _owner as UiList;

    public UiGraph? asGraph => _owner as UiGraph;

    public UiGroup? asGroup => _owner as UiGroup;

    public string? text
    {
        get => _owner?.Text;
        set
        {
            if (_owner != null)
            {
                _owner.Text = value;
            }
        }
    }

    public bool visible
    {
        // False can mean hidden or no object at all; asObject tells the two apart.
        get => _owner?.Visible ?? false;
        set
        {
            if (_owner != null)
            {
                _owner.Visible = value;
            }
        }
    }

    public bool touchable
    {
        get => _owner?.Touchable ?? false;
        set
        {
            if (_owner != null)
            {
                _owner.Touchable = value;
            }
        }
    }

    public bool grayed
    {
        get => _owner?.Grayed ?? false;
        set
        {
            if (_owner != null)
            {
                _owner.Grayed = value;
            }
        }
    }

    public string? icon
    {
        get => _owner?.Icon;
        set
        {
            if (_owner != null)
            {
                _owner.Icon = value;
            }
        }
    }
}
