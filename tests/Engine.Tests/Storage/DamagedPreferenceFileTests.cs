/*
 * Feeds the preference store files it did not write itself and checks the outcome it reports:
 * Loaded when nothing was lost, Repaired when single keys were dropped, Reset when the file was
 * moved aside, LeftAlone when it could not or must not be read. Each test puts something at
 * StorePath or a path of its own, opens a store on it, then checks the values, the log and what is
 * left on disk. Log lines gather in _log and save failures arrive through SaveFailed. Several
 * tests save and reopen as well, because a store that opens must also write a file that loads
 * cleanly. The special-file cases rely on Unix paths and the mkfifo command.
 */
using System.Diagnostics;
using System.Text;
using ArenaDeck.Engine.Storage;

namespace ArenaDeck.Engine.Tests.Storage;

/// <summary>Preference files damaged from outside the game's own writer: the store always opens, keeps what it can
/// read, never replaces what it could not, and says what it did.</summary>
public sealed class DamagedPreferenceFileTests : IDisposable
{
    /// <summary>
    /// Holds all three sections, and the ë takes two bytes in UTF-8, so random damage can also land
    /// inside a character.
    /// </summary>
    private const string Good =
        "{\"ints\":{\"Gold\":1500,\"PlayerLevel\":7},\"floats\":{\"CurrentExp\":12.5},\"strings\":{\"PlayerName\":\"Zoë\",\"DailyReward\":\"2024:1:2:3\"}}";

    private readonly TempFolder _folder = new();
    private readonly List<string> _log = new();

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.File("prefs.json");

    private PreferenceStore Open() => new(StorePath, _log.Add);

    private void WriteStore(byte[] bytes) => File.WriteAllBytes(StorePath, bytes);

    // Builds a file from text where "\xFF" style escapes stand for raw bytes, so damaged UTF-8 can be written.
    private static byte[] Bytes(string text)
    {
        var bytes = new List<byte>();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 1 < text.Length && text[i + 1] == 'x')
            {
                bytes.Add(Convert.ToByte(text.Substring(i + 2, 2), 16));
                // Together with the loop's own i++ this skips the four characters of \xFF.
                i += 3;
                continue;
            }
            // Characters are encoded one at a time, which suits these inputs; a character outside
            // the basic plane would be split into two halves and come out as replacement
            // characters.
            bytes.AddRange(Encoding.UTF8.GetBytes(text[i].ToString()));
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Each row damages one spot and leaves a healthy key beside it. The damage is raw bytes that
    /// are not UTF-8, lone surrogate escapes, an unknown or misspelt section, a value of the wrong
    /// type, or a number that is no int: 99999999999 is above int.MaxValue (2147483647) and 1.5 has
    /// a fraction. A row with an empty last list loses something that has no key worth asking for,
    /// yet must still count as Repaired.
    /// </summary>
    public static TheoryData<string, string[], string[]> DamagedKeys => new()
    {
        // file (raw bytes as \xNN), keys that must survive, keys that read as their default
        { "{\"ints\":{\"Gold\":3},\"strings\":{\"PlayerName\":\"a\\xFF\\xFEb\"}}", ["Gold"], ["PlayerName"] },
        { "{\"ints\":{\"Gold\":3},\"strings\":{\"Player\\xC3Name\":\"x\"}}", ["Gold"], ["PlayerName"] },
        { "{\"ints\":{\"Gold\":3},\"strings\":{\"PlayerName\":\"a\\ud800\"}}", ["Gold"], ["PlayerName"] },
        { "{\"ints\":{\"Gold\":3},\"strings\":{\"\\udc00\":\"x\",\"PlayerName\":\"ok\"}}", ["Gold", "PlayerName"], [] },
        { "{\"ints\":{\"Gold\":3},\"str\\xE9ngs\":{\"PlayerName\":\"x\"}}", ["Gold"], ["PlayerName"] },
        { "{\"ints\":{\"Gold\":\"many\",\"Diamond\":4},\"floats\":{\"CurrentExp\":1}}", ["Diamond", "CurrentExp"], ["Gold"] },
        { "{\"ints\":{\"Gold\":99999999999,\"Diamond\":4}}", ["Diamond"], ["Gold"] },
        { "{\"ints\":{\"Gold\":1.5,\"Diamond\":4}}", ["Diamond"], ["Gold"] },
        { "{\"floats\":{\"CurrentExp\":\"fast\"},\"ints\":{\"Diamond\":4}}", ["Diamond"], ["CurrentExp"] },
        { "{\"strings\":{\"PlayerName\":3},\"ints\":{\"Diamond\":4}}", ["Diamond"], ["PlayerName"] },
        { "{\"bools\":{\"Sound\":true},\"ints\":{\"Diamond\":4}}", ["Diamond"], [] },
        { "{\"ints\":[1,2],\"strings\":{\"PlayerName\":\"x\"}}", ["PlayerName"], [] },
    };

    [Theory]
    [MemberData(nameof(DamagedKeys))]
    public void A_damaged_key_costs_that_key_only_and_is_logged(string file, string[] kept, string[] lost)
    {
        WriteStore(Bytes(file));

        PreferenceStore store = Open();

        Assert.Equal(PreferenceLoadOutcome.Repaired, store.LoadOutcome);
        Assert.All(kept, k => Assert.True(store.HasKey(k), k));
        Assert.All(lost, k => Assert.False(store.HasKey(k), k));
        Assert.NotEmpty(_log);
        // Every line must name the file, so a reader of the log can tell which store was damaged.
        Assert.All(_log, line => Assert.Contains(StorePath, line, StringComparison.Ordinal));
        // A repaired file stays in place; only a reset moves it aside.
        Assert.True(File.Exists(StorePath));

        // What was kept is writable again: the repaired store saves and reads back whole.
        store.SetInt("Touched", 1);
        store.Save();
        PreferenceStore reopened = new(StorePath);
        // Loaded rather than Repaired proves that the save wrote out the damage, so the repair is
        // not repeated at each start.
        Assert.Equal(PreferenceLoadOutcome.Loaded, reopened.LoadOutcome);
        Assert.All(kept, k => Assert.True(reopened.HasKey(k), k));
    }

    [Fact]
    public void A_byte_order_mark_added_by_an_editor_is_accepted()
    {
        // These three bytes are the UTF-8 byte order mark. Accepting it counts as a plain load,
        // with nothing logged and no repair.
        WriteStore([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Good)]);

        PreferenceStore store = Open();

        Assert.Equal(PreferenceLoadOutcome.Loaded, store.LoadOutcome);
        Assert.Equal(1500, store.GetInt("Gold"));
        Assert.Equal("Zoë", store.GetString("PlayerName"));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_store_that_is_no_json_object_is_moved_aside_and_the_reset_is_reported()
    {
        // The inner object is closed but the outer one is not, so the text as a whole is not JSON
        // and Gold is not salvaged, unlike in the Repaired cases.
        WriteStore(Bytes("{\"ints\":{\"Gold\":3}"));

        PreferenceStore store = Open();

        Assert.Equal(PreferenceLoadOutcome.Reset, store.LoadOutcome);
        Assert.Equal(StorePath + ".corrupt-1", store.MovedAsidePath);
        // Assert.Single returns the only log line, so this checks both that there is one and that
        // it says where the old file went.
        Assert.Contains(StorePath + ".corrupt-1", Assert.Single(_log), StringComparison.Ordinal);
    }

    // Seeded damage to a good file: flipped high bits, stray bytes, lone surrogate escapes, cuts. Whatever it does,
    // the store opens, logs naming the file when it lost anything, and what it kept saves and reads back whole.
    public static TheoryData<int> Seeds()
    {
        var seeds = new TheoryData<int>();
        for (int seed = 1; seed <= 120; seed++)
        {
            // Each seed is a test case of its own, so a failure names the seed that reproduces it.
            seeds.Add(seed);
        }
        return seeds;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Randomly_damaged_files_never_keep_the_store_from_opening(int seed)
    {
        // The fixed seed makes the same damage on each run.
        var random = new Random(seed);
        List<byte> bytes = Encoding.UTF8.GetBytes(Good).ToList();
        // The upper bound is exclusive, so a file gets one to three injuries, each applied to the
        // result of the one before.
        for (int n = random.Next(1, 4); n > 0; n--)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(5))
            {
                // Flipping the top bit turns an ASCII byte into one that cannot stand alone in
                // UTF-8: a quote, 0x22, becomes 0xA2.
                case 0: bytes[at] ^= 0x80; break;
                case 1: bytes.InsertRange(at, new byte[] { 0xFF, 0xFE }); break;
                case 2: bytes.InsertRange(at, Encoding.ASCII.GetBytes("\\ud800")); break;
                // 0xC3 opens a two-byte sequence, so it swallows or clashes with whatever byte
                // follows.
                case 3: bytes.InsertRange(at, new byte[] { 0xC3 }); break;
                default: bytes.RemoveRange(at, bytes.Count - at); break;
            }
        }
        WriteStore(bytes.ToArray());

        PreferenceStore store = Open();

        // The seed does not say which outcome to expect, so each one is held to its own promise: a
        // reset empties the path and logs once, a repair logs something, a clean load logs
        // nothing.
        switch (store.LoadOutcome)
        {
            case PreferenceLoadOutcome.Reset:
                Assert.False(File.Exists(StorePath));
                Assert.Contains(StorePath + ".corrupt-1", Assert.Single(_log), StringComparison.Ordinal);
                break;
            case PreferenceLoadOutcome.Repaired:
                Assert.NotEmpty(_log);
                break;
            default:
                // LeftAlone would also land in this arm and fail here, since damaged content alone
                // must not stop the store from using its file.
                Assert.Equal(PreferenceLoadOutcome.Loaded, store.LoadOutcome);
                Assert.Empty(_log);
                break;
        }
        store.SetInt("Touched", 1);
        store.Save();
        // Whatever the first outcome was, the next start must find a file that needs no repair.
        Assert.Equal(PreferenceLoadOutcome.Loaded, new PreferenceStore(StorePath).LoadOutcome);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_alone_and_never_replaced()
    {
        File.WriteAllText(StorePath, Good);
        // The third argument replaces the reading of the file. The content on disk is good and
        // only the read fails, so the test can later check that it is untouched.
        PreferenceStore store = new(StorePath, _log.Add, _ => throw new UnauthorizedAccessException("Access denied"));
        var failures = new List<string>();
        store.SaveFailed += failures.Add;

        Assert.Equal(PreferenceLoadOutcome.LeftAlone, store.LoadOutcome);
        Assert.Contains("Access denied", Assert.Single(_log), StringComparison.Ordinal);
        store.SetInt("Gold", 1);
        store.Save();
        // A new value gives the second save something to write, so the single failure below shows
        // that repeats are not reported again.
        store.SetInt("Gold", 2);
        store.Save();

        Assert.Equal(Good, File.ReadAllText(StorePath));
        Assert.False(File.Exists(StorePath + ".corrupt-1"));
        Assert.Single(failures);
        Assert.Single(_log);
    }

    public static TheoryData<string> SpecialFiles => new() { "device", "fifo", "directory", "link to device" };

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public async Task A_path_that_is_not_a_regular_file_is_neither_read_nor_replaced(string what)
    {
        string path = StorePath;
        // Each case puts something other than a regular file at the path. The device case uses
        // /dev/null directly, so nothing is created in the folder.
        switch (what)
        {
            case "device": path = "/dev/null"; break;
            case "fifo": MakeFifo(path); break;
            case "directory": Directory.CreateDirectory(path); break;
            default: File.CreateSymbolicLink(path, "/dev/null"); break;
        }
        var failures = new List<string>();

        // A pipe blocks whoever opens it for reading, so opening must not even try.
        PreferenceStore store = await Task.Run(() => new PreferenceStore(path, _log.Add)).WaitAsync(TimeSpan.FromSeconds(10));
        // The handler is attached after opening, so it sees only what the saves report.
        store.SaveFailed += failures.Add;
        store.SetInt("Gold", 1);
        store.Save();
        // The change is still unsaved, so this save meets the same obstacle but must not raise a
        // second report.
        store.Save();

        Assert.Equal(PreferenceLoadOutcome.LeftAlone, store.LoadOutcome);
        Assert.Contains("not a regular file", Assert.Single(_log), StringComparison.Ordinal);
        Assert.Single(failures);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
        if (what == "link to device")
        {
            // Renaming a new file over the path would have replaced the link itself.
            Assert.Equal("/dev/null", new FileInfo(path).LinkTarget);
        }
        Assert.True(File.Exists("/dev/null"));
    }

    [Fact]
    public void A_symbolic_link_to_a_regular_file_is_written_through()
    {
        string target = _folder.File("real.json");
        File.WriteAllText(target, Good);
        File.CreateSymbolicLink(StorePath, target);

        PreferenceStore store = Open();
        Assert.Equal(1500, store.GetInt("Gold"));
        store.SetInt("Gold", 7);
        store.Save();

        // The link must survive the save. The store replaces files by renaming, so it has to aim
        // at the target and not at the link's own path.
        Assert.Equal(target, new FileInfo(StorePath).LinkTarget);
        // Opening the target directly shows that the new value reached the real file.
        Assert.Equal(7, new PreferenceStore(target).GetInt("Gold"));
        Assert.False(File.Exists(target + ".tmp"));
        Assert.Empty(_log);
    }

    [Fact]
    public void An_unwritable_path_is_reported_once_however_often_the_game_saves()
    {
        // A regular file stands where the path needs a folder, so the store's directory cannot
        // exist or be created.
        File.WriteAllText(_folder.File("blocker"), "");
        PreferenceStore store = new(Path.Combine(_folder.File("blocker"), "prefs.json"), _log.Add);
        var failures = new List<string>();
        store.SaveFailed += failures.Add;

        for (int second = 0; second < 5; second++)
        {
            // The value changes each round, so all five saves have something to write and all five
            // fail.
            store.SetInt("Second", second);
            store.Save();
        }

        Assert.Single(failures);
        Assert.Single(_log);
        // Failed saves cost nothing in memory; the last value set, 4, is still served.
        Assert.Equal(4, store.GetInt("Second"));
    }

    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        // ExitCode can be read only once the process has ended.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
