namespace ArenaDeck.Engine.Java;

/// <summary>
/// A .NET object that implements a Java interface: the host hands every call the Java side makes on it to
/// <see cref="Invoke"/>, possibly from a Java thread. What a proxy does not handle goes to <see cref="DefaultInvoke"/>.
/// </summary>
public abstract class JavaProxy : JavaObject
{
    protected JavaProxy(IJavaHost host, string interfaceName)
        : base(host, interfaceName)
    {
    }

    public string InterfaceName => ClassName;

    /// <summary>One call from the Java side: the method's name and its arguments; the answer goes back to Java.</summary>
    public virtual object? Invoke(string methodName, object?[]? args) => DefaultInvoke(methodName, args);

    /// <summary>The object methods every Java object has; any other name is a missing method.</summary>
    protected object? DefaultInvoke(string methodName, object?[]? args) => methodName switch
    {
        "toString" => InterfaceName + "@proxy",
        "hashCode" => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this),
        "equals" => args is { Length: 1 } && ReferenceEquals(args[0], this),
        _ => throw new JavaException("No method " + methodName + " on the proxy of " + InterfaceName),
    };
}
