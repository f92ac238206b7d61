namespace ArenaDeck.Engine.Storage;

/// <summary>
/// Key-value preference store for 32-bit integers, 32-bit floats and strings, kept in one JSON file.
/// Writes are visible at once and reach the disk only on <see cref="Save"/>. Main thread only.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Environment variable that overrides the whole file path.</summary>
    public const string PathVariable = "ARENADECK_PREFS";

    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly Action<string> _log;
    private readonly HashSet<string> _deferredKeys = new(StringComparer.Ordinal);
    private bool _dirty;

    // Set when the file exists but must not be replaced (unreadable, not a regular file): saving would destroy it.
    private string? _saveRefused;
    private string? _lastSaveFailure;
    private bool _saveFailureReported;

    // Dirty with something other than a deferred key's new value: the next save writes at once.
    private bool _urgent;
    private long _lastWriteMs = long.MinValue;

    /// <summary>How long a change of deferred keys alone may wait for its write.</summary>
    public static readonly TimeSpan DeferredWriteInterval = TimeSpan.FromSeconds(5);

    /// <summary>Test seam: monotonic milliseconds.</summary>
    internal Func<long> Clock { get; set; } = () => Environment.TickCount64;

    /// <summary>Opens the store at <see cref="DefaultPath"/>.</summary>
    public PreferenceStore(Action<string>? log = null)
        : this(DefaultPath(), log)
    {
    }

    /// <summary>Opens the store at <paramref name="path"/>; a missing file gives an empty store.</summary>
    public PreferenceStore(string path, Action<string>? log = null)
        : this(path, log, File.ReadAllBytes)
    {
    }

    /// <summary>Test seam: <paramref name="readFile"/> stands in for the disk read, to fake errors a root user never sees.</summary>
    internal PreferenceStore(string path, Action<string>? log, Func<string, byte[]> readFile)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = Path.GetFullPath(path);
        _log = log ?? (_ => { });
        _values = Load(readFile);
    }

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    /// <summary>What opening the file found; anything but <see cref="PreferenceLoadOutcome.Loaded"/> was logged.</summary>
    public PreferenceLoadOutcome LoadOutcome { get; private set; }

    /// <summary>Where an unreadable file was moved to, when it was.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>Why this run cannot save, when it cannot (the file was left alone); null when saves may proceed.</summary>
    public string? SaveRefusedReason => _saveRefused;

    /// <summary>Raised once a run, with the reason, the first time progress cannot be written.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>The reason of the first failed save of this run, for those who arrive after <see cref="SaveFailed"/>.</summary>
    public string? FirstSaveFailure { get; private set; }

    /// <summary>True once <see cref="SealWrites"/> has been called.</summary>
    public bool WritesSealed { get; private set; }

    /// <summary>Where the temporary file of a save goes; same folder as the file written, so the rename is atomic.</summary>
    internal string TempPath => WritePath() + ".tmp";

    /// <summary>Test seam: runs after the temporary file is on disk and before it replaces the store.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>
    /// The file path: <c>ARENADECK_PREFS</c> when set, else <c>$XDG_CONFIG_HOME/ArenaDeck/prefs.json</c>,
    /// else <c>~/.config/ArenaDeck/prefs.json</c>.
    /// </summary>
    public static string DefaultPath() =>
        ResolvePath(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string ResolvePath(Func<string, string?> environment, string home)
    {
        string? overridden = environment(PathVariable);
        if (!string.IsNullOrEmpty(overridden))
        {
            return overridden;
        }
        // The XDG rules say a relative value is to be ignored.
        string? configHome = environment("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(configHome) || !Path.IsPathRooted(configHome))
        {
            configHome = Path.Combine(home, ".config");
        }
        return Path.Combine(configHome, "ArenaDeck", "prefs.json");
    }

    /// <summary>
    /// Lets a save whose only changes are new values of <paramref name="key"/> wait: such a save writes at most
    /// once every <see cref="DeferredWriteInterval"/>. For a record rewritten every second (the game clock), so
    /// that a kill loses a few seconds of it at most, never a torn file or another key.
    /// </summary>
    public void DeferWritesOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _deferredKeys.Add(key);
    }

    /// <summary>Writes any pending change now, deferred ones included.</summary>
    public bool Flush()
    {
        _urgent |= _dirty;
        return Save();
    }

    /// <summary>The store holds <paramref name="key"/>, of any type.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    /// <summary>The integer under <paramref name="key"/>; the default when missing or of another type.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out PreferenceValue value) ? value.Int : defaultValue;

    /// <summary>The float under <paramref name="key"/>; the default when missing or of another type.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out PreferenceValue value) ? value.Float : defaultValue;

    /// <summary>The string under <paramref name="key"/>; the default when missing or of another type.</summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out PreferenceValue value) ? value.Text! : defaultValue;

    /// <summary>Stores an integer, replacing whatever the key held.</summary>
    public void SetInt(string key, int value) => Set(key, PreferenceValue.OfInt(value));

    /// <summary>Stores a float, replacing whatever the key held.</summary>
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.OfFloat(value));

    /// <summary>Stores a string, replacing whatever the key held.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.OfString(value));
    }

    /// <summary>Removes <paramref name="key"/>; a missing key changes nothing.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.Remove(key))
        {
            _dirty = true;
            _urgent = true;
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        if (_values.Count > 0)
        {
            _values.Clear();
            _dirty = true;
            _urgent = true;
        }
    }

    /// <summary>
    /// Writes the store to disk when it changed since the last save: a temporary file in the same folder is
    /// flushed and renamed over the old file, so a crash leaves either the old or the new store.
    /// Does nothing after <see cref="SealWrites"/>. A failed write is logged and retried by the next save.
    /// </summary>
    /// <returns>False when the write failed, so the file does not hold what the store holds.</returns>
    public bool Save()
    {
        if (!_dirty || WritesSealed)
        {
            return true;
        }
        if (_saveRefused != null)
        {
            ReportSaveFailure(_saveRefused);
            return false;
        }

        var now = Clock();
        if (!_urgent && _lastWriteMs != long.MinValue && now - _lastWriteMs < (long)DeferredWriteInterval.TotalMilliseconds)
        {
            return true;
        }

        try
        {
            // A symbolic link is written through, so the link the player made stays in place.
            string target = WritePath();
            FileKind kind = FileKinds.Of(target);
            if (kind is not (FileKind.Regular or FileKind.Missing))
            {
                ReportSaveFailure(target + " is not a regular file (" + kind + ")");
                return false;
            }
            string? folder = Path.GetDirectoryName(target);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            byte[] bytes = PreferenceFile.Write(_values);
            using (var stream = new FileStream(target + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            File.Move(target + ".tmp", target, overwrite: true);
            _dirty = false;
            _lastSaveFailure = null;
            _urgent = false;
            _lastWriteMs = now;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportSaveFailure(e.Message);
            return false;
        }
    }

    /// <summary>
    /// Removes the store's file and any temporary file beside it; the store in memory is kept. The last resort
    /// of a wipe whose save failed: a missing file reads as an empty store.
    /// </summary>
    /// <returns>False when the file could not be removed (logged).</returns>
    public bool DeleteFile()
    {
        // Never a device, a pipe or a folder that the path happens to name.
        FileKind kind = FileKinds.Of(FilePath);
        if (kind is not (FileKind.Regular or FileKind.Missing))
        {
            _log("PreferenceStore->delete refused, " + FilePath + " is not a regular file (" + kind + ")");
            return false;
        }
        try
        {
            if (File.Exists(TempPath))
            {
                File.Delete(TempPath);
            }
            File.Delete(FilePath);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log("PreferenceStore->delete failed, " + FilePath + ", " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Writes any pending change, then makes every later <see cref="Save"/> a no-op until the process ends.
    /// Used after an account deletion has emptied the store: nothing may write it again in this run.
    /// Reads and in-memory writes keep working.
    /// </summary>
    public void SealWrites()
    {
        Flush();
        WritesSealed = true;
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out PreferenceValue old) && old.SameAs(value))
        {
            return;
        }
        _values[key] = value;
        _dirty = true;
        _urgent |= !_deferredKeys.Contains(key);
    }

    private Dictionary<string, PreferenceValue> Load(Func<string, byte[]> readFile)
    {
        var empty = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        FileKind kind = FileKinds.Of(FilePath);
        if (kind == FileKind.Missing)
        {
            return empty;
        }
        if (kind != FileKind.Regular)
        {
            // A pipe would block the start and a device is not ours to rename or replace.
            RefuseSaves(FilePath + " is not a regular file (" + kind + ")");
            return empty;
        }
        byte[] bytes;
        try
        {
            bytes = readFile(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file may be fine and only out of reach; replacing it would lose it for good.
            RefuseSaves(FilePath + " cannot be read (" + e.Message + ")");
            return empty;
        }
        var problems = new List<string>();
        try
        {
            Dictionary<string, PreferenceValue> values = PreferenceFile.Read(bytes, problems);
            foreach (string problem in problems)
            {
                _log("PreferenceStore->" + problem + ", " + FilePath);
            }
            LoadOutcome = problems.Count > 0 ? PreferenceLoadOutcome.Repaired : PreferenceLoadOutcome.Loaded;
            return values;
        }
        catch (FormatException e)
        {
            LoadOutcome = PreferenceLoadOutcome.Reset;
            MoveAside(e.Message);
            return empty;
        }
    }

    private void RefuseSaves(string reason)
    {
        LoadOutcome = PreferenceLoadOutcome.LeftAlone;
        _saveRefused = reason;
        _log("PreferenceStore->store left as it is, progress of this run will not be saved, " + reason);
    }

    // The first failure of a kind is logged, not every retry; the player is told once a run.
    private void ReportSaveFailure(string reason)
    {
        if (reason != _lastSaveFailure)
        {
            _lastSaveFailure = reason;
            if (reason != _saveRefused)
            {
                _log("PreferenceStore->save failed, " + FilePath + ", " + reason);
            }
        }
        if (!_saveFailureReported)
        {
            _saveFailureReported = true;
            FirstSaveFailure = reason;
            SaveFailed?.Invoke(reason);
        }
    }

    private string WritePath()
    {
        try
        {
            FileSystemInfo? link = File.ResolveLinkTarget(FilePath, returnFinalTarget: true);
            return link?.FullName ?? FilePath;
        }
        catch (IOException)
        {
            // A loop of links: the save will fail on the path itself and say so.
            return FilePath;
        }
    }

    // Keeps an unreadable store for inspection rather than deleting it, and never overwrites an earlier one.
    private void MoveAside(string reason)
    {
        for (int n = 1; ; n++)
        {
            string target = FilePath + ".corrupt-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (File.Exists(target))
            {
                continue;
            }
            try
            {
                File.Move(FilePath, target);
                MovedAsidePath = target;
                _log("PreferenceStore->unreadable store moved aside, " + target + ", " + reason);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log("PreferenceStore->unreadable store could not be moved aside, " + FilePath + ", " + reason + ", " + e.Message);
            }
            return;
        }
    }
}
