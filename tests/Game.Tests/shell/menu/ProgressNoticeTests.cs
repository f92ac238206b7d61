/*
 * Opens a runtime on a preference file that is missing, whole, damaged or impossible to write, and
 * reads the title of the dialog that ProgressNotice puts up. NewRuntime sets the file path,
 * OpenMenu loads a bare menu scene and runs two frames, and TitleOf digs the text out of the
 * dialog. The notice object is kept across scene loads, so one instance sees repeated menu visits
 * and repeated save failures.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell;

/// <summary>The menu tells the player once when saved progress was lost or cannot be saved, and says nothing when
/// the store opened whole.</summary>
public sealed class ProgressNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row gets its own
    /// folder and no preference file carries over. Dispose removes it with its content.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenadeck-notice");

    public void Dispose() => _folder.Delete(true);

    public static TheoryData<string, string?> Files => new()
    {
        // what the preference file holds ("-" for none at all), the title the menu shows
        { "-", null },
        { "{\"ints\":{\"Gold\":3}}", null },
        { "{\"ints\":{\"Gold\":\"three\",\"Diamond\":2}}", "Part of your saved progress was damaged and has been reset." },
        { "{\"ints\":", "Your saved progress was damaged and has been reset." },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_menu_says_once_what_happened_to_saved_progress(string file, string? title)
    {
        var path = Path.Combine(_folder.FullName, "prefs.json");
        if (file != "-")
        {
            File.WriteAllText(path, file);
        }

        using var runtime = NewRuntime(path);
        var notice = new GameObject("Notice").AddComponent<ProgressNotice>();
        // Without this the scene load in OpenMenu would take the notice away together with the
        // scene it was created in.
        notice.GameObject.DontDestroyOnLoad();
        runtime.Frame(1f / 60f);
        // The damage is already known by now, but nothing may be shown until the menu scene is
        // open.
        Assert.Null(notice.Shown);

        OpenMenu(runtime);
        Assert.Equal(title, TitleOf(notice));
        // Closes the dialog as the player would, so that a second menu visit would have to create
        // a new one to fail the last check.
        notice.Shown?.Destroy();
        runtime.Frame(1f / 60f);
        OpenMenu(runtime);
        Assert.Null(notice.Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_that_cannot_save_is_told_once_however_often_it_fails(bool failedBeforeTheNoticeExisted)
    {
        // "blocker" is a plain file, yet the preference path uses it as a folder. The file below
        // it can't be created, so each Save fails.
        File.WriteAllText(Path.Combine(_folder.FullName, "blocker"), "");
        using var runtime = NewRuntime(Path.Combine(_folder.FullName, "blocker", "prefs.json"));
        if (failedBeforeTheNoticeExisted)
        {
            // The boot saves before the menu's objects exist.
            runtime.Prefs.SetInt("Early", 1);
            runtime.Prefs.Save();
        }

        var notice = new GameObject("Notice").AddComponent<ProgressNotice>();
        notice.GameObject.DontDestroyOnLoad();
        OpenMenu(runtime);
        if (!failedBeforeTheNoticeExisted)
        {
            Assert.Null(notice.Shown);
        }

        // Three failures in a row lead to one dialog. Once it is closed, a further failed save
        // must not bring it back.
        for (var i = 0; i < 3; i++)
        {
            runtime.Prefs.SetInt("Gold", i);
            runtime.Prefs.Save();
        }

        runtime.Frame(1f / 60f);
        Assert.Equal("Your progress cannot be saved.", TitleOf(notice));
        notice.Shown!.Destroy();
        runtime.Prefs.SetInt("Gold", 9);
        runtime.Prefs.Save();
        runtime.Frame(1f / 60f);
        runtime.Frame(1f / 60f);
        Assert.Null(notice.Shown);
    }

    private static Runtime NewRuntime(string prefs) => new(new RuntimeOptions
    {
        Log = new RecordingLog(),
        RealClock = new ManualClock(),
        PreferencesPath = prefs,
        ContentRoot = FightTestRuntime.ContentRoot,
    });

    /// <summary>
    /// The scene is empty because the notice needs the menu's name and not its panels. It is
    /// registered on the first call and the check lets a test open the menu twice.
    /// </summary>
    private static void OpenMenu(Runtime runtime)
    {
        if (!runtime.Scenes.IsRegistered(GameScenes.Menu))
        {
            runtime.Scenes.Register(GameScenes.Menu, _ => { });
        }

        runtime.Scenes.LoadScene(GameScenes.Menu);
        runtime.Frame(1f / 60f);
        runtime.Frame(1f / 60f);
    }

    /// <summary>
    /// Gives null when nothing is shown, which is what the rows without a title expect.
    /// </summary>
    private static string? TitleOf(ProgressNotice notice) =>
        notice.Shown?.Transform.Find("Panel/Title")?.GameObject.GetComponent<WidgetLabel>()?.Text;
}
