using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The scene widgets over the world: the runtime's widget draw list (sprites, labels, renderers placed under
/// widget roots) in its order.</summary>
internal sealed class WidgetLayer : IDrawLayer
{
    private readonly Runtime _runtime;
    private readonly MeshDrawer _drawer;
    private readonly MeshBuilder _mesh = new();

    public WidgetLayer(Runtime runtime, MeshDrawer drawer)
    {
        _runtime = runtime;
        _drawer = drawer;
    }

    public bool Draw(PrimitiveBatch batch)
    {
        var widgets = WidgetSystem.For(_runtime);
        if (widgets.Count == 0)
        {
            return false;
        }

        _mesh.Clear();
        _mesh.Textures = RenderQueue.For(_runtime).Textures;
        _mesh.AddWidgets(widgets);
        _drawer.Draw(batch, _mesh);
        return true;
    }
}
