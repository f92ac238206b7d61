/*
 * Tests how SDataManager loads, caches and saves one record per type in the preference store.
 * GetOption reads the stored value or creates defaults, the caller changes option.data and marks
 * it dirty, and frames then write it once it is due. Quitting writes what is still dirty, and
 * resuming makes it due early. A record is stored as JSON in Base64 under a key containing the
 * full type name, so renaming or moving a record class changes its key.
 */
using System.Text;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Storage;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Data;

public sealed class ScoreRecord
{
    public int best { get; set; }

    public string name { get; set; } = "";
}

/// <summary>
/// Uses a public field where ScoreRecord has properties, so both kinds of member are covered.
/// </summary>
public sealed class OtherRecord
{
    public int count;
}

public sealed class SDataManagerTests : IDisposable
{
    private const string ScoreKey = "__Option_ArenaDeck.Game.Tests.Framework.Data.ScoreRecord";
    private const string OtherKey = "__Option_ArenaDeck.Game.Tests.Framework.Data.OtherRecord";

    private readonly FrameworkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void A_dirty_record_is_written_after_ten_seconds_of_frames_in_its_exact_stored_form()
    {
        _fx.Boot();
        var option = SDataManager.GetOption<ScoreRecord>();
        Assert.Equal(ScoreKey, option.name);
        option.data.best = 42;
        option.data.name = "Zoë";
        option.SetDirty();

        // 9.9 seconds, just short of the ten; the two frames below pass it.
        _fx.Frames(99, 0.1f);
        Assert.False(_fx.Runtime.Prefs.HasKey(ScoreKey));

        _fx.Frames(2, 0.1f);
        var stored = _fx.Runtime.Prefs.GetString(ScoreKey, "");
        Assert.Equal("{\"best\":42,\"name\":\"Zo\\u00EB\"}", Encoding.UTF8.GetString(Convert.FromBase64String(stored)));
        Assert.Equal("eyJiZXN0Ijo0MiwibmFtZSI6IlpvXHUwMEVCIn0=", stored);
        Assert.False(option.isDirty);
        Assert.True(File.Exists(_fx.PrefsPath), "the frame's write is flushed to disk");
    }

    [Fact]
    public void Records_due_together_are_written_one_a_frame_in_registration_order()
    {
        _fx.Boot();
        var score = SDataManager.GetOption<ScoreRecord>();
        var other = SDataManager.GetOption<OtherRecord>();
        // Passing true makes the record due at the next frame. The other record is marked first,
        // yet score is written first because it was requested first.
        other.SetDirty(true);
        score.SetDirty(true);

        _fx.Frame(0.01f);
        Assert.True(_fx.Runtime.Prefs.HasKey(ScoreKey));
        Assert.False(_fx.Runtime.Prefs.HasKey(OtherKey));
        _fx.Frame(0.01f);
        Assert.True(_fx.Runtime.Prefs.HasKey(OtherKey));
    }

    [Fact]
    public void A_missing_key_gives_a_fresh_record_and_nothing_is_written_until_it_is_dirty()
    {
        _fx.Boot();
        var option = SDataManager.GetOption<ScoreRecord>();
        Assert.Same(option, SDataManager.GetOption<ScoreRecord>());
        Assert.Equal(0, option.data.best);
        // SaveNow skips a record that is not dirty, and the 20 seconds of frames after it write
        // nothing either.
        option.SaveNow();
        _fx.Frames(200, 0.1f);
        Assert.False(_fx.Runtime.Prefs.HasKey(ScoreKey));
    }

    [Fact]
    public void A_stored_record_loads_back_and_fields_round_trip()
    {
        // Has to be stored before the first GetOption, which does the loading.
        _fx.Runtime.Prefs.SetString(OtherKey, Convert.ToBase64String(Encoding.UTF8.GetBytes("{\"count\":7}")));
        Assert.Equal(7, SDataManager.GetOption<OtherRecord>().data.count);
    }

    [Theory]
    [InlineData("not base64 !!")]
    [InlineData("bm90IGpzb24=")]
    [InlineData("eyJiZXN0IjoiYWJjIn0=")]
    public void An_unreadable_record_is_logged_and_replaced_by_defaults(string stored)
    {
        _fx.Runtime.Prefs.SetString(ScoreKey, stored);
        var option = SDataManager.GetOption<ScoreRecord>();
        Assert.Equal(0, option.data.best);
        // The log entry names the key, and the caller gets a usable record instead of an
        // exception.
        Assert.True(_fx.Log.Contains("error: SDataManager->unreadable record reset to defaults, " + ScoreKey));
    }

    [Fact]
    public void Quitting_writes_every_dirty_record_and_flushes_the_store_to_disk()
    {
        _fx.Boot();
        var option = SDataManager.GetOption<ScoreRecord>();
        option.data.best = 9;
        option.SetDirty();
        // Only a tenth of a second passes, so the write found below comes from quitting, not from
        // the ten-second delay.
        _fx.Frame(0.1f);

        _fx.Runtime.Quit();

        using var reopened = new Runtime(new RuntimeOptions { Log = _fx.Log, RealClock = new ManualClock(), PreferencesPath = _fx.PrefsPath });
        Assert.True(reopened.Prefs.HasKey(ScoreKey));
        _fx.Runtime.MakeCurrent();
    }

    [Fact]
    public void Resuming_makes_dirty_records_due_over_the_next_frames()
    {
        _fx.Boot();
        var option = SDataManager.GetOption<ScoreRecord>();
        option.SetDirty();
        _fx.Frame(0.1f);

        _fx.Runtime.SetApplicationPaused(true);
        // Pausing alone does not write the record; coming back makes it due, and the next frame
        // writes it.
        Assert.False(_fx.Runtime.Prefs.HasKey(ScoreKey));
        _fx.Runtime.SetApplicationPaused(false);
        _fx.Frame(0.01f);
        Assert.True(_fx.Runtime.Prefs.HasKey(ScoreKey));
    }
}
