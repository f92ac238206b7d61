using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// The trusted game clock in Unix seconds: set from server answers, advanced once per real second, with
/// the game day changing at local midnight (standard offset) and the time away since the last save.
/// </summary>
public sealed partial class SDateManager
{
    public const string SaveKey = "S_GameTimeData";

    /// <summary>The default record time and the lowest time ever accepted.</summary>
    public const long FloorTime = 1555100000;

    // Each runtime keeps its own clock and its own word from the server.
    private static readonly RuntimeSlot<SDateManager> Clocks = new();

    private bool _requestTimeOk;

    private long _curTime;
    private bool _isInit;
    private GameTimeData _data = new();
    private long _lastSaveTime;
    private long _nextNewDay;
    private int _requestCount;
    private long _offlineTime;
    private bool _isDirty;
    private int _saveInterval = 1;
    private float _requestPassTime;
    private float _requestInterval;
    private Action<long>? _onTimeUpdateCallback;
    private Action? _onNewDayCallback;
    private Action? _requestServerTimeImpl;
    private long _countdownNewDay;
    private float _secondTickInterval;

    public static SDateManager instance => Clocks.GetOrAdd<SDateManager>();

    /// <summary>A server time has been received since start or the last return to the foreground.</summary>
    public static bool requestTimeOk => instance._requestTimeOk;

    public long countdownNewDay => _countdownNewDay;

    public float playTime => _data.playTime;

    public long offlineTime => _offlineTime;

    public long curTime => _curTime;

    internal GameTimeData Data => _data;

    internal long NextNewDay => _nextNewDay;

    internal int RequestCount => _requestCount;

    internal float RequestInterval => _requestInterval;

    /// <summary>The first instant after <paramref name="secondTick"/> at which the local clock (standard offset) shows midnight.</summary>
    public static long GetNextNewDayWithLocalTime(long secondTick)
    {
        var offset = (long)DeviceClock.StandardOffset.TotalSeconds;
        var local = secondTick + offset;
        var day = local >= 0 ? local / 86400 : ((local + 1) / 86400) - 1;
        return ((day + 1) * 86400) - offset;
    }

    /// <summary>Loads the record once; a record that cannot be read is logged and replaced by the defaults.</summary>
    public void CheckInit()
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        // Rewritten every second while the clock runs: its writes may wait a few seconds for the next one.
        FrameworkRuntime.Current.Prefs.DeferWritesOf(SaveKey);
        var stored = PlayerPrefsMgr.GetString(SaveKey, string.Empty);
        try
        {
            _data = GameTimeData.FromStoredText(stored);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            // One bad value must not stop every later start.
            FrameworkLog.Error(Util.ToLogMessage("DateManager", "unreadable " + SaveKey + " reset to defaults", e.Message));
            _data = new GameTimeData();
        }

        if (_data.createTime == 0)
        {
            _data.createTime = Util.localTimeStamp;
        }

        _lastSaveTime = _data.time;
        _nextNewDay = GetNextNewDayWithLocalTime(_data.time);
    }

    public void AddTimeUpdateCallback(Action<long> callback)
    {
        _onTimeUpdateCallback -= callback;
        _onTimeUpdateCallback += callback;
    }

    public void RemoveTimeUpdateCallback(Action<long> callback) => _onTimeUpdateCallback -= callback;

    public void AddNewDayCallback(Action callback)
    {
        _onNewDayCallback -= callback;
        _onNewDayCallback += callback;
    }

    public void RemoveNewDayCallback(Action callback) => _onNewDayCallback -= callback;

    public void AddRequestServerTimeImpl(Action callback)
    {
        _requestServerTimeImpl -= callback;
        _requestServerTimeImpl += callback;
    }

    public void RemoveRequestServerTimeImpl(Action callback) => _requestServerTimeImpl -= callback;

    /// <summary>Back-off for request count n: 0 for n = 0, else min(60, ⌊n·n·0.3 + 1⌋).</summary>
    public static int CalcRequestTimeInterval(int n) => n == 0 ? 0 : Math.Min(60, (int)(((float)n * n * 0.3f) + 1f));

    public int CalcRequestTimeInterval() => CalcRequestTimeInterval(_requestCount);

    /// <summary>Re-arms the request countdown from the current count (the root does this at the end of its boot).</summary>
    public void SendGetTimeRequest()
    {
        _requestPassTime = 0f;
        _requestInterval = CalcRequestTimeInterval();
    }

    /// <summary>Back from the background: the time is unknown again until the next answer.</summary>
    public void EnterForeground()
    {
        _requestCount = 0;
        _curTime = 0;
        _requestTimeOk = false;
        RequestTime();
    }

    /// <summary>The clock's frame step: a real second, counting at most 0.5 s a frame, gives one clock second.</summary>
    public void Update()
    {
        var dt = Runtime.Current?.Time.UnscaledDeltaTime ?? 0f;
        _secondTickInterval += Math.Min(dt, 0.5f);
        if (_secondTickInterval >= 1f)
        {
            _secondTickInterval -= 1f;
            OnSecondTick();
        }
    }

    public void OnSecondTick()
    {
        if (_requestTimeOk && _curTime != 0)
        {
            _data.playTime += 1;
            SetCurrentTime(_curTime + 1);
        }

        _requestPassTime += 1f;
        if (_requestPassTime >= _requestInterval)
        {
            _requestPassTime = 0f;
            RequestTime();
            _requestInterval = CalcRequestTimeInterval();
        }

        _saveInterval -= 1;
        if (_saveInterval <= 0 && _isDirty)
        {
            _saveInterval = 1;
            SaveData();
        }
    }

    /// <summary>The answer to a request in Unix seconds; 0 means no time.</summary>
    public void OnTimeResponse(long timeStampSeconds)
    {
        if (Util.IsLog)
        {
            FrameworkLog.Info("DateManager->OnTimeResponse:" + timeStampSeconds + ", curTime:" + LocalText(timeStampSeconds) +
                              ", nextNewDate:" + LocalText(_nextNewDay) + ",ct:" + timeStampSeconds + ", nt:" + _nextNewDay +
                              ", requestCount:" + _requestCount);
        }

        if (timeStampSeconds == 0)
        {
            return;
        }

        if (_requestCount <= 9)
        {
            _requestCount += 10;
        }

        _requestInterval = CalcRequestTimeInterval();
        _requestPassTime = 0f;
        _requestTimeOk = true;
        SetCurrentTime(timeStampSeconds);
    }

    /// <summary>Accepts a new trusted time: never below the floor, never backwards while the clock runs.</summary>
    public void SetCurrentTime(long time)
    {
        if (time < FloorTime || (_curTime != 0 && time < _curTime))
        {
            return;
        }

        if (_data.time == FloorTime)
        {
            _lastSaveTime = time;
        }

        if (_data.createTime == 0)
        {
            _data.createTime = _data.time;
        }

        _offlineTime = time - _lastSaveTime;
        bool saveNow;
        if (_offlineTime >= 10)
        {
            saveNow = true;
            if (Util.IsLog)
            {
                FrameworkLog.Info("DateManager-> set offline time:" + _offlineTime);
            }
        }
        else
        {
            saveNow = _curTime == 0;
        }

        _curTime = time;
        _data.time = time;
        _isDirty = true;
        _countdownNewDay = _nextNewDay - time;
        var newDay = time >= _nextNewDay;
        if (newDay)
        {
            if (Util.IsLog)
            {
                FrameworkLog.Info("DateManager->NewDay curTime:" + LocalText(time) + ", nextNewDay:" + LocalText(_nextNewDay) +
                                  ", offlineTime:" + _offlineTime);
            }

            _nextNewDay = GetNextNewDayWithLocalTime(time);
            _countdownNewDay = _nextNewDay - time;
            if (Util.IsLog)
            {
                FrameworkLog.Info("DateManager->NextNewDay Time:" + LocalText(_nextNewDay));
            }

            SaveData();
        }
        else if (saveNow)
        {
            SaveData();
        }

        _onTimeUpdateCallback?.Invoke(_curTime);
        if (newDay)
        {
            OnNewDay();
        }
    }

    public void SaveData()
    {
        _lastSaveTime = _data.time;
        PlayerPrefsMgr.SetString(SaveKey, _data.ToStoredText());
        SDataManager.NeedFlushData();
        _isDirty = false;
        _saveInterval = 1;
    }

    public void OnNewDay() => _onNewDayCallback?.Invoke();

    private static string LocalText(long seconds) =>
        Util.TimeStampToDate(seconds).ToString("yyyy/MM/dd/HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    private void RequestTime()
    {
        _requestCount++;
        if (Util.IsLog)
        {
            FrameworkLog.Info("DateManager->requestTime:" + _requestCount + ", interval:" + _requestInterval);
        }

        _requestServerTimeImpl?.Invoke();
    }
}
