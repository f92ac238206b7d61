using ArenaDeck.Engine.Tweening;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A named animation of a component's children, made of timed items. It is advanced by the root's
/// <see cref="UiRoot.Update"/> on the root's clock while its owner is on the stage; a disposed owner stops it silently.
/// </summary>
public sealed class UiTransition
{
    private readonly List<UiTransitionItem> _items = new();
    private Action? _onComplete;
    private int _times = 1;
    private double _startTime;
    private double _detachedElapsed;
    private bool _attached;
    private long _cycle;

    public UiTransition(string name) => Name = name;

    public string Name { get; }

    public UiComponent? Owner { get; internal set; }

    public IReadOnlyList<UiTransitionItem> Items => _items;

    /// <summary>Plays by itself each time the owner is added to the stage.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Cycles played by <see cref="AutoPlay"/>; -1 repeats forever.</summary>
    public int AutoPlayTimes { get; set; } = 1;

    public float AutoPlayDelay { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Length of one cycle: the end of the latest item.</summary>
    public float CycleDuration
    {
        get
        {
            var end = 0f;
            foreach (var item in _items)
            {
                end = MathF.Max(end, item.Time + item.Duration);
            }

            return end;
        }
    }

    /// <summary>Adds an item, keeping items ordered by start time (equal times keep the order given).</summary>
    public void AddItem(UiTransitionItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var index = _items.Count;
        while (index > 0 && _items[index - 1].Time > item.Time)
        {
            index--;
        }

        _items.Insert(index, item);
    }

    /// <summary>Plays from the beginning (restarting when already playing); -1 <paramref name="times"/> loops forever.</summary>
    public void Play(Action? onComplete = null, int times = 1, float delay = 0f)
    {
        StopSilently();
        if (Owner == null || Owner.IsDisposed)
        {
            return;
        }

        _onComplete = onComplete;
        _times = times < 0 ? -1 : Math.Max(1, times);
        _cycle = 0;
        foreach (var item in _items)
        {
            item.Started = false;
        }

        IsPlaying = true;
        _detachedElapsed = -Math.Max(0f, delay);
        if (Owner.Root != null)
        {
            Attach(Owner.Root);
        }
    }

    /// <summary>Stops where it stands, without running the completion callback.</summary>
    public void Stop() => StopSilently();

    internal void Attach(UiRoot root)
    {
        if (!IsPlaying || _attached)
        {
            return;
        }

        _attached = true;
        _startTime = root.Time - _detachedElapsed;
        root.RegisterTransition(this);
    }

    internal void Detach(UiRoot root)
    {
        if (!_attached)
        {
            return;
        }

        _attached = false;
        _detachedElapsed = root.Time - _startTime;
        root.UnregisterTransition(this);
    }

    internal void OwnerEnteredStage(UiRoot root)
    {
        if (AutoPlay && !IsPlaying)
        {
            Play(null, AutoPlayTimes, AutoPlayDelay);
        }
        else
        {
            Attach(root);
        }
    }

    /// <summary>Applies the transition at the root time <paramref name="now"/>; returns false once it has ended.</summary>
    internal bool Advance(double now)
    {
        if (!IsPlaying)
        {
            return false;
        }

        if (Owner == null || Owner.IsDisposed)
        {
            StopSilently();
            return false;
        }

        var elapsed = now - _startTime;
        if (elapsed < 0)
        {
            return true;
        }

        double cycleLength = CycleDuration;
        var cycle = cycleLength <= 0 ? 0 : (long)(elapsed / cycleLength);
        if (cycleLength <= 0 || (_times > 0 && cycle >= _times))
        {
            ApplyAt(double.PositiveInfinity);
            Complete();
            return false;
        }

        if (cycle != _cycle)
        {
            // Finish the cycle that was left so chained items end on their final values.
            ApplyAt(double.PositiveInfinity);
            _cycle = cycle;
        }

        ApplyAt(elapsed - (cycle * cycleLength));
        return true;
    }

    private void ApplyAt(double local)
    {
        foreach (var item in _items)
        {
            if (local < item.Time)
            {
                continue;
            }

            var target = ResolveTarget(item);
            if (target == null)
            {
                continue;
            }

            if (!item.Started)
            {
                item.Started = true;
                item.StartValue = item.From ?? UiTransitionItem.Read(target, item.Property);
            }

            if (item.Property == UiTransitionProperty.Visible)
            {
                UiTransitionItem.Write(target, item.Property, item.To);
                continue;
            }

            var t = item.Duration <= 0f ? 1f : (float)Math.Min(1.0, (local - item.Time) / item.Duration);
            var eased = Easing.Evaluate(item.Ease, t);
            UiTransitionItem.Write(target, item.Property, item.StartValue + ((item.To - item.StartValue) * eased));
        }
    }

    private UiObject? ResolveTarget(UiTransitionItem item)
    {
        if (Owner == null)
        {
            return null;
        }

        var target = item.Target.Length == 0 ? Owner : Owner.GetChild(item.Target);
        return target == null || target.IsDisposed ? null : target;
    }

    private void Complete()
    {
        var callback = _onComplete;
        StopSilently();
        callback?.Invoke();
    }

    private void StopSilently()
    {
        _onComplete = null;
        IsPlaying = false;
        if (_attached && Owner?.Root != null)
        {
            Owner.Root.UnregisterTransition(this);
        }

        _attached = false;
    }
}
