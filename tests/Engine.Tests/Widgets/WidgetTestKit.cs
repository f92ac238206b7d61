using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

/// <summary>A pointer the test moves by hand; the per-frame flags clear after each frame.</summary>
internal sealed class FakePointer : IPointerSource
{
    public Vector2 Position { get; set; }

    public bool IsDown { get; private set; }

    public bool PressedThisFrame { get; private set; }

    public bool ReleasedThisFrame { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Turns the wheel at a screen point for the next frame.</summary>
    public void Wheel(Vector2 screen, float notches)
    {
        Position = screen;
        WheelDelta = notches;
    }

    public void Down(Vector2 screen)
    {
        Position = screen;
        IsDown = true;
        PressedThisFrame = true;
    }

    public void Up()
    {
        IsDown = false;
        ReleasedThisFrame = true;
    }

    public void EndFrame()
    {
        PressedThisFrame = false;
        ReleasedThisFrame = false;
        WheelDelta = 0f;
    }
}

/// <summary>A runtime with a widget root and a fake pointer, plus builders for small widget trees.</summary>
internal sealed class WidgetTestKit : IDisposable
{
    public WidgetTestKit()
    {
        Runtime = TestRuntime.Create(out var log);
        Log = log;
        Root = new GameObject("ui").AddComponent<WidgetRoot>();
        System = WidgetSystem.For(Runtime);
        System.Pointer = Pointer;
    }

    public Runtime Runtime { get; }

    public RecordingLog Log { get; }

    public WidgetRoot Root { get; }

    public WidgetSystem System { get; }

    public FakePointer Pointer { get; } = new();

    /// <summary>Screen point of a root-space point.</summary>
    public static Vector2 Screen(float x, float y) => WidgetRoot.RootToScreen(new Vector2(x, y));

    public void Frame(float dt = 1f / 60f)
    {
        Runtime.Frame(dt);
        Pointer.EndFrame();
    }

    /// <summary>Presses at a root-space point, then releases at another (the same by default), one frame each.</summary>
    public void Tap(float x, float y)
    {
        Pointer.Down(Screen(x, y));
        Frame();
        Pointer.Up();
        Frame();
    }

    public Widget Panel(string name, Transform? parent = null, int depth = 0)
    {
        var go = new GameObject(name, parent ?? Root.Transform);
        var w = go.AddComponent<Widget>();
        w.Size = new Vector2(1920f, 1080f);
        w.Depth = depth;
        return w;
    }

    public WidgetButton Button(string name, float x, float y, float size = 100f, Transform? parent = null, int depth = 0)
    {
        var go = new GameObject(name, parent ?? Root.Transform);
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        var w = go.AddComponent<WidgetSprite>();
        w.Size = new Vector2(size, size);
        w.Depth = depth;
        return go.AddComponent<WidgetButton>();
    }

    public void Dispose() => Runtime.Dispose();
}
