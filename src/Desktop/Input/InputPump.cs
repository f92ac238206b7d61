using System.Numerics;
using ArenaDeck.Desktop.Hosting;
using ArenaDeck.Engine.Rendering;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Input;

/// <summary>
/// Collects window events (keys and characters from MonoGame's window events, mouse from SDL's event stream or,
/// failing that, from polling) and hands them to the engine once a frame, with pointer positions mapped from
/// window pixels through the letterbox to virtual canvas coordinates.
/// </summary>
internal sealed class InputPump
{
    private bool _polledDown;
    private int _polledX = int.MinValue;
    private int _polledY = int.MinValue;
    private int? _polledWheel;

    /// <summary>What MonoGame's cumulative wheel value counts per notch.</summary>
    public const int WheelValuePerNotch = 120;

    public HostInputQueue Queue { get; } = new();

    /// <summary>True when mouse buttons come from polling (no event stream).</summary>
    public bool PollsMouse { get; set; }

    public void KeyDown(Keys key) => Queue.Enqueue(HostInputEvent.ForKey(HostInputKind.KeyDown, key));

    public void KeyUp(Keys key) => Queue.Enqueue(HostInputEvent.ForKey(HostInputKind.KeyUp, key));

    public void Text(char c)
    {
        if (TextFilter.Accepts(c))
        {
            Queue.Enqueue(HostInputEvent.ForText(c));
        }
    }

    /// <summary>Turns a polled mouse state into move, down, up and wheel events (used only without the event stream);
    /// <paramref name="wheelValue"/> is the cumulative wheel value, whose first reading is only the baseline.</summary>
    public void Poll(int x, int y, bool leftDown, int wheelValue = 0)
    {
        if (x != _polledX || y != _polledY)
        {
            _polledX = x;
            _polledY = y;
            Queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerMove, x, y));
        }

        if (leftDown != _polledDown)
        {
            _polledDown = leftDown;
            Queue.Enqueue(HostInputEvent.Pointer(leftDown ? HostInputKind.PointerDown : HostInputKind.PointerUp, x, y));
        }

        if (_polledWheel is { } last && wheelValue != last)
        {
            Queue.Enqueue(HostInputEvent.ForWheel((wheelValue - last) / (float)WheelValuePerNotch));
        }

        _polledWheel = wheelValue;
    }

    /// <summary>Delivers every queued event in order; <paramref name="windowFit"/> is the canvas fit in window units.
    /// Minimise and restore go to <paramref name="window"/>.</summary>
    public void Deliver(IInputSink sink, Letterbox windowFit, WindowActivity? window = null)
    {
        while (Queue.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case HostInputKind.PointerMove:
                    sink.OnPointerMove(windowFit.WindowToVirtual(new Vector2(e.X, e.Y)));
                    break;
                case HostInputKind.PointerDown:
                    sink.OnPointerDown(windowFit.WindowToVirtual(new Vector2(e.X, e.Y)));
                    break;
                case HostInputKind.PointerUp:
                    sink.OnPointerUp(windowFit.WindowToVirtual(new Vector2(e.X, e.Y)));
                    break;
                case HostInputKind.Wheel:
                    sink.OnWheel(e.Y);
                    break;
                case HostInputKind.KeyDown:
                    sink.OnKeyDown(e.Key);
                    break;
                case HostInputKind.KeyUp:
                    sink.OnKeyUp(e.Key);
                    break;
                case HostInputKind.Text:
                    sink.OnText(e.Character);
                    break;
                case HostInputKind.WindowMinimised:
                    window?.SetMinimised(true);
                    break;
                case HostInputKind.WindowRestored:
                    window?.SetMinimised(false);
                    break;
            }
        }
    }

    /// <summary>Focus lost: pending input is dropped (window events are kept) and the sink lets go of everything held.</summary>
    public void ReleaseAll(IInputSink sink)
    {
        Queue.ClearInput();
        _polledDown = false;
        // Turns made while away are not the player's scrolling here.
        _polledWheel = null;
        sink.ReleaseAll();
    }
}
