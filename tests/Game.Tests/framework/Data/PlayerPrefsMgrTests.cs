/*
 * Tests PlayerPrefsMgr, a layer over the runtime's preference store that also keeps lists of the
 * keys written through it. Some tests write to the store directly to reach keys or values the
 * manager does not know about. What is really on disk is checked by opening a second runtime on
 * the same file. That runtime becomes the current one, so the tests hand the role back to the
 * fixture's runtime afterwards.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Data;

public sealed class PlayerPrefsMgrTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Reads_give_the_default_for_missing_keys_and_writes_register_each_key_once()
    {
        Assert.Equal(7, PlayerPrefsMgr.GetInt("missing", 7));
        Assert.Equal(0, PlayerPrefsMgr.GetInt("missing"));
        Assert.Equal("", PlayerPrefsMgr.GetString("missing"));

        PlayerPrefsMgr.SetInt("a", 1);
        PlayerPrefsMgr.SetInt("a", 2);
        Assert.Equal(2, PlayerPrefsMgr.GetInt("a"));
        Assert.Equal(new[] { "a" }, PlayerPrefsMgr.IntKeys);
        // A write stays in memory until Save or a method that flushes, such as DeleteKey.
        Assert.False(File.Exists(_fx.PrefsPath), "writes do not flush");
    }

    [Fact]
    public void DeleteKey_removes_unregistered_keys_too_and_flushes()
    {
        // Written past the manager, so this key is in none of its lists and must still be
        // deletable.
        _fx.Runtime.Prefs.SetString("direct", "x");
        PlayerPrefsMgr.SetFloat("f", 1.5f);
        PlayerPrefsMgr.DeleteKey("direct");
        PlayerPrefsMgr.DeleteKey("f");
        Assert.False(PlayerPrefsMgr.HasKey("direct"));
        Assert.Empty(PlayerPrefsMgr.FloatKeys);
        Assert.True(File.Exists(_fx.PrefsPath));
    }

    [Fact]
    public void Deleting_the_account_empties_the_store_quits_and_nothing_written_afterwards_reaches_the_disk()
    {
        _fx.Boot();
        PlayerPrefsMgr.SetInt("Gold", 3000);
        PlayerPrefsMgr.SetString("user_last_account", "x");
        // A key made of a name and the account joined together, stored directly and so not
        // registered with the manager.
        _fx.Runtime.Prefs.SetInt("Gold" + "me@example.com", 5);
        PlayerPrefsMgr.Save();
        // A dirty record would normally be written on quitting; it must not bring data back after
        // the wipe.
        var option = SDataManager.GetOption<ScoreRecord>();
        option.data.best = 1;
        option.SetDirty();

        PlayerPrefsMgr.DeleteAccount("me@example.com");

        Assert.True(_fx.Runtime.IsQuitting);
        Assert.True(_fx.Log.Contains("kvx 删除账号"));
        Assert.True(_fx.Log.Contains("kvx 清除全部数据"));
        // The wipe seals the store, so this write and the Save after it never reach the file.
        PlayerPrefsMgr.SetInt("Gold", 99);
        PlayerPrefsMgr.Save();

        using var reopened = new Runtime(new RuntimeOptions { Log = _fx.Log, RealClock = new ManualClock(), PreferencesPath = _fx.PrefsPath });
        Assert.False(reopened.Prefs.HasKey("Gold"));
        Assert.False(reopened.Prefs.HasKey("__Option_ArenaDeck.Game.Tests.Framework.Data.ScoreRecord"));
        // The reopened runtime had taken over as the current one; the fixture's own is restored
        // before it is disposed.
        _fx.Runtime.MakeCurrent();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wipe_whose_save_fails_deletes_the_file_and_reports_what_it_could_not_do(bool fileUndeletable)
    {
        PlayerPrefsMgr.SetInt("Gold", 3000);
        PlayerPrefsMgr.Save();
        if (fileUndeletable)
        {
            // A folder in the file's place refuses both the rename of a save and the delete.
            File.Delete(_fx.PrefsPath);
            // The inner folder keeps the outer one from being empty.
            Directory.CreateDirectory(Path.Combine(_fx.PrefsPath, "held"));
        }
        else
        {
            // A folder where the temporary file goes makes the save fail before the rename.
            Directory.CreateDirectory(_fx.PrefsPath + ".tmp");
        }

        bool wiped = PlayerPrefsMgr.DeleteAll();

        // True means the data is gone from disk, even if that took deleting the file because the
        // emptied store could not be saved.
        Assert.Equal(!fileUndeletable, wiped);
        Assert.True(_fx.Runtime.IsQuitting);
        // The store is sealed only when the wipe succeeded, while the runtime quits in both cases.
        Assert.Equal(!fileUndeletable, _fx.Runtime.Prefs.WritesSealed);
        Assert.True(_fx.Log.Contains("error: PlayerPrefsMgr->the emptied store could not be saved"));
        Assert.Equal(fileUndeletable, _fx.Log.Contains("error: PlayerPrefsMgr->deleting all data failed"));
        if (!fileUndeletable)
        {
            Assert.False(File.Exists(_fx.PrefsPath));
            using var reopened = new Runtime(new RuntimeOptions { Log = _fx.Log, RealClock = new ManualClock(), PreferencesPath = _fx.PrefsPath });
            Assert.False(reopened.Prefs.HasKey("Gold"));
            _fx.Runtime.MakeCurrent();
        }
    }

    [Fact]
    public void SignInSuccessUpdateKey_keeps_every_stored_value()
    {
        // The first call has no keys to work on and must cope with that.
        PlayerPrefsMgr.SignInSuccessUpdateKey();
        PlayerPrefsMgr.SetInt("i", 1);
        PlayerPrefsMgr.SetFloat("f", 2.5f);
        PlayerPrefsMgr.SetString("s", "three");
        // Changes the value behind the manager's back: the call below must keep 4, not bring back
        // the 1 it wrote earlier.
        _fx.Runtime.Prefs.SetInt("i", 4);

        PlayerPrefsMgr.SignInSuccessUpdateKey();

        Assert.Equal((4, 2.5f, "three"), (PlayerPrefsMgr.GetInt("i"), PlayerPrefsMgr.GetFloat("f"), PlayerPrefsMgr.GetString("s")));
    }
}
