using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Scenes;

/// <summary>Scenes by name, built by registered factories; one active scene plus the kept-across-loads scene.</summary>
public sealed class SceneManager
{
    /// <summary>Name of the scene that holds objects kept across loads.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Runtime _runtime;
    private readonly Dictionary<string, SceneDefinition> _definitions = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> _background = new();
    private string? _pendingLoad;
    private Scene? _building;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        Persistent = new Scene(PersistentSceneName, true);
        ActiveScene = new Scene("Untitled", false);
    }

    public Scene ActiveScene { get; private set; }

    public Scene Persistent { get; }

    /// <summary>Number of frames a background load spends preparing when its scene names no preparation.</summary>
    public int DefaultPreparationFrames { get; set; } = 3;

    /// <summary>Raised after a scene has been built and activated.</summary>
    public event Action<Scene>? SceneLoaded;

    internal Scene SceneForNewObjects => _building ?? ActiveScene;

    /// <summary>Registers how to build a scene; the optional preparation yields progress (0-1) a frame at a time.</summary>
    public void Register(string name, Action<Scene> build, Func<IEnumerator<float>>? preparation = null) =>
        _definitions[name] = new SceneDefinition(build, preparation);

    public bool IsRegistered(string name) => _definitions.ContainsKey(name);

    /// <summary>Keeps a root object (and its tree) across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        Persistent.AddRoot(root);
    }

    /// <summary>Loads a scene: at once outside a frame, at the end of the current frame inside one.</summary>
    public void LoadScene(string name)
    {
        Require(name);
        if (_runtime.InFrame)
        {
            _pendingLoad = name;
        }
        else
        {
            Activate(name);
        }
    }

    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var def = Require(name);
        var op = new SceneLoadOperation(name, def.Preparation?.Invoke());
        _background.Add(op);
        return op;
    }

    /// <summary>Every loaded scene: the active one and the persistent one.</summary>
    public IEnumerable<Scene> LoadedScenes()
    {
        yield return ActiveScene;
        yield return Persistent;
    }

    /// <summary>Advances background loads; called once a frame.</summary>
    internal void StepBackgroundLoads()
    {
        foreach (var op in _background)
        {
            if (op.Prepared)
            {
                continue;
            }

            op.FramesPrepared++;
            if (op.Preparation != null)
            {
                if (op.Preparation.MoveNext())
                {
                    op.Progress = Math.Clamp(op.Preparation.Current, 0f, 1f) * 0.89f;
                }
                else
                {
                    op.Prepared = true;
                    op.Progress = 0.9f;
                }
            }
            else if (op.FramesPrepared >= DefaultPreparationFrames)
            {
                op.Prepared = true;
                op.Progress = 0.9f;
            }
            else
            {
                op.Progress = 0.89f * op.FramesPrepared / DefaultPreparationFrames;
            }
        }
    }

    /// <summary>Activates whatever is due, at the frame boundary.</summary>
    internal void ProcessFrameBoundary()
    {
        if (_pendingLoad != null)
        {
            var name = _pendingLoad;
            _pendingLoad = null;
            Activate(name);
        }

        for (var i = 0; i < _background.Count; i++)
        {
            var op = _background[i];
            if (!op.Prepared || !op.AllowSceneActivation)
            {
                continue;
            }

            _background.RemoveAt(i);
            Activate(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
            op.RaiseCompleted();
            break; // One activation per frame boundary, like a real loader.
        }
    }

    internal void UnloadAll()
    {
        DestroyScene(ActiveScene);
        DestroyScene(Persistent);
    }

    private SceneDefinition Require(string name) =>
        _definitions.TryGetValue(name, out var def)
            ? def
            : throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));

    private void Activate(string name)
    {
        var def = Require(name);
        var old = ActiveScene;
        DestroyScene(old);
        old.IsLoaded = false;
        var scene = new Scene(name, false);
        ActiveScene = scene;
        _building = scene;
        try
        {
            def.Build(scene);
        }
        catch (Exception e) when (e is not ContentException)
        {
            _runtime.Log.Error($"Scene '{name}' failed to build: {e}");
        }
        finally
        {
            _building = null;
        }

        SceneLoaded?.Invoke(scene);
    }

    private void DestroyScene(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
        {
            _runtime.DestroyImmediate(root);
        }
    }

    private sealed record SceneDefinition(Action<Scene> Build, Func<IEnumerator<float>>? Preparation);
}
