namespace ArenaDeck.Game.Framework;

/// <summary>
/// The registry of open dialogs: one instance per dialog class, opened and closed by type. The framework
/// root runs only while none is open; deferred openers run one at a time once the screen has been free of
/// dialogs for a second of scaled time.
/// </summary>
public sealed partial class SDialogManager
{
    // One per runtime, stepped by that runtime's root.
    private static readonly RuntimeSlot<SDialogManager> Managers = new();

    private readonly List<Action> _waitCreateDialogList = new();
    private readonly Listener _listener = new();
    private readonly SPlayer.UpdateCallback _step;
    private Dictionary<string, SDialog>? _dialogs;
    private float _emptyDialogDuration;

    private SDialogManager()
    {
        _step = Step;
    }

    public enum EventType
    {
        OnDialogOpen = 0,
        OnDialogClose = 1,
    }

    public static SDialogManager instance
    {
        get
        {
            if (Managers.Value is { } current)
            {
                return current;
            }

            var made = new SDialogManager();
            if (ArenaDeck.Engine.Core.Runtime.Current != null)
            {
                Managers.Value = made;
                SPlayer.AddUpdate(made._step);
            }

            return made;
        }
    }

    public static Listener listener => instance._listener;

    public bool hasAnyDialog => _dialogs is { Count: > 0 };

    public int dialogCount => _dialogs?.Count ?? 0;

    internal int WaitCount => _waitCreateDialogList.Count;

    /// <summary>Opens the dialog class; while it is open a second call returns the same instance and passes no new arguments.</summary>
    public T OpenDialog<T>(params object?[]? args)
        where T : SDialog, new()
    {
        _dialogs ??= new Dictionary<string, SDialog>(StringComparer.Ordinal);
        var name = typeof(T).Name;
        if (!_dialogs.TryGetValue(name, out var dialog))
        {
            dialog = new T { Name = name, NodeName = name };
            _dialogs[name] = dialog;
        }

        dialog.Open(args);
        return (T)dialog;
    }

    public T? GetDialog<T>()
        where T : SDialog => _dialogs != null && _dialogs.TryGetValue(typeof(T).Name, out var d) ? d as T : null;

    public bool HasDialog<T>()
        where T : SDialog => _dialogs != null && _dialogs.ContainsKey(typeof(T).Name);

    public void CloseDialog<T>()
        where T : SDialog
    {
        if (GetDialog<T>() is { isOpen: true } dialog)
        {
            dialog.Close();
        }
    }

    /// <summary>Closes every dialog registered now, even when closing one opens or closes others.</summary>
    public void CloseAllDialog()
    {
        if (_dialogs == null)
        {
            return;
        }

        foreach (var dialog in _dialogs.Values.ToArray())
        {
            dialog.Close();
        }
    }

    /// <summary>Forgets every registered dialog and deferred opener without closing anything.</summary>
    public void Clear()
    {
        _dialogs?.Clear();
        _waitCreateDialogList.Clear();
    }

    public void AddDialogToWaitList(Action callback)
    {
        _waitCreateDialogList.Add(callback);
        _emptyDialogDuration = 0f;
    }

    public void InsertDialogToWaitList(Action callback, int index)
    {
        _waitCreateDialogList.Insert(Math.Clamp(index, 0, _waitCreateDialogList.Count), callback);
        _emptyDialogDuration = 0f;
    }

    public void CheckDialogWaitList()
    {
        if (hasAnyDialog || _waitCreateDialogList.Count == 0)
        {
            return;
        }

        var opener = _waitCreateDialogList[0];
        _waitCreateDialogList.RemoveAt(0);
        opener();
    }

    public void OnDialogOpen(SDialog dialog)
    {
        SPlayer.isRunning = !hasAnyDialog;
        HideGo.Instance?.Hide();
        _listener.EmitEvent(EventType.OnDialogOpen, dialog.GetType());
    }

    public void OnDialogClose(SDialog dialog)
    {
        _dialogs?.Remove(dialog.GetType().Name);
        SPlayer.isRunning = !hasAnyDialog;
        if (HideGo.Instance != null && !hasAnyDialog)
        {
            HideGo.Instance.Show();
        }

        _listener.EmitEvent(EventType.OnDialogClose, dialog.GetType());
    }

    /// <summary>
    /// A dialog that went away without <see cref="SDialog.Close"/> (disposed, or its opening failed): its own
    /// entry is dropped, never another instance of its class, and the running flag and listeners follow.
    /// </summary>
    internal void OnDialogLeftStage(SDialog dialog)
    {
        Forget(dialog);
        SPlayer.isRunning = !hasAnyDialog;
        if (HideGo.Instance != null && !hasAnyDialog)
        {
            HideGo.Instance.Show();
        }

        _listener.EmitEvent(EventType.OnDialogClose, dialog.GetType());
    }

    /// <summary>Drops the dialog's entry when it is this very instance.</summary>
    internal void Forget(SDialog dialog)
    {
        var name = dialog.GetType().Name;
        if (_dialogs != null && _dialogs.TryGetValue(name, out var registered) && ReferenceEquals(registered, dialog))
        {
            _dialogs.Remove(name);
        }
    }

    // The wait list advances in scaled time, so it holds while the engine's time scale is 0.
    private void Step()
    {
        if (!hasAnyDialog)
        {
            _emptyDialogDuration += FrameworkRuntime.Current.Time.FrameDeltaTime;
            if (_emptyDialogDuration >= 1f && _waitCreateDialogList.Count > 0)
            {
                CheckDialogWaitList();
            }

            if (!hasAnyDialog)
            {
                return;
            }
        }

        _emptyDialogDuration = 0f;
    }
}
