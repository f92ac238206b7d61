using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A pausable frame timer: the frame delta in seconds and in units of one 60 fps frame, both 0 while paused.</summary>
public sealed class GameTimer : Component
{
    public const float TargetFrameRate = 60f;

    private bool _pausing;
    private float _deltaTime;
    private float _deltaFrameCount;

    private static GameTimer? _instance;

    /// <summary>The scene's timer: the live one, else the first found, else a new object named "GameTimer".</summary>
    public static GameTimer Instance
    {
        get
        {
            if (_instance != null && _instance.IsAlive)
            {
                return _instance;
            }

            var runtime = Runtime.Current ?? throw new InvalidOperationException("The frame timer needs a running engine.");
            _instance = runtime.FindFirst<GameTimer>() ?? new GameObject(nameof(GameTimer)).AddComponent<GameTimer>();
            return _instance;
        }
    }

    public float getDeltaTime => _pausing ? 0f : _deltaTime;

    public float getDeltaFrameCount => _pausing ? 0f : _deltaFrameCount;

    public bool pausing => _pausing;

    public void Pause() => _pausing = true;

    public void Resume() => _pausing = false;

    public void UpdateTimes()
    {
        _deltaTime = Time.FrameDeltaTime;
        _deltaFrameCount = _deltaTime / (1f / TargetFrameRate);
    }

    internal static void ResetForTests() => _instance = null;

    protected override void Awake()
    {
        // One timer per scene: a later duplicate removes its object.
        if (_instance != null && _instance.IsAlive && _instance != this)
        {
            GameObject.Destroy();
            return;
        }

        UpdateTimes();
    }

    protected override void Update() => UpdateTimes();

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
