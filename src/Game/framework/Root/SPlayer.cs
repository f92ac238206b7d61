using ArenaDeck.Engine.Core;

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

    // The root of each runtime is its own: booting, pausing and presenters never leak into another runtime.
    private static readonly RuntimeSlot<SPlayer> Roots = new();

    private readonly STimer _timer = new();
    private readonly Listener _listener = new();
    private bool _isEmptyPackage;
    private long _curTime;
    private bool _useNetworkTime = true;
    private int _pauseGame;
    private bool _isPauseGameOtherTag;
    private bool _isRunning = true;
    private int _runningState = 1;
    private UpdateCallback? _updateCallback;
    private IPlatformHooks _platform = NoPlatform.Instance;

    private bool _isInit;
    private float _secondTickInterval;
    private bool _isGameInitFinish;
    private bool _isInitAllPresenter;
    private SPlayerComponent? _component;
    private bool _isEnterMainScene;
    private Runtime? _runtime;

    public delegate void UpdateCallback();

    /// <summary>The current runtime's root, made at first use.</summary>
    public static SPlayer instance => Roots.GetOrAdd<SPlayer>();

    /// <summary>Selects the key prefix of saved records; nothing sets it.</summary>
    public static bool IsEmptyPackage { get => instance._isEmptyPackage; set => instance._isEmptyPackage = value; }

    public static STimer timer => instance._timer;

    public static Listener listener => instance._listener;

    public static long curTime { get => instance._curTime; set => instance._curTime = value; }

    public static bool useNetworkTime { get => instance._useNetworkTime; set => instance._useNetworkTime = value; }

    /// <summary>The platform layer this runtime's root boots and asks for the network time; the boot installs the SDK's.</summary>
    public static IPlatformHooks Platform { get => instance._platform; set => instance._platform = value; }

    /// <summary>Installs the platform on <paramref name="runtime"/>'s root, whichever runtime is current.</summary>
    public static void InstallPlatform(Runtime runtime, IPlatformHooks platform)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(platform);
        var registry = SingletonRegistry.For(runtime);
        if (registry.ValueOf(Roots) is not SPlayer root)
        {
            root = new SPlayer();
            registry.SetValueOf(Roots, root);
        }

        root._platform = platform;
    }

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
        get => instance.IsRunningHere;
        set
        {
            var root = instance;
            root._isRunning = value;
            root.UpdateRunningState();
        }
    }

    public static bool isPauseGameOtherTag
    {
        get => instance._isPauseGameOtherTag;
        set
        {
            var root = instance;
            root._isPauseGameOtherTag = value;
            root.UpdateRunningState();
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
        var root = instance;
        root._pauseGame++;
        root.UpdateRunningState();
    }

    public static void CostPauseGame()
    {
        var root = instance;
        root._pauseGame--;
        root.UpdateRunningState();
    }

    /// <summary>Registers a per-frame callback once; adding it again moves it to the end of the call order.</summary>
    public static void AddUpdate(UpdateCallback? update)
    {
        if (update == null)
        {
            return;
        }

        var root = instance;
        root._updateCallback -= update;
        root._updateCallback += update;
    }

    public static void RemoveUpdate(UpdateCallback? update)
    {
        var root = instance;
        if (root._updateCallback != null && update != null)
        {
            root._updateCallback -= update;
        }
    }

    /// <summary>Drops an owner's subscriptions in every presenter's dispatcher and in the root's.</summary>
    public static void RemoveAllListener(object objKey)
    {
        var root = instance;
        foreach (var container in root._presenterListeners.ToArray())
        {
            container.Remove(objKey);
        }

        root._listener.Remove(objKey);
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
        _platform.OnGameInit();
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
        _timer.Update(delta);
        _updateCallback?.Invoke();
        _listener.EmitEvent(EventType.OnUpdate);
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

            _listener.EmitEvent(EventType.OnSecondTick);
        }

        SDataManager.instance.Update();
    }

    public virtual void OnTimeUpdate(long time)
    {
        _curTime = time;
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
            FrameworkLog.Info("Player:on new day:" + _curTime);
        }

        foreach (var p in PresenterWalk())
        {
            p.OnNewDay();
        }

        _listener.EmitEvent(EventType.OnNewDay);
    }

    public virtual void OnGameInitFinish()
    {
        _isGameInitFinish = true;
        _listener.EmitEvent(EventType.OnGameInitFinish);
    }

    /// <summary>Answers the clock from the platform's network time; 0 when there is none.</summary>
    public virtual void RequestServerTime()
    {
        if (!_useNetworkTime)
        {
            return;
        }

        ResponseServerTime(_platform.NetworkTimeSeconds);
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

    private bool IsRunningHere => _isRunning && _pauseGame <= 0 && !_isPauseGameOtherTag;

    private void UpdateRunningState()
    {
        var state = IsRunningHere ? 1 : 0;
        if (state == _runningState)
        {
            return;
        }

        _runningState = state;
        _listener.EmitEvent(EventType.OnRunningChange);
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

    /// <summary>No platform below the framework: nothing to start, no network time.</summary>
    private sealed class NoPlatform : IPlatformHooks
    {
        public static readonly NoPlatform Instance = new();

        public long NetworkTimeSeconds => 0;

        public string SystemLanguageCode => string.Empty;

        public void Log(LogLevel level, string line)
        {
        }

        public void OnGameInit()
        {
        }
    }
}
