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
