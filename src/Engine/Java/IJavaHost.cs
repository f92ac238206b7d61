namespace ArenaDeck.Engine.Java;

/// <summary>
/// The Java side of a host application, as native code reaches it: classes by name, their static fields, named
/// methods on objects and new objects of named classes. Answers are .NET primitives and strings, or Java objects.
/// A failure on the Java side is raised as <see cref="JavaException"/>.
/// </summary>
public interface IJavaHost
{
    /// <summary>The class of that fully qualified name; throws when there is none.</summary>
    JavaClass FindClass(string className);

    object? GetStaticField(JavaClass javaClass, string fieldName);

    object? CallMethod(JavaObject target, string methodName, object?[] args);

    /// <summary>A new object of the named class, built with the given constructor arguments.</summary>
    JavaObject NewObject(string className, object?[] args);
}
