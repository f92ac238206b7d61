using System.Reflection;

namespace ArenaDeck.Game.Framework;

public partial class SPlayer
{
    private static readonly List<SPresenter> s_presenters = new();
    private static readonly List<ISRemoveAbleContainer> s_presenterListeners = new();
    private static SPresenter[]? _presenterWalk;

    /// <summary>Where boot finds presenter classes; by default every subclass in the application's assemblies. Tests narrow it.</summary>
    internal static Func<IEnumerable<Type>>? PresenterTypeSource { get; set; }

    /// <summary>Every presenter, highest priority first (equal priorities in order of adding).</summary>
    public static IReadOnlyList<SPresenter> presenters => s_presenters;

    /// <summary>Adds a presenter in priority order and collects its "listener" event source.</summary>
    /// <returns>The presenter; null when its <see cref="SPresenter.Priority"/> threw (logged, not added).</returns>
    public static T? AddPresenter<T>(T presenter)
        where T : SPresenter
    {
        ArgumentNullException.ThrowIfNull(presenter);
        if (!TryPriority(presenter, out var priority))
        {
            return null;
        }

        if (FindListener(presenter) is { } container)
        {
            s_presenterListeners.Add(container);
        }

        // Inserted after every presenter of equal or higher priority: a stable order that a walk in progress never sees change.
        var index = s_presenters.Count;
        for (var i = 0; i < s_presenters.Count; i++)
        {
            if (TryPriority(s_presenters[i], out var other) && other < priority)
            {
                index = i;
                break;
            }
        }

        s_presenters.Insert(index, presenter);
        _presenterWalk = null;
        return presenter;
    }

    /// <summary>The presenter of exactly type <typeparamref name="T"/>, created and added when there is none (null when that fails).</summary>
    public static T? GetPresenter<T>()
        where T : SPresenter
    {
        foreach (var p in s_presenters)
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
        foreach (var p in s_presenters)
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
    private static SPresenter[] PresenterWalk() => _presenterWalk ??= s_presenters.ToArray();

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

    private static void ForgetPresenterInstances()
    {
        foreach (var p in s_presenters)
        {
            for (var t = p.GetType(); t != null; t = t.BaseType)
            {
                if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Presenter<>))
                {
                    t.GetMethod("ForgetInstance", BindingFlags.NonPublic | BindingFlags.Static)?.Invoke(null, null);
                }
            }
        }
    }
}
