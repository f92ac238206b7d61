using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Rendering;

/// <summary>An orthographic world camera: centred on its object's x/y, showing <see cref="OrthographicSize"/> world units
/// above and below the centre on the 1920x1080 virtual screen (16:9). Screen points are virtual pixels, origin top-left, y down.
/// Rotation of the camera object is ignored.</summary>
public sealed class Camera2D : Component
{
    /// <summary>Width over height of the virtual screen.</summary>
    public const float Aspect = (float)EngineInfo.VirtualWidth / EngineInfo.VirtualHeight;

    private float _orthographicSize = 5f;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 1e-4f ? value : 1e-4f;
    }

    /// <summary>What the host clears the screen to before drawing the world.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The main camera of the calling thread's runtime (see <see cref="MainOf"/>).</summary>
    public static Camera2D? Main => Runtime.Current is { } rt ? MainOf(rt) : null;

    public float HalfHeight => _orthographicSize;

    public float HalfWidth => _orthographicSize * Aspect;

    public Vector2 Center => Transform.Position2;

    /// <summary>Virtual pixels per world unit.</summary>
    public float PixelsPerUnit => EngineInfo.VirtualHeight * 0.5f / _orthographicSize;

    /// <summary>The visible world rectangle (y up).</summary>
    public Rect ViewBounds => Rect.FromCenter(Center, new Vector2(HalfWidth * 2f, HalfHeight * 2f));

    /// <summary>Maps world x/y to virtual screen pixels; the host multiplies world geometry by it.</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var k = PixelsPerUnit;
            var c = Center;
            return new Matrix3x2(k, 0f, 0f, -k, (EngineInfo.VirtualWidth * 0.5f) - (c.X * k), (EngineInfo.VirtualHeight * 0.5f) + (c.Y * k));
        }
    }

    /// <summary>The runtime's main camera: the first enabled camera on an active object, in creation order
    /// (as <see cref="Runtime.FindFirst{T}"/> would find it); null when there is none.</summary>
    public static Camera2D? MainOf(Runtime runtime) => RenderQueue.For(runtime).MainCamera;

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));

    public Vector2 WorldToScreen(Vector2 world)
    {
        var k = PixelsPerUnit;
        var c = Center;
        return new Vector2(
            (EngineInfo.VirtualWidth * 0.5f) + ((world.X - c.X) * k),
            (EngineInfo.VirtualHeight * 0.5f) - ((world.Y - c.Y) * k));
    }

    /// <summary>The world point under a virtual screen point, at the given depth.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float z = 0f)
    {
        var k = PixelsPerUnit;
        var c = Center;
        return new Vector3(
            c.X + ((screen.X - (EngineInfo.VirtualWidth * 0.5f)) / k),
            c.Y - ((screen.Y - (EngineInfo.VirtualHeight * 0.5f)) / k),
            z);
    }
}
