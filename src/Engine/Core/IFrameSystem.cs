namespace ArenaDeck.Engine.Core;

/// <summary>An engine service stepped by the frame: physics in the fixed step, UI and tweens in the update,
/// drawing hand-off in the render point.</summary>
public interface IFrameSystem
{
    /// <summary>Lower runs first at each point.</summary>
    int Order { get; }

    void BeginFrame(Runtime runtime)
    {
    }

    void FixedStep(Runtime runtime, float fixedDeltaTime)
    {
    }

    void Update(Runtime runtime)
    {
    }

    void Render(Runtime runtime)
    {
    }
}
