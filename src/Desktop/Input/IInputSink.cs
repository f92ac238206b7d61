using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Input;

/// <summary>Where the host delivers input, in order, once per frame before the engine runs it: pointer positions
/// in virtual 1920x1080 canvas coordinates, keys as the window reports them, typed characters already filtered.</summary>
internal interface IInputSink
{
    void OnPointerMove(Vector2 position);

    void OnPointerDown(Vector2 position);

    void OnPointerUp(Vector2 position);

    /// <summary>The wheel turned where the pointer is: positive notches away from the player.</summary>
    void OnWheel(float notches);

    void OnKeyDown(Keys key);

    void OnKeyUp(Keys key);

    void OnText(char c);

    /// <summary>Lets go of everything held: the window lost focus and the matching releases will not arrive.</summary>
    void ReleaseAll();
}
