using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ArenaDeck.Desktop.Input;

/// <summary>
/// Mouse buttons and wheel straight from SDL's event stream, so a click shorter than a frame still shows as a press and a
/// release (the polled mouse state only sees what is held at the moment of the poll), and the window's minimise and
/// restore, which MonoGame does not report. Installs an SDL event watch
/// on the SDL library that MonoGame already loaded; when that is not possible the host polls instead.
/// </summary>
internal static unsafe class SdlMouseEvents
{
    private const uint WindowEvent = 0x200;
    private const byte WindowMinimized = 7;
    private const byte WindowRestored = 9;
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint MouseWheel = 0x403;
    private const uint WheelFlipped = 1;
    private const byte LeftButton = 1;
    private const int RtldNow = 2;
    private const int RtldNoLoad = 4;

    private static HostInputQueue? _queue;
    private static delegate* unmanaged<delegate* unmanaged<IntPtr, IntPtr, int>, IntPtr, void> _delWatch;

    public static bool Installed => _queue != null;

    /// <summary>Starts copying mouse events into <paramref name="queue"/>; false (with a reason) when SDL is not reachable.</summary>
    public static bool TryInstall(HostInputQueue queue, out string reason)
    {
        if (_queue != null)
        {
            reason = "already installed";
            return true;
        }

        var lib = FindLoadedSdl();
        if (lib == IntPtr.Zero)
        {
            reason = "SDL library not loaded";
            return false;
        }

        if (!NativeLibrary.TryGetExport(lib, "SDL_AddEventWatch", out var add) ||
            !NativeLibrary.TryGetExport(lib, "SDL_DelEventWatch", out var del))
        {
            reason = "SDL event watch not exported";
            return false;
        }

        _queue = queue;
        _delWatch = (delegate* unmanaged<delegate* unmanaged<IntPtr, IntPtr, int>, IntPtr, void>)del;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, IntPtr, int>, IntPtr, void>)add)(&OnEvent, IntPtr.Zero);
        reason = "";
        return true;
    }

    public static void Uninstall()
    {
        if (_queue == null)
        {
            return;
        }

        _delWatch(&OnEvent, IntPtr.Zero);
        _queue = null;
    }

    private static IntPtr FindLoadedSdl()
    {
        if (OperatingSystem.IsLinux())
        {
            // Only the copy already in the process: a second SDL would have its own, empty event queue.
            return dlopen("libSDL2-2.0.so.0", RtldNow | RtldNoLoad);
        }

        var name = OperatingSystem.IsWindows() ? "SDL2.dll" : "libSDL2-2.0.0.dylib";
        return NativeLibrary.TryLoad(name, out var handle) ? handle : IntPtr.Zero;
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var queue = _queue;
        if (queue == null)
        {
            return 0;
        }

        // SDL_Event layout: type at 0; for motion and button events x at 20 and y at 24; the button number at 16.
        var p = (byte*)sdlEvent;
        var type = *(uint*)p;
        switch (type)
        {
            // SDL_WindowEvent: the window event's kind is the byte at 12.
            case WindowEvent when p[12] == WindowMinimized:
                queue.Enqueue(HostInputEvent.ForWindow(HostInputKind.WindowMinimised));
                break;
            case WindowEvent when p[12] == WindowRestored:
                queue.Enqueue(HostInputEvent.ForWindow(HostInputKind.WindowRestored));
                break;
            case MouseMotion:
                queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerMove, *(int*)(p + 20), *(int*)(p + 24)));
                break;
            case MouseButtonDown when p[16] == LeftButton:
                queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerDown, *(int*)(p + 20), *(int*)(p + 24)));
                break;
            case MouseButtonUp when p[16] == LeftButton:
                queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerUp, *(int*)(p + 20), *(int*)(p + 24)));
                break;

            // SDL_MouseWheelEvent: whole notches, positive away from the player, at 20; at 24 whether the system flips them.
            case MouseWheel when *(int*)(p + 20) != 0:
                var notches = *(int*)(p + 20);
                queue.Enqueue(HostInputEvent.ForWheel(*(uint*)(p + 24) == WheelFlipped ? -notches : notches));
                break;
        }

        return 0;
    }

    [DllImport("libc", EntryPoint = "dlopen")]
    private static extern IntPtr dlopen(string file, int mode);
}
