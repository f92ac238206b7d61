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
        "AccountLog.MaskedKeys",
        "FightLooks.Sprites",
    ];

    [Fact]
    public void The_game_adds_no_static_mutable_state()
    {
        KnownList.Check(MutableStatics(typeof(ArenaDeck.Game.Framework.SPlayer).Assembly), Known, "New static mutable state (hold it per runtime instead)");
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

    private static bool IsChangeableCollection(Type type) =>
        !type.IsArray && typeof(ICollection).IsAssignableFrom(type) || (type.IsGenericType && type.GetInterfaces().Any(i =>
            i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>) && !type.Name.StartsWith("Frozen", StringComparison.Ordinal) && !type.Name.StartsWith("Immutable", StringComparison.Ordinal) && !type.Name.StartsWith("ReadOnly", StringComparison.Ordinal)));

    private static string Name(Type type) => type.DeclaringType == null ? type.Name : Name(type.DeclaringType) + "." + type.Name;

    // An automatic property's field is named <Name>k__BackingField.
    private static string MemberName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

}
