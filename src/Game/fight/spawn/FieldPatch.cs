/*
 * Apply looks up each JSON member as a field by reflection and stores what Convert makes of its
 * value. Convert picks a reader by the field's type and calls itself for list and array elements
 * and Apply for nested objects, so the two recurse through content of any depth. The place text
 * grows on the way down, for example to card.spawns[1].effect, and Fail puts it in front of the
 * message.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Writes a JSON object's members onto the public fields of the same names, so content lists only what differs from a
/// carrier's neutral values. Unknown names and values of the wrong kind are errors naming the place in the file.
/// </summary>
public static class FieldPatch
{
    public static void Apply(object target, JsonElement patch, string where)
    {
        if (patch.ValueKind != JsonValueKind.Object)
        {
            throw Fail(where, "expected an object of field values");
        }

        var type = target.GetType();
        // Fields are written one by one, so an error leaves the earlier ones changed; a name
        // listed twice ends with its last value.
        foreach (var member in patch.EnumerateObject())
        {
            // The name must match in case too, and static fields are not found.
            var field = type.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance);
            var at = $"{where}.{member.Name}";
            if (field == null || field.IsInitOnly)
            {
                throw Fail(at, $"{type.Name} has no settable field of this name");
            }

            field.SetValue(target, Convert(member.Value, field.FieldType, at));
        }
    }

    /// <summary>The names of a type's settable public fields (for checking content against it).</summary>
    public static bool HasField(Type type, string name) =>
        type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is { IsInitOnly: false };

    public static object Convert(JsonElement value, Type type, string where)
    {
        // A nullable field is read as its underlying type, so JSON null is an error for a float?
        // field, while a string field accepts it.
        var nullable = Nullable.GetUnderlyingType(type);
        if (nullable != null)
        {
            return Convert(value, nullable, where);
        }

        try
        {
            if (type == typeof(float))
            {
                // JSON has no number for infinity, so the text "Infinity" stands for it; other
                // text makes GetSingle throw and ends as a content error.
                return value.ValueKind == JsonValueKind.String && value.GetString() == "Infinity"
                    ? float.PositiveInfinity
                    : value.GetSingle();
            }

            if (type == typeof(int))
            {
                return value.GetInt32();
            }

            if (type == typeof(bool))
            {
                return value.GetBoolean();
            }

            if (type == typeof(string))
            {
                return value.ValueKind == JsonValueKind.Null ? null! : value.GetString()!;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            throw Fail(where, $"expected a {type.Name}, got {value.ValueKind}");
        }

        if (type.IsEnum)
        {
            if (value.ValueKind == JsonValueKind.String && Enum.TryParse(type, value.GetString(), ignoreCase: false, out var e))
            {
                return e!;
            }

            throw Fail(where, $"expected one of {string.Join(", ", Enum.GetNames(type))}");
        }

        if (type == typeof(Color))
        {
            if (value.ValueKind == JsonValueKind.String && Color.TryParseHex(value.GetString(), out var color))
            {
                return color;
            }

            throw Fail(where, "expected a colour as \"RRGGBB\" or \"RRGGBBAA\"");
        }

        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            return ReadVector(value, type == typeof(Vector3) ? 3 : 2, where, type);
        }

        // Must come before the class case below, because a List also has a parameterless
        // constructor and would be patched as an object. The new list replaces the field's old
        // one; nothing is appended.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var elementType = type.GetGenericArguments()[0];
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            foreach (var (item, i) in Items(value, where))
            {
                list.Add(Convert(item, elementType, $"{where}[{i}]"));
            }

            return list;
        }

        if (type.IsArray)
        {
            var elementType = type.GetElementType()!;
            // Gathered first because the array needs its length when it is created.
            var items = Items(value, where).ToList();
            var array = Array.CreateInstance(elementType, items.Count);
            foreach (var (item, i) in items)
            {
                array.SetValue(Convert(item, elementType, $"{where}[{i}]"), i);
            }

            return array;
        }

        // Builds a new object instead of patching the one the field holds, so members left out get
        // the defaults of their type, not the target's earlier values.
        if (type.IsClass && type.GetConstructor(Type.EmptyTypes) != null)
        {
            var instance = Activator.CreateInstance(type)!;
            Apply(instance, value, where);
            return instance;
        }

        throw Fail(where, $"values of type {type.Name} cannot be written from content");
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets the compiler see that the path
    /// ends there.
    /// </summary>
    public static InvalidDataException Fail(string where, string message) => new($"{where}: {message}.");

    private static IEnumerable<(JsonElement Item, int Index)> Items(JsonElement value, string where)
    {
        // As an iterator this check runs only when the result is enumerated, which both callers do
        // at once.
        if (value.ValueKind != JsonValueKind.Array)
        {
            throw Fail(where, "expected a list");
        }

        var i = 0;
        foreach (var item in value.EnumerateArray())
        {
            yield return (item, i++);
        }
    }

    private static object ReadVector(JsonElement value, int n, string where, Type type)
    {
        // The exact length is checked first, so the loop below cannot write past the three slots
        // of the buffer.
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != n)
        {
            throw Fail(where, $"expected a list of {n.ToString(CultureInfo.InvariantCulture)} numbers");
        }

        Span<float> v = stackalloc float[3];
        var i = 0;
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number)
            {
                throw Fail(where, "expected numbers");
            }

            v[i++] = item.GetSingle();
        }

        return type == typeof(Vector3) ? new Vector3(v[0], v[1], v[2]) : new Vector2(v[0], v[1]);
    }
}
