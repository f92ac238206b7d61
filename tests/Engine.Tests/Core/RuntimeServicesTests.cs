/*
 * Checks the services reached through a Runtime: stored preferences, work handed over from other
 * threads, the thread check on scene objects, pointer input to the UI, and tweens. Input and
 * posted work take effect only when the test runs a frame, so the tests queue something, step the
 * runtime and then look at the result.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Storage;

namespace ArenaDeck.Engine.Tests.Core;

public class RuntimeServicesTests
{
    [Fact]
    public void Quit_flushes_the_preference_store_to_disk()
    {
        var dir = Directory.CreateTempSubdirectory("arenadeck-prefs");
        try
        {
            var path = Path.Combine(dir.FullName, "prefs.json");
            var rt = new Runtime(new RuntimeOptions { Log = new RecordingLog(), RealClock = new ManualClock(), PreferencesPath = path });
            rt.Prefs.SetInt("Gold", 3000);
            Assert.False(File.Exists(path)); // writes reach disk only on save or quit
            rt.Quit();
            // A second store opened on the same path can only get 3000 from the file, not from the
            // first store's memory.
            Assert.Equal(3000, new PreferenceStore(path).GetInt("Gold"));
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_next_frame_in_order()
    {
        using var rt = TestRuntime.Create();
        var seen = new List<int>();
        var t = new Thread(() =>
        {
            rt.MainThread.Post(() => seen.Add(1));
            rt.MainThread.Post(() => seen.Add(2));
        });
        t.Start();
        // Once joined, both posts have been made, so an empty list proves that Post only queues.
        // The actions then run inside Frame on the test's thread.
        t.Join();
        Assert.Empty(seen);
        rt.Frame(0.016f);
        Assert.Equal(new[] { 1, 2 }, seen);
    }

    [Fact]
    public void Touching_the_scene_from_another_thread_throws()
    {
        using var rt = TestRuntime.Create();
        Exception? caught = null;
        var t = new Thread(() =>
        {
            try
            {
                _ = new GameObject("x");
            }
            catch (InvalidOperationException e)
            {
                caught = e;
            }
        });
        t.Start();
        t.Join();
        Assert.NotNull(caught);
    }
}

public class RuntimeUiWiringTests
{
    [Fact]
    public void Pointer_input_reaches_the_ui_root_and_a_quick_tap_clicks()
    {
        using var rt = TestRuntime.Create();
        var button = new ArenaDeck.Engine.Ui.UiButton { X = 100, Y = 100 };
        button.SetSize(200, 80);
        rt.Ui.AddChild(button);
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        // Inside the button. Move, press and release all arrive before the single frame, which
        // must still turn them into one click.
        var at = new System.Numerics.Vector2(150, 130);
        rt.Input.OnPointerMove(at);
        rt.Input.OnPointerDown(at);
        rt.Input.OnPointerUp(at);
        rt.Frame(0.016f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Runtime_tweens_follow_scaled_time()
    {
        using var rt = TestRuntime.Create();
        var value = 0f;
        rt.Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(ArenaDeck.Engine.Tweening.Ease.Linear);
        // With scale 0, half a second passes without moving the one-second tween. At scale 1 the
        // same advance brings it to about 0.5, with 0.05 allowed either way.
        rt.Time.TimeScale = 0f;
        rt.Advance(0.5f);
        Assert.Equal(0f, value);
        rt.Time.TimeScale = 1f;
        rt.Advance(0.5f);
        Assert.InRange(value, 0.45f, 0.55f);
    }
}
