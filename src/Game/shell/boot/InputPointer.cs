/*
 * Adapts InputState to IPointerSource: each property reads the held InputState at the moment of
 * the call and caches nothing, so two reads agree only as long as that state has not changed in
 * between.
 */
using System.Numerics;
using ArenaDeck.Engine.Input;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The engine's latched pointer as the widget router reads it.</summary>
public sealed class InputPointer : IPointerSource
{
    private readonly InputState _input;

    public InputPointer(InputState input) => _input = input;

    public Vector2 Position => _input.PointerPosition;

    public bool IsDown => _input.PointerDown;

    public bool PressedThisFrame => _input.PointerPressedThisFrame;

    public bool ReleasedThisFrame => _input.PointerReleasedThisFrame;

    public float WheelDelta => _input.WheelDelta;
}
