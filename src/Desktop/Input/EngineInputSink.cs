/*
 * Forwards each window input call straight to the engine's input state and keeps nothing but that
 * reference. Pointer, wheel, text and release calls pass through unchanged, while key calls are
 * first translated by KeyMap.
 */
using System.Numerics;
using ArenaDeck.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Input;

/// <summary>Feeds the window's input into the engine's <see cref="InputState"/>, which latches it at the next frame.</summary>
internal sealed class EngineInputSink : IInputSink
{
    private readonly InputState _state;

    public EngineInputSink(InputState state)
    {
        _state = state;
    }

    public void OnPointerMove(Vector2 position) => _state.OnPointerMove(position);

    public void OnPointerDown(Vector2 position) => _state.OnPointerDown(position);

    public void OnPointerUp(Vector2 position) => _state.OnPointerUp(position);

    public void OnWheel(float notches) => _state.OnWheel(notches);

    /// <summary>
    /// Press and release use the same KeyMap translation, so a release reaches the engine under the
    /// same key as its press.
    /// </summary>
    public void OnKeyDown(Keys key) => _state.OnKeyDown(KeyMap.ToEngine(key));

    public void OnKeyUp(Keys key) => _state.OnKeyUp(KeyMap.ToEngine(key));

    public void OnText(char c) => _state.OnText(c);

    public void ReleaseAll() => _state.ReleaseAll();
}
