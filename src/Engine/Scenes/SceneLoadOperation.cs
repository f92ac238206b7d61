namespace ArenaDeck.Engine.Scenes;

/// <summary>A scene loading in the background: progress stays below 0.9 while preparing, sits at 0.9 when
/// ready, and the scene activates at a frame boundary once activation is allowed.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, IEnumerator<float>? preparation)
    {
        SceneName = sceneName;
        Preparation = preparation;
    }

    public string SceneName { get; }

    /// <summary>0 to 0.9 while preparing, 0.9 when ready, 1 once activated.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the loaded scene waits at 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Called once, after the scene has activated.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal IEnumerator<float>? Preparation { get; set; }

    internal bool Prepared { get; set; }

    internal int FramesPrepared { get; set; }

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
