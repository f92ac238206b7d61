using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>A peg of the wheel: it ticks and flicks when it passes the pointer.</summary>
public sealed class HitSpinItem : Component
{
    public TweenRotation? tweenrot;

    /// <summary>The peg's angle on the wheel, degrees counter-clockwise from the wheel's up.</summary>
    public float angle;

    public int Hits { get; private set; }

    /// <summary>The pointer touched the peg.</summary>
    public void OnPointerEnter()
    {
        Hits++;
        Sound.Play(Sound.SoundData.ButtonClick);
        tweenrot?.PlayForward();
    }

    /// <summary>The peg left the pointer.</summary>
    public void OnPointerExit() => tweenrot?.PlayReverse();
}
