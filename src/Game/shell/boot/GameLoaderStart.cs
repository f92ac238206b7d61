/*
 * Moves the game from the boot scene to the loader scene and keeps one live copy of the component
 * across scene changes. Start decides which copy survives, registers it and starts Boot, which
 * waits and then runs LoadAndWait. The public load methods start the same LoadAndWait routine at
 * once; they neither wait for bootSeconds nor cancel a running Boot.
 */
using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The boot scene's loader: shows the boot screen for a while, then loads the loading scene.</summary>
public sealed class GameLoaderStart : Component
{
    /// <summary>Seconds the boot scene stays before the loading scene is loaded.</summary>
    public float bootSeconds = 8f;

    public static GameLoaderStart? instance => SingletonRegistry.FindCurrent<GameLoaderStart>();

    public void LoadSceneLoading() => StartRoutine(LoadAndWait("Loading"));

    public void LoadSceneMenu() => StartRoutine(LoadAndWait("Menu"));

    public void LoadScene(string sceneName) => StartRoutine(LoadAndWait(sceneName));

    public void LoadingToMenu() => StartRoutine(LoadAndWait("GamePlay"));

    protected override void Start()
    {
        // Look for a live loader before registering, so that a second copy destroys its own object
        // and never starts a second Boot.
        var registry = SingletonRegistry.For(Runtime);
        if (registry.FindLive<GameLoaderStart>() is { } first && first != this)
        {
            Runtime.Destroy(GameObject);
            return;
        }

        registry.Register(this);
        GameObject.DontDestroyOnLoad();
        StartRoutine(Boot());
    }

    protected override void OnDestroy() => SingletonRegistry.For(Runtime).Unregister(this);

    private IEnumerator Boot()
    {
        yield return Wait.Seconds(bootSeconds);
        yield return LoadAndWait(GameScenes.Loader);
    }

    private IEnumerator LoadAndWait(string sceneName)
    {
        var op = Runtime.Scenes.LoadSceneAsync(sceneName);
        // No progress bar gates this load, so the scene may activate as soon as it is ready.
        op.AllowSceneActivation = true;
        while (!op.IsDone)
        {
            yield return null;
        }
    }
}
