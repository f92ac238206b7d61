using ArenaDeck.Engine.Core;
using ArenaDeck.Game.sdk;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// The framework's static root: boots once, owns the presenters, the shared timer and the root listener,
/// drives one frame loop in unscaled real time with a one-second tick, keeps the running state that dialogs
/// and audio follow, and answers the game clock's server-time requests.
/// </summary>
public partial class SPlayer
{
    /// <summary>Name of the persistent scene object that carries the frame loop.</summary>
    public const string ObjectName = "SPlayer";

    /// <summary>Selects the key prefix of saved records; nothing sets it.</summary>
    public static bool IsEmptyPackage;

    public static SPlayer instance { get; private set; } = new();

    public static STimer timer { get; private set; } = new();

    public static Listener listener { get; private set; } = new();

    public static long curTime { get; set; }

    public static bool useNetworkTime = true;

    private static int _pauseGame;
    private static bool _isPauseGameOtherTag;
    private static bool _isRunning = true;
    private static int _runningState = 1;
    private static UpdateCallback? s_updateCallback;

    private bool _isInit;
    private float _secondTickInterval;
    private bool _isGameInitFinish;
    private bool _isInitAllPresenter;
    private SPlayerComponent? _component;
    private bool _isEnterMainScene;
    private Runtime? _runtime;

    public delegate void UpdateCallback();

    public enum EventType
    {
        OnGameInitFinish = 0,
        OnSecondTick = 1,
        OnRunningChange = 2,
        OnUpdate = 3,
        OnNewDay = 4,
    }

    /// <summary>The clock has a time and has heard a server answer.</summary>
    public static bool isTimeOk => curTime > 0 && SDateManager.requestTimeOk;

    /// <summary>No dialog holds the game, the pause counter is at 0 and the external pause flag is off.</summary>
    public static bool isRunning
    {
        get => _isRunning && _pauseGame <= 0 && !_isPauseGameOtherTag;
        set
        {
            _isRunning = value;
            UpdateRunningState();
        }
    }

    public static bool isPauseGameOtherTag
    {
        get => _isPauseGameOtherTag;
        set
        {
            _isPauseGameOtherTag = value;
            UpdateRunningState();
        }
    }

    public static float totalPlayTime => SDateManager.instance.playTime;

    public static float offlineTime => SDateManager.instance.offlineTime;

    public long countdownNewDay => SDateManager.instance.countdownNewDay;

    public bool isInitValid => _isInit;

    public bool IsEnterMainScene => _isEnterMainScene;

    /// <summary>The runtime the framework booted on.</summary>
    public Runtime? runtime => _runtime;

    internal SPlayerComponent? component => _component;

    internal bool IsInitAllPresenter => _isInitAllPresenter;

    public static void AddPauseGame()
    {
        _pauseGame++;
        UpdateRunningState();
    }

    public static void CostPauseGame()
    {
        _pauseGame--;
        UpdateRunningState();
    }

    /// <summary>Registers a per-frame callback once; adding it again moves it to the end of the call order.</summary>
    public static void AddUpdate(UpdateCallback? update)
    {
        if (update == null)
        {
            return;
        }

        s_updateCallback -= update;
        s_updateCallback += update;
    }

    public static void RemoveUpdate(UpdateCallback? update)
    {
        if (s_updateCallback != null && update != null)
        {
            s_updateCallback -= update;
        }
    }

    /// <summary>Drops an owner's subscriptions in every presenter's dispatcher and in the root's.</summary>
    public static void RemoveAllListener(object objKey)
    {
        foreach (var container in s_presenterListeners.ToArray())
        {
            container.Remove(objKey);
        }

        listener.Remove(objKey);
    }

    /// <summary>Boots the framework once, on the current runtime; later calls do nothing.</summary>
    public void CheckInit() => CheckInit(Runtime.Current ?? throw new InvalidOperationException("The framework boots on a running engine."));

    /// <summary>Boots the framework once on <paramref name="runtime"/>; later calls do nothing.</summary>
    public void CheckInit(Runtime runtime)
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        _runtime = runtime;
        runtime.MakeCurrent();
        Sdk.OnGameInit();
        ApplyUiDefaults(runtime);
        SDataManager.instance.CheckInit();
        var clock = SDateManager.instance;
        clock.CheckInit();
        clock.AddNewDayCallback(OnNewDay);
        clock.AddTimeUpdateCallback(OnTimeUpdate);
        clock.AddRequestServerTimeImpl(RequestServerTime);
        CreateRootObject(runtime);
        LoadAllPresenter();
        var all = PresenterWalk();
        foreach (var p in all)
        {
            p.OnAwake();
        }

        foreach (var p in all)
        {
            p.OnInit();
        }

        foreach (var p in all)
        {
            p.OnEnter();
        }

        _isInitAllPresenter = true;
        clock.SendGetTimeRequest();
    }

    /// <summary>The frame loop, called every frame by the root's component.</summary>
    public virtual void Update()
    {
        if (!_isInit)
        {
            return;
        }

        var delta = (_runtime ?? Runtime.Current)?.Time.UnscaledDeltaTime ?? 0f;
        _secondTickInterval += delta;
        timer.Update(delta);
        s_updateCallback?.Invoke();
        listener.EmitEvent(EventType.OnUpdate);
        foreach (var p in PresenterWalk())
        {
            p.Update(delta);
        }

        SDateManager.instance.Update();
        if (_secondTickInterval >= 1f)
        {
            _secondTickInterval -= 1f;
            if (_isInitAllPresenter)
            {
                foreach (var p in PresenterWalk())
                {
                    p.OnSecondTick();
                }
            }

            listener.EmitEvent(EventType.OnSecondTick);
        }

        SDataManager.instance.Update();
    }

    public virtual void OnTimeUpdate(long time)
    {
        curTime = time;
        var offline = SDateManager.instance.offlineTime;
        if (offline > 10 && _isInitAllPresenter)
        {
            foreach (var p in PresenterWalk())
            {
                p.OnOfflineTimeTick(offline);
            }
        }
    }

    public virtual void OnNewDay()
    {
        if (Util.IsLog)
        {
            FrameworkLog.Info("Player:on new day:" + curTime);
        }

        foreach (var p in PresenterWalk())
        {
            p.OnNewDay();
        }

        listener.EmitEvent(EventType.OnNewDay);
    }

    public virtual void OnGameInitFinish()
    {
        _isGameInitFinish = true;
        listener.EmitEvent(EventType.OnGameInitFinish);
    }

    /// <summary>Answers the clock from the SDK's network time; 0 when there is none.</summary>
    public virtual void RequestServerTime()
    {
        if (!useNetworkTime)
        {
            return;
        }

        ResponseServerTime(SdkAb.HadInitNtpTime() ? SdkAb.GetCurrentNtpTime() / 1000 : 0);
    }

    public virtual void ResponseServerTime(long time) => SDateManager.instance.OnTimeResponse(time);

    public void OnEnterMainScene()
    {
        _isEnterMainScene = true;
        foreach (var p in PresenterWalk())
        {
            p.OnEnterMainScene();
        }
    }

    public void OnExitMainScene()
    {
        foreach (var p in PresenterWalk())
        {
            p.OnExitMainScene();
        }
    }

    internal void Link(SPlayerComponent component) => _component = component;

    internal static void ResetForTests()
    {
        ForgetPresenterInstances();
        instance = new SPlayer();
        timer = new STimer();
        listener = new Listener();
        curTime = 0;
        useNetworkTime = true;
        IsEmptyPackage = false;
        _pauseGame = 0;
        _isPauseGameOtherTag = false;
        _isRunning = true;
        _runningState = 1;
        s_updateCallback = null;
        s_presenters.Clear();
        s_presenterListeners.Clear();
        _presenterWalk = null;
        PresenterTypeSource = null;
    }

    private static void UpdateRunningState()
    {
        var state = isRunning ? 1 : 0;
        if (state == _runningState)
        {
            return;
        }

        _runningState = state;
        listener.EmitEvent(EventType.OnRunningChange);
    }

    private void CreateRootObject(Runtime runtime)
    {
        var go = new GameObject(ObjectName);
        runtime.DontDestroyOnLoad(go);
        var component = go.AddComponent<SPlayerComponent>();
        component.Link(this);
        _component = component;
        go.AddComponent<SAudioManager>();
    }
}
