using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Input;

/// <summary>Takes input and does nothing with it: the sink while the engine has no input state to feed.</summary>
internal sealed class DiscardingInputSink : IInputSink
{
    public void OnPointerMove(Vector2 position)
    {
    }

    public void OnPointerDown(Vector2 position)
    {
    }

    public void OnPointerUp(Vector2 position)
    {
    }

    public void OnKeyDown(Keys key)
    {
    }

    public void OnKeyUp(Keys key)
    {
    }

    public void OnText(char c)
    {
    }

    public void ReleaseAll()
    {
    }
}
