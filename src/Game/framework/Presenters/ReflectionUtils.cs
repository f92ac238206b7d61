using System.Reflection;

namespace ArenaDeck.Game.Framework;

/// <summary>Finds classes by base class or interface across the application's loaded assemblies.</summary>
public static class ReflectionUtils
{
    /// <summary>
    /// Every class deriving from <paramref name="superClassType"/> at any depth (abstract ones included), in
    /// every loaded assembly that can see it (its own and those referencing it), assemblies in load order.
    /// </summary>
    public static List<Type> GetSubClassName(Type superClassType)
    {
        var result = new List<Type>();
        var home = superClassType.Assembly;
        var homeName = home.GetName().Name;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly != home && !References(assembly, homeName))
            {
                continue;
            }

            foreach (var type in TypesOf(assembly))
            {
                if (type.IsClass && type != superClassType && superClassType.IsAssignableFrom(type))
                {
                    result.Add(type);
                }
            }
        }

        return result;
    }

    /// <summary>Every type of every loaded assembly that implements <paramref name="interfaceType"/>.</summary>
    public static List<Type> GetIntefaceName(Type interfaceType)
    {
        var result = new List<Type>();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            foreach (var type in TypesOf(assembly))
            {
                if (Array.IndexOf(type.GetInterfaces(), interfaceType) >= 0)
                {
                    result.Add(type);
                }
            }
        }

        return result;
    }

    private static bool References(Assembly assembly, string? name)
    {
        if (assembly.IsDynamic)
        {
            return false;
        }

        foreach (var reference in assembly.GetReferencedAssemblies())
        {
            if (reference.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.Where(t => t != null).ToArray()!;
        }
    }
}
