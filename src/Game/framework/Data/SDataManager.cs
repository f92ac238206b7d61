using System.Diagnostics;
using System.Text;
using System.Text.Json;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// Typed records kept in the preference store as Base64 of their JSON text, loaded on first request and
/// written lazily: 10 s after they become dirty, at most one record a frame.
/// </summary>
public sealed class SDataManager
{
    public const string SaveKey = "__Option_";
    public const string PlaceSaveKey = "__PlaceOption_";

    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    // Records belong to the runtime whose preference store holds them.
    private static readonly RuntimeSlot<SDataManager> Managers = new();

    private readonly List<ISDataOption> _options = new();
    private bool _needFlushData;
    private bool _isInit;

    public static SDataManager instance => Managers.GetOrAdd<SDataManager>();

    public bool isInit => _isInit;

    internal static IReadOnlyList<ISDataOption> Options => instance._options;

    public void CheckInit() => _isInit = true;

    public static SDataOption<T> GetOption<T>()
        where T : class, new()
    {
        foreach (var option in instance._options)
        {
            if (option.dataType == typeof(T))
            {
                return (SDataOption<T>)option;
            }
        }

        var type = typeof(T);
        var fullName = type.Namespace == null ? type.Name : type.Namespace + "." + type.Name;
        return AddOption<T>((SPlayer.IsEmptyPackage ? PlaceSaveKey : SaveKey) + fullName);
    }

    public static SDataOption<T> AddOption<T>(string name)
        where T : class, new()
    {
        var option = new SDataOption<T> { name = name, dataType = typeof(T) };
        instance._options.Add(option);
        LoadData(option);
        return option;
    }

    /// <summary>Reads a record; a missing key gives a fresh one, an undecodable one is logged and replaced by a fresh one.</summary>
    public static void LoadData(ISDataOption option)
    {
        var stored = PlayerPrefsMgr.GetString(option.name, string.Empty);
        if (string.IsNullOrEmpty(stored))
        {
            option.storeObject = Activator.CreateInstance(option.dataType);
            return;
        }

        try
        {
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(stored));
            option.storeObject = JsonSerializer.Deserialize(json, option.dataType, JsonOptions) ?? Activator.CreateInstance(option.dataType);
        }
        catch (Exception e) when (e is FormatException or JsonException or NotSupportedException or ArgumentException)
        {
            // One bad value must not stop every later start: keep going on a fresh record.
            FrameworkLog.Error(Util.ToLogMessage("SDataManager", "unreadable record reset to defaults", option.name, e.Message));
            option.storeObject = Activator.CreateInstance(option.dataType);
        }
    }

    public static void LoadAllData()
    {
        foreach (var option in instance._options)
        {
            LoadData(option);
        }
    }

    public static void SaveDataNow(ISDataOption option)
    {
        if (!option.isDirty)
        {
            return;
        }

        option.isDirty = false;
        option.savePassTime = 0f;
        SaveData(option);
    }

    public static void SaveData(ISDataOption option)
    {
        var json = JsonSerializer.Serialize(option.storeObject, option.dataType, JsonOptions);
        PlayerPrefsMgr.SetString(option.name, Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
        instance._needFlushData = true;
    }

    public static void NeedFlushData() => instance._needFlushData = true;

    /// <summary>Writes every dirty record at once (on quit); the caller flushes the store.</summary>
    public void SaveAllDataNow()
    {
        foreach (var option in _options)
        {
            SaveDataNow(option);
        }
    }

    /// <summary>Makes every dirty record due, so the next frames write them one a frame (on resume).</summary>
    public void SaveAllDataOnFrame()
    {
        foreach (var option in _options)
        {
            if (option.isDirty)
            {
                option.savePassTime = option.saveInterval;
            }
        }
    }

    /// <summary>The saved-data step, once at the end of every framework frame.</summary>
    public void Update()
    {
        var dt = Runtime.Current?.Time.UnscaledDeltaTime ?? 0f;
        for (var i = 0; i < _options.Count; i++)
        {
            var option = _options[i];
            if (!option.isDirty)
            {
                continue;
            }

            option.savePassTime += dt;
            if (option.saveInterval <= option.savePassTime)
            {
                option.savePassTime = 0f;
                option.isDirty = false;
                var started = Stopwatch.GetTimestamp();
                SaveData(option);
                if (Util.IsLog)
                {
                    var elapsed = Stopwatch.GetElapsedTime(started).Ticks / 1_000_000f;
                    FrameworkLog.Info(Util.ToLogMessage("save", option.name, elapsed));
                }

                break;
            }
        }

        if (_needFlushData)
        {
            _needFlushData = false;
            PlayerPrefsMgr.Save();
        }
    }
}
