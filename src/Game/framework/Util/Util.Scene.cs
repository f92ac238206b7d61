/*
 * Finds a scene object by tag and switches off its renderer. The search walks the loaded scenes in
 * order and each root's tree depth first, parent before children, and stops at the first match.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    /// <summary>Turns off the renderer of the first active scene object with the tag.</summary>
    public static void HideMeshRenderByTag(string tag)
    {
        var go = FindByTag(FrameworkRuntime.Current, tag);
        if (go == null)
        {
            FrameworkLog.Info("HideMeshRenderByTag, not found tag:" + tag);
            return;
        }

        var renderer = go.GetComponent<Renderer>();
        if (renderer != null)
        {
            // Only the matched object's own component lookup counts: without a renderer nothing
            // changes, and no later object with the tag is tried.
            renderer.Enabled = false;
        }
    }

    private static GameObject? FindByTag(Runtime runtime, string tag)
    {
        foreach (var scene in runtime.Scenes.LoadedScenes())
        {
            foreach (var root in scene.RootObjects)
            {
                var found = FindByTag(root, tag);
                if (found != null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static GameObject? FindByTag(GameObject go, string tag)
    {
        // A dead or inactive object ends the search of its whole branch, so its children are not
        // visited.
        if (!go.IsAlive || !go.ActiveInHierarchy)
        {
            return null;
        }

        if (go.CompareTag(tag))
        {
            return go;
        }

        foreach (var child in go.Transform.Children)
        {
            var found = FindByTag(child.GameObject, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
