/*
 * Holds one pending orientation switch for the current runtime. SwitchOrientation stores the
 * callback and the starting width, then sets the orientation and design resolution; Update polls
 * and runs the callback once the width differs or the wait runs out. Instance creates the
 * component on a persistent object when no live one is registered.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>Switches the screen orientation, swaps the UI design resolution to match and reports when the switch took effect.</summary>
public sealed class ScreenOrientationController : Component
{
    public const string ObjectName = "ScreenOrientationController";

    private Action? _complete;
    private bool _waitComplete;
    private int _width;
    private int _frame;

    public static ScreenOrientationController Instance
    {
        get
        {
            var registry = SingletonRegistry.For(FrameworkRuntime.Current);
            var found = registry.FindLive<ScreenOrientationController>();
            if (found == null)
            {
                var go = new GameObject(ObjectName);
                FrameworkRuntime.Current.DontDestroyOnLoad(go);
                found = go.AddComponent<ScreenOrientationController>();
                registry.Register(found);
            }

            return found;
        }
    }

    public bool isWaiting => _waitComplete;

    public void SwitchOrientation(ScreenOrientation orientation, Action? complete)
    {
        var scaler = Runtime.FindFirst<UiContentScaler>();
        if (scaler == null)
        {
            // Without a scaler nothing is switched, but the callback still runs so the caller is
            // not left waiting.
            complete?.Invoke();
            FrameworkLog.Error("uiContentScaler == null");
            return;
        }

        _frame = 0;
        _complete = complete;
        _waitComplete = true;
        _width = ScreenInfo.Width;
        ScreenInfo.Orientation = orientation;
        var design = scaler.designResolution;
        // Sorting the sides first makes a repeated call harmless: 1920 x 1080 becomes 1080 x 1920
        // for Portrait and stays so if asked again.
        var large = Math.Max(design.X, design.Y);
        var small = Math.Min(design.X, design.Y);
        scaler.designResolution = orientation == ScreenOrientation.LandscapeLeft ? new Vector2(large, small) : new Vector2(small, large);
    }

    protected override void Update()
    {
        if (!_waitComplete)
        {
            return;
        }

        _frame++;
        // The 31st update ends the wait when the width does not change.
        if (ScreenInfo.Width != _width || _frame > 30)
        {
            _waitComplete = false;
            // Cleared before the call, so a switch started inside the callback keeps its own
            // state.
            var complete = _complete;
            _complete = null;
            complete?.Invoke();
        }
    }
}
