/*
 * Checks two kinds of singleton: DontDestroy, whose first instance outlives scene loads, and
 * SingletonMonoBehavior, whose instance belongs to the loaded scene. The constructor registers
 * scenes A and B, and the tests load them and compare what Instance returns before and after.
 * Instances are kept per runtime, so the current runtime decides which one is found.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Singletons;

/// <summary>
/// Empty because the base class does all the work; its name still matters, as a test expects the
/// created object to carry it.
/// </summary>
public sealed class Manager : DontDestroy<Manager>
{
}

public sealed class SceneThing : SingletonMonoBehavior<SceneThing>
{
}

public sealed class SingletonTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public SingletonTests()
    {
        _fx.Runtime.Scenes.Register("A", _ =>
        {
            // Two managers in one scene: the first becomes the instance and the second removes its
            // own game object.
            new GameObject("first").AddComponent<Manager>();
            new GameObject("second").AddComponent<Manager>();
            new GameObject("thing").AddComponent<SceneThing>();
        });
        _fx.Runtime.Scenes.Register("B", _ => new GameObject("thing").AddComponent<SceneThing>());
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Each_runtime_has_its_own_instances()
    {
        var first = Manager.Instance;
        var firstThing = SceneThing.Instance;
        // Creating this runtime makes it current, so the same Instance properties now lead to
        // different objects.
        using var other = new Runtime(new RuntimeOptions { Log = _fx.Log, RealClock = new ManualClock(), PreferencesPath = _fx.PrefsPath + ".other" });

        Assert.NotSame(first, Manager.Instance);
        Assert.NotSame(firstThing, SceneThing.Instance);
        Assert.Same(other, Manager.Instance.Runtime);

        _fx.Runtime.MakeCurrent();
        Assert.Same(first, Manager.Instance);
        Assert.Same(firstThing, SceneThing.Instance);
    }

    [Fact]
    public void The_first_manager_survives_scene_loads_and_a_later_copy_destroys_its_object()
    {
        _fx.Runtime.Scenes.LoadScene("A");
        var first = _fx.Runtime.FindObject("first");
        Assert.Null(_fx.Runtime.FindObject("second"));
        Assert.Same(first!.GetComponent<Manager>(), Manager.Instance);

        _fx.Runtime.Scenes.LoadScene("B");
        // Scene B contains no manager, so this one can only have survived by living outside the
        // scene that was replaced.
        Assert.True(first.IsAlive);
        Assert.Same(first.GetComponent<Manager>(), Manager.Instance);
    }

    [Fact]
    public void A_manager_made_through_Instance_registers_itself_under_its_class_name()
    {
        var made = Manager.Instance;
        Assert.Equal("Manager", made.Name);
        Assert.Same(made, Manager.Instance);
        Assert.True(made.GameObject.Scene.IsPersistent);
    }

    [Fact]
    public void A_scene_singleton_is_found_again_in_the_next_scene_never_the_destroyed_one()
    {
        _fx.Runtime.Scenes.LoadScene("A");
        var inA = SceneThing.Instance;
        _fx.Runtime.Scenes.LoadScene("B");
        // The reference from scene A is dead by now, so Instance has to look again and find the
        // object scene B built.
        var inB = SceneThing.Instance;
        Assert.False(inA.IsAlive);
        Assert.True(inB.IsAlive);
        Assert.NotSame(inA, inB);
    }

    [Fact]
    public void A_component_found_by_Instance_before_its_creation_step_is_not_destroyed_by_it()
    {
        SceneThing? found = null;
        _fx.Runtime.Scenes.Register("C", _ =>
        {
            var go = new GameObject("thing");
            go.AddComponent<SceneThing>();
            // The lookup runs inside the scene's build callback, straight after AddComponent.
            // Single also confirms that exactly one component is there.
            found = _fx.Runtime.FindAll<SceneThing>(includeInactive: true).Single();
        });
        _fx.Runtime.Scenes.LoadScene("C");
        Assert.NotNull(found);
        Assert.Same(found, SceneThing.Instance);
        // Gives any pending creation work a frame to run; the component must not take itself for a
        // duplicate and destroy its object.
        _fx.Frame(0.016f);
        Assert.True(found!.IsAlive);
    }
}
