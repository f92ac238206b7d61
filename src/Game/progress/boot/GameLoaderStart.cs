/*
 * Holds the boot scene for bootSeconds, then loads the loader scene, and offers other code scene
 * loads through one registered instance. Start settles which object that is: while a live one is
 * registered, a newcomer destroys itself before its boot routine starts. Timed and requested loads
 * alike run through LoadAndWait, which checks once per frame until the load is done.
 */
using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Progress;

/// <summary>The boot scene's loader: shows the boot screen for a while, then loads the loading scene.</summary>
public sealed class GameLoaderStart : Component
{
    /// <summary>Seconds the boot scene stays before the loading scene is loaded.</summary>
    public float bootSeconds = 8f;

    public static GameLoaderStart? instance { get; private set; }

    public void LoadSceneLoading() => StartRoutine(LoadAndWait("Loading"));

    public void LoadSceneMenu() => StartRoutine(LoadAndWait("Menu"));

    public void LoadScene(string sceneName) => StartRoutine(LoadAndWait(sceneName));

    public void LoadingToMenu() => StartRoutine(LoadAndWait("GamePlay"));

    internal static void ResetForTests() => instance = null;

    protected override void Start()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            Runtime.Destroy(GameObject);
            return;
        }

        instance = this;
        GameObject.DontDestroyOnLoad();
        StartRoutine(Boot());
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Start was never registered, so its own destruction must leave
        // the survivor's reference in place.
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator Boot()
    {
        yield return Wait.Seconds(bootSeconds);
        yield return LoadAndWait(GameScenes.Loader);
    }

    private IEnumerator LoadAndWait(string sceneName)
    {
        var op = Runtime.Scenes.LoadSceneAsync(sceneName);
        op.AllowSceneActivation = true;
        while (!op.IsDone)
        {
            yield return null;
        }
    }
}
