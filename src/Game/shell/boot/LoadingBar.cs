using System.Globalization;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The loading screen's bar: it grows by one fixed step length a frame, is held at 90% while the scene is still
/// loading, and asks for the scene's activation in the frame it reaches 100%.
/// </summary>
public sealed class LoadingBar
{
    public float progress { get; private set; }

    public bool loading { get; private set; }

    public void Begin()
    {
        progress = 0f;
        loading = true;
    }

    /// <summary>One frame of filling; returns true in the frame the bar is full and the scene may activate.</summary>
    /// <param name="fixedStep">The configured fixed step length (not the frame's duration).</param>
    /// <param name="loadProgress">The load's own progress: below 0.9 while preparing, 0.9 once ready.</param>
    public bool Step(float fixedStep, float loadProgress)
    {
        if (!loading)
        {
            return false;
        }

        progress += fixedStep;
        if (loadProgress < 0.9f)
        {
            progress = Math.Clamp(progress, 0f, 0.9f);
            return false;
        }

        progress = Math.Clamp(progress, 0f, 1f);
        if (progress >= 1f)
        {
            loading = false;
            return true;
        }

        return false;
    }

    /// <summary>The percentage text, a whole percent.</summary>
    public string Text => string.Format(CultureInfo.InvariantCulture, "Loading... {0:0}%", progress * 100f);
}
