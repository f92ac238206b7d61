/*
 * Pushes the input latched for this frame into the UI before any fixed step runs, then, after the
 * routines, advances the tweens ahead of the UI; it holds no state of its own.
 */
namespace ArenaDeck.Engine.Core;

/// <summary>Steps the runtime's code tweens and UI tree after the routines, and feeds the UI the pointer, wheel and text.</summary>
internal sealed class ServiceFrameSystem : IFrameSystem
{
    public int Order => 100;

    public void BeginFrame(Runtime runtime)
    {
        // UiIfCreated, unlike Ui, does not build the UI, so a game that never uses it pays nothing
        // here.
        var ui = runtime.UiIfCreated;
        if (ui == null)
        {
            return;
        }

        var input = runtime.Input;
        // The move goes first, so a press or release follows the new pointer position.
        ui.PointerMove(input.PointerPosition);
        if (input.PointerPressedThisFrame)
        {
            ui.PointerDown(input.PointerPosition);
        }

        if (input.PointerReleasedThisFrame)
        {
            ui.PointerUp(input.PointerPosition);
        }

        if (input.WheelDelta != 0f)
        {
            ui.MouseWheel(input.PointerPosition, input.WheelDelta);
        }

        foreach (var c in input.TextEntered)
        {
            ui.OnText(c);
        }
    }

    public void Update(Runtime runtime)
    {
        var time = runtime.Time;
        runtime.Tweens.Update(time.FrameDeltaTime, time.UnscaledDeltaTime);
        runtime.UiIfCreated?.Update(time.UnscaledDeltaTime);
    }
}
