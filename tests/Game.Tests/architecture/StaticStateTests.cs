using System.Collections.Frozen;
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>
/// State lives in the runtime, not in the process: a static the game can write outlives its runtime, leaks between
/// tests and forces them to run one at a time. The statics below were there when this test was written; the list may
/// only shrink. Hold new state in a per-runtime holder (as the engine's <c>PhysicsWorld.For(runtime)</c> does).
/// </summary>
public sealed class StaticStateTests
{
    private static readonly string[] Known =
    [
        "FightLooks.Sprites",
    ];

    [Fact]
    public void The_game_adds_no_static_mutable_state()
    {
        KnownList.Check(MutableStatics(typeof(ArenaDeck.Game.Framework.SPlayer).Assembly), Known, "New static mutable state (hold it per runtime instead)");
    }

    [Fact]
    public void Assignable_fields_and_changeable_collections_count_and_frozen_or_constant_ones_do_not()
    {
        var found = MutableStatics(typeof(StaticStateTests).Assembly).Where(n => n.StartsWith(nameof(StaticStateTests) + "." + nameof(Sample) + ".", StringComparison.Ordinal));
        Assert.Equal(["StaticStateTests.Sample.Counter", "StaticStateTests.Sample.Items", "StaticStateTests.Sample.Named"], found.Order(StringComparer.Ordinal));
    }

    /// <summary>Static fields that can be assigned, and static read-only fields holding a collection that can be changed.</summary>
    internal static IEnumerable<string> MutableStatics(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(t => !IsGenerated(t)))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || (field.IsInitOnly && !IsChangeableCollection(field.FieldType)))
                {
                    continue;
                }

                yield return $"{Name(type)}.{MemberName(field)}";
            }
        }
    }

    private static bool IsGenerated(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.Name.StartsWith('<'))
            {
                return true;
            }
        }

        return false;
    }

    // Frozen, immutable and read-only collections implement the collection interfaces too, but refuse every change.
    private static bool IsChangeableCollection(Type type) =>
        !type.IsArray && !IsUnchangeable(type) && (typeof(ICollection).IsAssignableFrom(type) || (type.IsGenericType && type.GetInterfaces().Any(i =>
            i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>))));

    private static bool IsUnchangeable(Type type) =>
        type.Name.StartsWith("Frozen", StringComparison.Ordinal) || type.Name.StartsWith("Immutable", StringComparison.Ordinal) || type.Name.StartsWith("ReadOnly", StringComparison.Ordinal);

    private static string Name(Type type) => type.DeclaringType == null ? type.Name : Name(type.DeclaringType) + "." + type.Name;

    // An automatic property's field is named <Name>k__BackingField.
    private static string MemberName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

    // One of each kind of static the scan must tell apart.
    private static class Sample
    {
        public const int Limit = 1;
        public static readonly int[] Table = [1];
        public static readonly string Text = "fixed";
        public static readonly FrozenSet<string> Fixed = new[] { "a" }.ToFrozenSet();
        public static readonly List<int> Items = new();
        public static int Counter = 1;

        public static string Named { get; set; } = "";
    }
}
