using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Match;

/// <summary>A rotating arena piece driven by its rotation tween, started and stopped by the arena's events.</summary>
public sealed class MapSpecialRotator : Component
{
    public TweenRotation? rotator;

    public void StartRotate()
    {
        if (rotator == null)
        {
            return;
        }

        rotator.ResetToBeginning();
        rotator.PlayForward();
    }

    public void StopRotate()
    {
        if (rotator != null)
        {
            rotator.Enabled = false;
        }
    }
}
