using System.Numerics;
using ArenaDeck.Engine.Input;

namespace ArenaDeck.Engine.Widgets;

/// <summary>The runtime's latched input as the widget router reads it (pointer in virtual pixels, typed text).</summary>
public sealed class InputStateSource : IPointerSource, ITextSource
{
    private readonly InputState _input;

    public InputStateSource(InputState input) => _input = input ?? throw new ArgumentNullException(nameof(input));

    public Vector2 Position => _input.PointerPosition;

    public bool IsPresent => _input.HasPointer;

    public bool IsDown => _input.PointerDown;

    public bool PressedThisFrame => _input.PointerPressedThisFrame;

    public bool ReleasedThisFrame => _input.PointerReleasedThisFrame;

    public float WheelDelta => _input.WheelDelta;

    public IReadOnlyList<char> TypedThisFrame => _input.TextEntered;
}
