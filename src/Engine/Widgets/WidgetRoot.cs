using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Root of a tree of scene widgets drawn over the world, below the package toolkit. Its local space is the virtual
/// screen in pixels with the origin at the screen centre and y up, so (-960, 540) is the top-left corner; screen points
/// (virtual pixels, origin top-left, y down, as <see cref="Letterbox"/> gives) map with <see cref="ScreenToRoot"/>.</summary>
public sealed class WidgetRoot : Component, IScreenSpaceRoot
{
    private const float HalfWidth = EngineInfo.VirtualWidth * 0.5f;
    private const float HalfHeight = EngineInfo.VirtualHeight * 0.5f;

    /// <summary>Maps root space to screen space: x + 960, 540 - y.</summary>
    public static readonly Matrix3x2 RootToScreenMatrix = new(1f, 0f, 0f, -1f, HalfWidth, HalfHeight);

    /// <summary>Order among roots: lower drawn first (and hit last).</summary>
    public int SortingOrder { get; set; }

    internal int CreationOrder => CreationIndex;

    /// <summary>Root-space point of a screen point.</summary>
    public static Vector2 ScreenToRoot(Vector2 screen) => new(screen.X - HalfWidth, HalfHeight - screen.Y);

    public static Vector2 RootToScreen(Vector2 root) => new(root.X + HalfWidth, HalfHeight - root.Y);

    /// <summary>The nearest widget root at or above a transform.</summary>
    public static WidgetRoot? Above(Transform? t)
    {
        for (; t != null; t = t.Parent)
        {
            var r = t.GameObject.GetComponent<WidgetRoot>();
            if (r != null)
            {
                return r;
            }
        }

        return null;
    }

    /// <summary>Maps world positions (the object space every transform resolves to) to screen pixels through this root.</summary>
    public Matrix3x2 WorldToScreen => Matrices.To2D(Transform.WorldToLocal) * RootToScreenMatrix;

    /// <summary>Maps a transform's local pixels to screen pixels.</summary>
    public Matrix3x2 LocalToScreen(Transform t) => Matrices.To2D(t.LocalToWorld) * WorldToScreen;

    /// <summary>The transform's local point under a screen point.</summary>
    public Vector2 ScreenToLocal(Transform t, Vector2 screen) =>
        Matrix3x2.Invert(LocalToScreen(t), out var inv) ? Vector2.Transform(screen, inv) : Vector2.Zero;

    protected internal override void OnEnable() => WidgetSystem.For(Runtime).AddRoot(this);

    protected internal override void OnDisable() => WidgetSystem.For(Runtime).RemoveRoot(this);
}
