using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>A pausable frame timer: the frame delta in seconds and in units of one 60 fps frame, both 0 while paused.</summary>
public sealed class GameTimer : SingletonMonoBehavior<GameTimer>
{
    public const float TargetFrameRate = 60f;

    private bool _pausing;
    private float _deltaTime;
    private float _deltaFrameCount;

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

    protected override void Awake()
    {
        base.Awake();
        UpdateTimes();
    }

    protected override void Update() => UpdateTimes();
}
