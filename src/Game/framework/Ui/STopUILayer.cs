/*
 * Keeps a component over the UI root, as large as the root, and hands out child layers by name.
 * Reading instance returns the stored layer or builds a new one; the indexer and SetLayerOrder
 * both go through GetLayer, which calls CreateLayer for a name it does not hold. Each layer copies
 * its parent's size and is then tied to it by a size relation.
 */
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

/// <summary>The one full-screen layer above all other UI ("UITopLayer", sorting order 1000), with named sub-layers.</summary>
public sealed class STopUILayer : UiComponent
{
    public const string LayerName = "UITopLayer";
    public const int LayerSortingOrder = 1000;

    private static readonly RuntimeSlot<STopUILayer> Layers = new();

    private readonly Dictionary<string, UiComponent> _layers = new(StringComparer.Ordinal);

    private STopUILayer()
    {
    }

    /// <summary>The top layer of the current UI root, made on first read.</summary>
    public static STopUILayer instance
    {
        get
        {
            var root = FrameworkRuntime.Ui;
            var current = Layers.Value;
            // A layer that is disposed or sits under another root is replaced. The new one starts
            // with no sub-layers, so code should read instance again rather than hold on to it.
            if (current == null || current.IsDisposed || !ReferenceEquals(current.Root, root))
            {
                var layer = new STopUILayer { Name = LayerName, NodeName = LayerName, Opaque = false };
                layer.SetSize(root.Width, root.Height);
                layer.SortingOrder = LayerSortingOrder;
                root.AddChild(layer);
                layer.AddRelation(root, RelationType.Size);
                Layers.Value = layer;
                current = layer;
            }

            return current;
        }
    }

    public UiComponent this[string layerName] => GetLayer(layerName);

    public UiComponent GetLayer(string layerName)
    {
        // A disposed sub-layer counts as missing and is replaced under the same name.
        if (!_layers.TryGetValue(layerName, out var layer) || layer.IsDisposed)
        {
            layer = CreateLayer(layerName);
            _layers[layerName] = layer;
        }

        return layer;
    }

    /// <summary>
    /// Does not record the layer by name: a direct call adds another child each time, and GetLayer
    /// will not return it.
    /// </summary>
    public UiComponent CreateLayer(string layerName)
    {
        var layer = new UiComponent { Name = layerName, NodeName = layerName, Opaque = false };
        layer.SetSize(Width, Height);
        AddChild(layer);
        layer.AddRelation(this, RelationType.Size);
        return layer;
    }

    /// <summary>
    /// Creates the layer when it is missing, so the order can be set before first use.
    /// </summary>
    public UiComponent SetLayerOrder(string layerName, int order)
    {
        var layer = GetLayer(layerName);
        layer.SortingOrder = order;
        return layer;
    }
}
