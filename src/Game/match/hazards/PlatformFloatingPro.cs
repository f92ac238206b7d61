/*
 * Starts a ping-pong position tween on each listed platform when StartFloat is called, with the
 * platform's current place as one end.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Match;

/// <summary>Sets platforms drifting back and forth between their place and a random point near it.</summary>
public sealed class PlatformFloatingPro : Component
{
    public GameObject[] objecttofloat = [];

    public void StartFloat()
    {
        var r = Runtime.Random;
        foreach (var go in objecttofloat)
        {
            if (go == null || !go.IsAlive || go.GetComponent<TweenPosition>() is not { } tween)
            {
                continue;
            }

            var here = go.Transform.Position;
            tween.Worldspace = true;
            tween.From = here;
            // Each coordinate is scaled by 0.9 to 1.1, so x = 10 ends between 9 and 11, while a
            // coordinate of 0 does not drift; platforms farther from the origin can drift farther.
            tween.To = new Vector3(here.X * r.Range(0.9f, 1.1f), here.Y * r.Range(0.9f, 1.1f), 0f);
            tween.Duration = r.Range(3f, 6f);
            tween.Style = TweenStyle.PingPong;
            tween.Play(true);
            tween.ResetToBeginning();
        }
    }
}
