/*
 * Covers the preference store in normal use: typed values and defaults, what reaches the disk and
 * when, and where the file lives. Setters and deletes change memory only; Save writes a temp file
 * and renames it over the store, so an interrupted save leaves the old content. Most tests change
 * one store, save it, then call Open again on the same path, because only a second instance shows
 * what is really on disk. Tests on timing drive the store's Clock by hand, and a simulated crash
 * goes through BeforeReplace.
 */
using ArenaDeck.Engine.Storage;

namespace ArenaDeck.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = new();

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.File(Path.Combine("cfg", "prefs.json"));

    private PreferenceStore Open() => new(StorePath, _log.Add);

    [Fact]
    public void Missing_keys_give_the_defaults()
    {
        PreferenceStore store = Open();

        Assert.Equal(0, store.GetInt("a"));
        Assert.Equal(7, store.GetInt("a", 7));
        Assert.Equal(0f, store.GetFloat("a"));
        Assert.Equal(2.5f, store.GetFloat("a", 2.5f));
        Assert.Equal("", store.GetString("a"));
        Assert.Equal("x", store.GetString("a", "x"));
        Assert.False(store.HasKey("a"));
        // A file that does not exist yet is a normal first start, not something to log.
        Assert.Empty(_log);
    }

    /// <summary>
    /// Values that careless text formatting would change: negative zero, the smallest and largest
    /// subnormals, a third, and NaN and the infinities, for which JSON has no number. The literal
    /// 16777217 is one above 2^24 and is already rounded to 16777216 as a float.
    /// </summary>
    public static TheoryData<float> Floats => new()
    {
        0.1f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1f / 3f, 16777217f, float.NaN,
        float.PositiveInfinity, float.NegativeInfinity, BitConverter.Int32BitsToSingle(0x007FFFFF),
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_round_trip_bit_for_bit_through_the_file(float value)
    {
        PreferenceStore store = Open();
        store.SetFloat("f", value);
        store.Save();

        // The default 99 is not among the tested values, so a key that was not saved cannot pass
        // unnoticed.
        float read = Open().GetFloat("f", 99f);

        // Comparing bits tells -0 from 0, which compare as equal, and also checks the exact NaN
        // pattern.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void Every_type_persists_across_instances_on_one_path()
    {
        PreferenceStore first = Open();
        first.SetInt("Gold", int.MinValue);
        first.SetInt("Diamond", int.MaxValue);
        first.SetFloat("Volume", 0.15f);
        // Mixes quotes, markup characters, a line break and non-ASCII letters, which a JSON writer
        // must escape or encode and a reader must restore.
        first.SetString("Name", "Zoë \"quoted\" <tag> & +1\n二");
        first.SetString("Empty", "");
        Assert.Equal(int.MinValue, first.GetInt("Gold"));
        first.Save();

        PreferenceStore second = Open();

        Assert.Equal(int.MinValue, second.GetInt("Gold"));
        Assert.Equal(int.MaxValue, second.GetInt("Diamond"));
        Assert.Equal(0.15f, second.GetFloat("Volume"));
        Assert.Equal("Zoë \"quoted\" <tag> & +1\n二", second.GetString("Name"));
        Assert.True(second.HasKey("Empty"));
        // A stored empty string is a value, so the default must not take its place.
        Assert.Equal("", second.GetString("Empty", "default"));
    }

    [Fact]
    public void Writes_reach_the_disk_only_on_save()
    {
        PreferenceStore store = Open();
        store.SetInt("a", 1);

        Assert.False(File.Exists(StorePath));
        // A second instance reads the disk, so it cannot see a change that is only in the first
        // one's memory.
        Assert.False(Open().HasKey("a"));

        store.Save();
        Assert.Equal(1, Open().GetInt("a"));
    }

    [Fact]
    public void A_key_holds_one_typed_value_and_another_type_replaces_it()
    {
        PreferenceStore store = Open();
        store.SetInt("k", 5);
        store.SetString("k", "five");

        Assert.Equal("five", store.GetString("k"));
        // The int 5 is gone once the string is set, so asking for an int gives the default and not
        // a converted or older value.
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal(-1f, store.GetFloat("k", -1f));

        store.SetFloat("k", 5.5f);
        store.Save();
        PreferenceStore reopened = Open();
        Assert.Equal(5.5f, reopened.GetFloat("k"));
        // The type change must hold in the file too: if the old string were also written, the key
        // would come back with two values.
        Assert.Equal("none", reopened.GetString("k", "none"));
    }

    [Fact]
    public void DeleteKey_and_DeleteAll_remove_keys_in_memory_and_on_disk()
    {
        PreferenceStore store = Open();
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");
        store.Save();

        store.DeleteKey("a");
        // Deleting a key that was never set must be harmless.
        store.DeleteKey("never-written");
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));
        store.Save();
        PreferenceStore reopened = Open();
        Assert.False(reopened.HasKey("a"));
        Assert.Equal("3", reopened.GetString("c"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
        store.Save();
        Assert.False(Open().HasKey("b"));
        Assert.False(Open().HasKey("c"));
    }

    [Fact]
    public void Save_with_nothing_changed_does_not_touch_the_file()
    {
        PreferenceStore store = Open();
        store.SetInt("a", 1);
        store.Save();
        DateTime written = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // An old write time is planted on the file, so any rewrite, even one with identical
        // content, would show.
        File.SetLastWriteTimeUtc(StorePath, written);

        store.Save();
        // Setting the value a key already has does not count as a change, nor does deleting a
        // missing key.
        store.SetInt("a", 1);
        store.DeleteKey("missing");
        store.Save();
        // A store fresh from loading has nothing to write either.
        Open().Save();

        Assert.Equal(written, File.GetLastWriteTimeUtc(StorePath));
        Assert.False(File.Exists(store.TempPath));
    }

    [Fact]
    public void A_crash_between_writing_the_temp_file_and_the_rename_keeps_the_old_store()
    {
        PreferenceStore store = Open();
        store.SetInt("Gold", 100);
        store.Save();

        store.SetInt("Gold", 200);
        // Runs after the temp file is complete and before it replaces the store. The exception
        // leaves Save, unlike a failed rename, which Save logs itself.
        store.BeforeReplace = () => throw new InvalidOperationException("simulated crash");
        Assert.Throws<InvalidOperationException>(() => store.Save());
        Assert.True(File.Exists(store.TempPath));

        PreferenceStore reopened = Open();
        // The rename never happened, so the file still holds 100, and the finished temp file
        // holding 200 is not picked up.
        Assert.Equal(100, reopened.GetInt("Gold"));
        Assert.Empty(_log);

        // The leftover temp file is ignored and later overwritten by a normal save.
        reopened.SetInt("Gold", 300);
        reopened.Save();
        Assert.False(File.Exists(reopened.TempPath));
        Assert.Equal(300, Open().GetInt("Gold"));
    }

    [Fact]
    public void A_torn_temp_file_next_to_the_store_is_ignored()
    {
        PreferenceStore store = Open();
        store.SetString("Name", "kept");
        store.Save();
        File.WriteAllText(store.TempPath, "{\"strings\":{\"Name\":\"ha");

        PreferenceStore reopened = Open();

        Assert.Equal("kept", reopened.GetString("Name"));
        Assert.Empty(_log);
    }

    /// <summary>
    /// An unclosed object, an array, an empty file and a bare string: only a complete JSON object
    /// is accepted as a store.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"a\":1}")]
    [InlineData("[1,2]")]
    [InlineData("")]
    [InlineData("\"a\"")]
    public void An_unreadable_store_is_moved_aside_logged_and_the_store_starts_empty(string content)
    {
        // Nothing has been saved yet, so the test makes the folder before it writes the file by
        // hand.
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, content);

        PreferenceStore store = Open();

        // The first case does contain "a", but a file that fails as a whole yields no keys.
        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(StorePath));
        Assert.Equal(content, File.ReadAllText(StorePath + ".corrupt-1"));
        string line = Assert.Single(_log);
        Assert.Contains(StorePath + ".corrupt-1", line, StringComparison.Ordinal);

        // After a reset the store works normally and writes a new file at the old path.
        store.SetInt("a", 2);
        store.Save();
        Assert.Equal(2, Open().GetInt("a"));
    }

    [Fact]
    public void A_second_corrupt_store_does_not_overwrite_the_first_one_kept()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, "first");
        // Opening is what moves the file aside, so the instance itself is not needed.
        Open();
        File.WriteAllText(StorePath, "second");
        Open();

        Assert.Equal("first", File.ReadAllText(StorePath + ".corrupt-1"));
        // The number goes up when a name is taken: "first" keeps .corrupt-1 and "second" gets
        // .corrupt-2.
        Assert.Equal("second", File.ReadAllText(StorePath + ".corrupt-2"));
    }

    [Fact]
    public void A_sealed_store_writes_its_pending_change_once_and_never_again()
    {
        PreferenceStore store = Open();
        store.SetInt("Gold", 5);
        store.Save();

        store.DeleteAll();
        store.SealWrites();
        Assert.True(store.WritesSealed);
        // There was no Save after DeleteAll, so the sealing itself wrote the deletion.
        Assert.False(Open().HasKey("Gold"));

        store.SetInt("Gold", 9);
        store.SetString("user_last_account", "someone");
        store.Save();
        // Sealing again must not write the changes made since the first seal.
        store.SealWrites();

        // Sealing stops the writes only; memory still takes and returns new values.
        Assert.Equal(9, store.GetInt("Gold"));
        PreferenceStore reopened = Open();
        Assert.False(reopened.HasKey("Gold"));
        Assert.False(reopened.HasKey("user_last_account"));
        Assert.False(File.Exists(store.TempPath));
    }

    [Fact]
    public void Changes_of_deferred_keys_alone_are_written_at_most_every_few_seconds_and_never_lost_with_others()
    {
        long now = 0;
        PreferenceStore store = Open();
        // The store reads time in milliseconds from this captured variable, so the test moves time
        // by changing now.
        store.Clock = () => now;
        store.DeferWritesOf("clock");
        store.SetString("clock", "1");
        // Nothing has been written before, so even a deferred key is written at once.
        store.Save();
        Assert.Equal("1", Open().GetString("clock"));

        // Within the interval a clock-only change waits; the file keeps the last written value whole.
        now += 1000;
        store.SetString("clock", "2");
        // A postponed write still counts as a successful save.
        Assert.True(store.Save());
        Assert.Equal("1", Open().GetString("clock"));
        Assert.False(File.Exists(store.TempPath));

        // Any other change writes at once, the waiting clock value with it.
        now += 1000;
        store.SetInt("Gold", 5);
        store.Save();
        // Gold forces the write and the waiting "2" goes with it. That write, at 2000 ms, starts
        // the interval anew.
        Assert.Equal(("2", 5), (Open().GetString("clock"), Open().GetInt("Gold")));

        now += 1000;
        store.SetString("clock", "3");
        store.Save();
        Assert.Equal("2", Open().GetString("clock"));
        // Time is now 3000 ms plus the interval while the last write was at 2000, so the wait is
        // over by 1000 ms.
        now += (long)PreferenceStore.DeferredWriteInterval.TotalMilliseconds;
        // No key is set again here; the "3" left waiting is enough for this save to write.
        store.Save();
        Assert.Equal("3", Open().GetString("clock"));

        // Deleting is never deferred, and a flush writes what waits.
        now += 10;
        store.SetString("clock", "4");
        // Only 10 ms after the last write, so a plain Save would have left "4" waiting.
        store.Flush();
        Assert.Equal("4", Open().GetString("clock"));
        now += 10;
        store.DeleteKey("clock");
        store.Save();
        Assert.False(Open().HasKey("clock"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_retried_by_the_next_one()
    {
        // A directory where the file should be makes the rename fail.
        PreferenceStore store = Open();
        // Created only after the store is open: a store that finds a directory at its path when
        // opening leaves it alone for good, and the retry below could not succeed.
        Directory.CreateDirectory(StorePath);
        store.SetInt("a", 1);

        store.Save();
        Assert.Single(_log);

        Directory.Delete(StorePath);
        // Nothing is set again, so the value arrives only if the failed save kept its change
        // marked as unsaved.
        store.Save();
        Assert.Equal(1, Open().GetInt("a"));
    }

    /// <summary>
    /// Columns are the override, the XDG folder and the expected path. An empty variable counts as
    /// unset, and a relative XDG folder is ignored in favour of .config under home.
    /// </summary>
    public static TheoryData<string?, string?, string> Paths => new()
    {
        { "/custom/p.json", "/xdg", "/custom/p.json" },
        { null, "/xdg", "/xdg/ArenaDeck/prefs.json" },
        { "", "", "/home/u/.config/ArenaDeck/prefs.json" },
        { null, "relative/xdg", "/home/u/.config/ArenaDeck/prefs.json" },
        { null, null, "/home/u/.config/ArenaDeck/prefs.json" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_default_path_follows_the_override_then_xdg_then_home(string? overridePath, string? xdg, string expected)
    {
        // Stands in for the process environment, so the result does not depend on the machine
        // running the test.
        string? Env(string name) => name switch
        {
            PreferenceStore.PathVariable => overridePath,
            "XDG_CONFIG_HOME" => xdg,
            _ => null,
        };

        Assert.Equal(expected, PreferenceStore.ResolvePath(Env, "/home/u"));
    }
}
