using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace ArenaDeck.Engine.Core;

/// <summary>
/// Finds the first null that a data file put where its record type says there is always a value (a JSON
/// <c>null</c> for a list, a record, a text), so a broken file is refused at load, naming the member, instead of
/// failing later with a null reference that names nothing.
/// </summary>
public static class ContentNulls
{
    /// <summary>Throws a <see cref="ContentException"/> for <paramref name="relativePath"/> at the first such null.</summary>
    public static void Require(object root, string relativePath)
    {
        ArgumentNullException.ThrowIfNull(root);
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var context = new NullabilityInfoContext();
        if (Find(root, "", context, visited) is { } where)
        {
            throw ContentException.In(relativePath, $"'{where}' must not be null.");
        }
    }

    private static string? Find(object value, string path, NullabilityInfoContext context, HashSet<object> visited)
    {
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string || !visited.Add(value))
        {
            return null;
        }

        if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
            {
                if (entry.Value != null && Find(entry.Value, $"{path}.{entry.Key}", context, visited) is { } inner)
                {
                    return inner;
                }
            }

            return null;
        }

        if (value is IList list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is { } item && Find(item, $"{path}[{i}]", context, visited) is { } inner)
                {
                    return inner;
                }
            }

            return null;
        }

        // Only the game's own records are walked; library types hold their own invariants.
        if (type.Assembly == typeof(object).Assembly || type.IsValueType)
        {
            return null;
        }

        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsDefined(typeof(JsonIgnoreAttribute)))
            {
                continue;
            }

            var where = path.Length == 0 ? field.Name : path + "." + field.Name;
            var found = Check(field.GetValue(value), where, context.Create(field), context, visited);
            if (found != null)
            {
                return found;
            }
        }

        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || property.SetMethod is not { IsPublic: true } || property.GetMethod is not { IsPublic: true }
                || property.IsDefined(typeof(JsonIgnoreAttribute)))
            {
                continue;
            }

            var where = path.Length == 0 ? property.Name : path + "." + property.Name;
            var found = Check(property.GetValue(value), where, context.Create(property), context, visited);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static string? Check(object? member, string where, NullabilityInfo info, NullabilityInfoContext context, HashSet<object> visited)
    {
        if (member == null)
        {
            return info.ReadState == NullabilityState.NotNull ? where : null;
        }

        // A list whose items are declared never null must hold no null item.
        var itemInfo = info.ElementType ?? (info.GenericTypeArguments.Length == 1 ? info.GenericTypeArguments[0] : null);
        if (member is IList items && itemInfo?.ReadState == NullabilityState.NotNull)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i] == null)
                {
                    return $"{where}[{i}]";
                }
            }
        }

        return Find(member, where, context, visited);
    }
}
