using System.Reflection;

namespace ArenaDeck.Game.Framework;

public partial class SPlayer
{
    private readonly List<SPresenter> _presenters = new();
    private readonly List<ISRemoveAbleContainer> _presenterListeners = new();
    private SPresenter[]? _presenterWalk;
    private Func<IEnumerable<Type>>? _presenterTypeSource;

    /// <summary>Where boot finds presenter classes; by default every subclass in the application's assemblies. Tests narrow it.</summary>
    internal static Func<IEnumerable<Type>>? PresenterTypeSource { get => instance._presenterTypeSource; set => instance._presenterTypeSource = value; }

    /// <summary>Every presenter, highest priority first (equal priorities in order of adding).</summary>
    public static IReadOnlyList<SPresenter> presenters => instance._presenters;

    /// <summary>Adds a presenter in priority order and collects its "listener" event source.</summary>
    /// <returns>The presenter; null when its <see cref="SPresenter.Priority"/> threw (logged, not added).</returns>
    public static T? AddPresenter<T>(T presenter)
        where T : SPresenter
    {
        ArgumentNullException.ThrowIfNull(presenter);
        var root = instance;
        if (!TryPriority(presenter, out var priority))
        {
            return null;
        }

        if (FindListener(presenter) is { } container)
        {
            root._presenterListeners.Add(container);
        }

        // Inserted after every presenter of equal or higher priority: a stable order that a walk in progress never sees change.
        var list = root._presenters;
        var index = list.Count;
        for (var i = 0; i < list.Count; i++)
        {
            if (TryPriority(list[i], out var other) && other < priority)
            {
                index = i;
                break;
            }
        }

        list.Insert(index, presenter);
        root._presenterWalk = null;
        return presenter;
    }

    /// <summary>The presenter of exactly type <typeparamref name="T"/>, created and added when there is none (null when that fails).</summary>
    public static T? GetPresenter<T>()
        where T : SPresenter
    {
        foreach (var p in instance._presenters)
        {
            if (p.GetType() == typeof(T))
            {
                return (T)p;
            }
        }

        try
        {
            return AddPresenter(Activator.CreateInstance<T>());
        }
        catch (Exception e) when (e is MissingMethodException or MemberAccessException or TargetInvocationException or ArgumentException or NotSupportedException or InvalidOperationException)
        {
            FrameworkLog.Error("GetPresenter failed:" + typeof(T).FullName + ", " + e);
            return null;
        }
    }

    public static bool HasPresenter(Type type)
    {
        foreach (var p in instance._presenters)
        {
            if (p.GetType() == type)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Creates one presenter of every concrete presenter class not yet present; a class that cannot be made is logged and skipped.</summary>
    public static void LoadAllPresenter()
    {
        var types = PresenterTypeSource?.Invoke() ?? ReflectionUtils.GetSubClassName(typeof(SPresenter));
        foreach (var type in types)
        {
            if (type.IsAbstract || type.ContainsGenericParameters || HasPresenter(type))
            {
                continue;
            }

            try
            {
                AddPresenter((SPresenter)Activator.CreateInstance(type)!);
            }
            catch (Exception e) when (e is MissingMethodException or MemberAccessException or TargetInvocationException or ArgumentException or NotSupportedException or InvalidCastException)
            {
                FrameworkLog.Error("LoadAllPresenter failed:" + type.FullName + ", " + e.Message);
            }
        }
    }

    // A presenter's priority is its own code: one that throws must not take the boot or the caller down with it.
    private static bool TryPriority(SPresenter presenter, out int priority)
    {
        try
        {
            priority = presenter.Priority();
            return true;
        }
        catch (Exception e)
        {
            FrameworkLog.Error("Presenter Priority failed:" + presenter.GetType().FullName + ", " + e);
            priority = 0;
            return false;
        }
    }

    // The walk runs over a snapshot, so a presenter added by a hook joins the list without breaking the walk.
    private SPresenter[] PresenterWalk() => _presenterWalk ??= _presenters.ToArray();

    private static ISRemoveAbleContainer? FindListener(SPresenter presenter)
    {
        var type = presenter.GetType();
        var property = type.GetProperty("listener", BindingFlags.Public | BindingFlags.Instance);
        if (property != null && property.GetIndexParameters().Length == 0)
        {
            return property.GetValue(presenter) as ISRemoveAbleContainer;
        }

        return type.GetField("listener", BindingFlags.Public | BindingFlags.Instance)?.GetValue(presenter) as ISRemoveAbleContainer;
    }
}
