using System.Numerics;
using ArenaDeck.Desktop.Textures;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Draws an engine mesh in its batch order: triangles with their texture (untextured with the white pixel; a
/// texture still loading skips its batch), labels where a host-item batch stands, each scissored to its clip.</summary>
internal sealed class MeshDrawer
{
    private readonly TextureCache _textures;
    private readonly LabelDrawer _labels = new();

    public MeshDrawer(TextureCache textures)
    {
        _textures = textures;
    }

    public TextureCache Textures => _textures;

    public void Draw(PrimitiveBatch batch, MeshBuilder mesh, bool gray = false)
    {
        var count = mesh.BatchCount;
        for (var i = 0; i < count; i++)
        {
            var b = mesh.GetBatch(i);
            if (b.IsClipped)
            {
                batch.PushClip(b.Clip.XMin, b.Clip.YMin, b.Clip.Width, b.Clip.Height);
            }

            if (b.Kind == DrawBatchKind.Triangles)
            {
                var texture = b.TextureName == null ? null : _textures.Find(b.TextureName, gray);
                if (b.TextureName == null || texture != null)
                {
                    batch.Transform = Matrix3x2.Identity;
                    batch.DrawMesh(texture, mesh, b.IndexStart, b.IndexCount, gray);
                }
            }
            else if (b.Item is WidgetLabel label)
            {
                _labels.Draw(batch, label, b.ToScreen, b.Alpha);
            }

            if (b.IsClipped)
            {
                batch.PopClip();
            }
        }

        batch.Transform = Matrix3x2.Identity;
    }
}
