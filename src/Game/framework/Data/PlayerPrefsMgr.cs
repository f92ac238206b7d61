using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Storage;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// The preference-store wrapper. It remembers, for this run, which keys were written through it, so an
/// account can be wiped and registered keys rewritten after sign-up.
/// </summary>
public static class PlayerPrefsMgr
{
    // The keys written on each runtime, kept with that runtime.
    private static readonly RuntimeSlot<WrittenKeys> Written = new();

    internal static IReadOnlyCollection<string> IntKeys => Keys.Int.Keys;

    internal static IReadOnlyCollection<string> FloatKeys => Keys.Flt.Keys;

    internal static IReadOnlyCollection<string> StringKeys => Keys.Str.Keys;

    private static Runtime CurrentRuntime =>
        Runtime.Current ?? throw new InvalidOperationException("The preference store needs a running engine.");

    private static PreferenceStore Store => CurrentRuntime.Prefs;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key) => Store.GetInt(key, 0);

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static string GetString(string key) => Store.GetString(key, string.Empty);

    public static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public static float GetFloat(string key) => Store.GetFloat(key, 0f);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public static void SetInt(string key, int value)
    {
        Keys.Int.TryAdd(key, value);
        Store.SetInt(key, value);
    }

    public static void SetString(string key, string value)
    {
        Keys.Str.TryAdd(key, value);
        Store.SetString(key, value ?? string.Empty);
    }

    public static void SetFloat(string key, float value)
    {
        Keys.Flt.TryAdd(key, value);
        Store.SetFloat(key, value);
    }

    public static void DeleteKey(string key)
    {
        Keys.Int.Remove(key);
        Keys.Flt.Remove(key);
        Keys.Str.Remove(key);
        Store.DeleteKey(key);
        Store.Save();
    }

    /// <summary>Flushes the store to disk.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// Empties the whole store, writes that to disk, seals it so that nothing written later in this run can
    /// bring deleted data back, and quits the application. When the empty store cannot be written the file
    /// itself is deleted, since a missing file reads as an empty store.
    /// </summary>
    /// <returns>False when the deleted data is still on disk (logged as an error); the store is then left
    /// unsealed, so the save on quitting tries once more.</returns>
    public static bool DeleteAll()
    {
        var runtime = CurrentRuntime;
        var store = runtime.Prefs;
        FrameworkLog.Info("kvx 清除全部数据");
        store.DeleteAll();
        bool wiped = store.Save();
        if (!wiped)
        {
            FrameworkLog.Error("PlayerPrefsMgr->the emptied store could not be saved, deleting its file " + store.FilePath);
            wiped = store.DeleteFile();
        }

        if (wiped)
        {
            store.SealWrites();
        }
        else
        {
            FrameworkLog.Error("PlayerPrefsMgr->deleting all data failed, it is still in " + store.FilePath);
        }

        runtime.Quit();
        return wiped;
    }

    /// <summary>Deletes every registered key suffixed with the account's e-mail, then everything (the application quits).</summary>
    /// <returns>False when the data could not be removed from the disk (see <see cref="DeleteAll"/>).</returns>
    public static bool DeleteAccount(string em)
    {
        FrameworkLog.Info("kvx 删除账号");
        foreach (var key in Keys.Int.Keys)
        {
            Store.DeleteKey(key + em);
        }

        foreach (var key in Keys.Flt.Keys)
        {
            Store.DeleteKey(key + em);
        }

        foreach (var key in Keys.Str.Keys)
        {
            Store.DeleteKey(key + em);
        }

        return DeleteAll();
    }

    /// <summary>Rewrites every registered key with its stored value; nothing stored changes.</summary>
    public static void SignInSuccessUpdateKey()
    {
        var store = Store;
        foreach (var key in Keys.Int.Keys)
        {
            // Two different defaults agree only when the key really holds an integer.
            if (store.GetInt(key, 0) == store.GetInt(key, 1))
            {
                store.SetInt(key, store.GetInt(key, 0));
            }
        }

        foreach (var key in Keys.Flt.Keys)
        {
            if (store.GetFloat(key, 0f).Equals(store.GetFloat(key, 1f)))
            {
                store.SetFloat(key, store.GetFloat(key, 0f));
            }
        }

        foreach (var key in Keys.Str.Keys)
        {
            if (store.GetString(key, string.Empty) == store.GetString(key, "\0"))
            {
                store.SetString(key, store.GetString(key, string.Empty));
            }
        }
    }

    /// <summary>The key transformation hook; keys stay as they are.</summary>
    public static string KeyHandle(string key) => key;

    public static void LoginQuit()
    {
    }

    public static void LoginQuitAfter()
    {
    }

    private static WrittenKeys Keys => Written.GetOrAdd<WrittenKeys>();

    private sealed class WrittenKeys
    {
        public readonly Dictionary<string, string> Str = new();
        public readonly Dictionary<string, int> Int = new();
        public readonly Dictionary<string, float> Flt = new();
    }
}
