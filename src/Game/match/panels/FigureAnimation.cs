namespace ArenaDeck.Game.Match;

/// <summary>
/// The animation state of a drawn fighter preview: one looping track with a name, a speed and a clock. The preview
/// poses its figure from <see cref="Time"/>; nothing here knows how a pose looks.
/// </summary>
public sealed class FigureAnimation
{
    public string? AnimationName { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>Playback speed; 1 is authored speed.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds into the animation, already scaled by the speed.</summary>
    public float Time { get; private set; }

    /// <summary>Starts <paramref name="name"/> from its beginning on track 0 (the only track).</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(track, 0);
        AnimationName = name;
        Loop = loop;
        Time = 0f;
    }

    public void Advance(float seconds)
    {
        if (AnimationName != null)
        {
            Time += seconds * TimeScale;
        }
    }
}
