namespace ArenaDeck.Game.Framework;

/// <summary>A long-lived, scene-independent logic object; one per concrete class, created at boot and driven by the root.</summary>
public abstract class SPresenter
{
    protected SPresenter()
    {
        logTag = "Presenter";
    }

    public virtual string logTag { get; set; }

    /// <summary>Higher runs first.</summary>
    public virtual int Priority() => 0;

    /// <summary>Every frame, with the unscaled frame time in seconds.</summary>
    public virtual void Update(float dt)
    {
    }

    public virtual void OnSecondTick()
    {
    }

    public virtual void OnAwake()
    {
    }

    public abstract void OnInit();

    public virtual void OnNewDay()
    {
    }

    /// <summary>The time away, in seconds, when it exceeds 10 s.</summary>
    public virtual void OnOfflineTimeTick(long offlineTime)
    {
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnEnterMainScene()
    {
    }

    public virtual void OnExitMainScene()
    {
    }

    public string ToLogMessage(params object?[]? value) => Util.ToLogMessage(logTag, value);

    /// <summary>Logs the whole message as a tag with no values, so the line ends in a second "->".</summary>
    public void LogDebug(params object?[]? value) => Util.LogDebug(ToLogMessage(value));
}
