/*
 * Checks when and how a scene switch takes effect. Outside a frame LoadScene acts at once, so its
 * result can be asserted on the next line; called during a frame it waits until that frame ends. A
 * background load advances as Frame is called and holds at 0.9 until activation is allowed. Each
 * test builds its own runtime and registers scenes by name before loading them.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Tests.Scenes;

public class SceneLoadTests
{
    [Fact]
    public void Loading_destroys_everything_not_kept_and_builds_the_new_scene()
    {
        using var rt = TestRuntime.Create();
        rt.Scenes.Register("a", _ => new GameObject("in-a"));
        rt.Scenes.Register("b", _ => new GameObject("in-b"));
        rt.Scenes.LoadScene("a");
        var kept = new GameObject("kept");
        kept.DontDestroyOnLoad();
        var inA = rt.FindObject("in-a")!;
        rt.Scenes.LoadScene("b");
        Assert.False(inA.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.NotNull(rt.FindObject("in-b"));
        Assert.Equal("b", rt.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Load_inside_a_frame_happens_at_its_end()
    {
        using var rt = TestRuntime.Create();
        rt.Scenes.Register("a", _ => { });
        rt.Scenes.Register("b", _ => { });
        rt.Scenes.LoadScene("a");
        var loader = new GameObject("x").AddComponent<LoadsOnUpdate>();
        rt.Frame(0.016f);
        // Update has already called LoadScene("b") when it reads the active scene, so "a" here
        // proves the switch waited.
        Assert.Equal("a", loader.SceneDuringUpdate);
        Assert.Equal("b", rt.Scenes.ActiveScene.Name);
    }

    private sealed class LoadsOnUpdate : Component
    {
        public string? SceneDuringUpdate { get; private set; }

        protected internal override void Update()
        {
            Runtime.Scenes.LoadScene("b");
            SceneDuringUpdate = Runtime.Scenes.ActiveScene.Name;
        }
    }

    [Fact]
    public void Background_load_stays_below_point_nine_sits_at_it_and_activates_only_when_allowed()
    {
        using var rt = TestRuntime.Create();
        rt.Scenes.Register("menu", _ => new GameObject("menu-root"), Prepare);
        var op = rt.Scenes.LoadSceneAsync("menu");
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        // Ten frames outlast the four preparation steps, so the last sample shows the held value.
        for (var i = 0; i < 10; i++)
        {
            rt.Frame(0.016f);
            seen.Add(op.Progress);
        }

        Assert.All(seen.Take(4), p => Assert.True(p < 0.9f));
        Assert.Equal(0.9f, seen[^1]);
        Assert.False(op.IsDone);
        Assert.Null(rt.FindObject("menu-root"));

        var completed = 0;
        // Subscribed only after the load has been seen waiting, so the count covers the activation
        // alone.
        op.Completed += _ => completed++;
        op.AllowSceneActivation = true;
        rt.Frame(0.016f);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, completed);
        Assert.NotNull(rt.FindObject("menu-root"));
    }

    private static IEnumerator<float> Prepare()
    {
        // Yields 0.25, 0.5, 0.75 and 1. These are fractions of the preparation, not of
        // op.Progress, which must still be under 0.9 after four frames.
        for (var i = 1; i <= 4; i++)
        {
            yield return i / 4f;
        }
    }
}
