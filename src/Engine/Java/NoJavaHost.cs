/*
 * Implements the Java host by refusing: each operation throws a JavaException whatever its
 * arguments, so callers must catch that rather than test for null.
 */
namespace ArenaDeck.Engine.Java;

/// <summary>The host of a platform without Java (the desktop): every class is missing.</summary>
public sealed class NoJavaHost : IJavaHost
{
    public static readonly NoJavaHost Instance = new();

    /// <summary>
    /// Private, so callers share the one stateless Instance.
    /// </summary>
    private NoJavaHost()
    {
    }

    public JavaClass FindClass(string className) => throw Missing();

    public object? GetStaticField(JavaClass javaClass, string fieldName) => throw Missing();

    public object? CallMethod(JavaObject target, string methodName, object?[] args) => throw Missing();

    public JavaObject NewObject(string className, object?[] args) => throw Missing();

    /// <summary>
    /// Only builds the exception; callers throw it, which also satisfies their return types.
    /// </summary>
    private static JavaException Missing() => new("There is no Java host on this platform.");
}
