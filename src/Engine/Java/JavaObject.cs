namespace ArenaDeck.Engine.Java;

/// <summary>A Java object of the host; the boxed classes (java.lang.Integer and the like) carry their value.</summary>
public class JavaObject
{
    public JavaObject(IJavaHost host, string className, object? value = null)
    {
        Host = host ?? throw new ArgumentNullException(nameof(host));
        ClassName = className ?? throw new ArgumentNullException(nameof(className));
        Value = value;
    }

    public IJavaHost Host { get; }

    public string ClassName { get; }

    /// <summary>The value of a boxed object, or none.</summary>
    public object? Value { get; }

    /// <summary>Calls a method and converts its answer; a wrong answer type is a <see cref="JavaException"/>.</summary>
    public T Call<T>(string methodName, params object?[] args) => JavaAnswer.As<T>(Host.CallMethod(this, methodName, args), ClassName + "." + methodName);

    public void Call(string methodName, params object?[] args) => Host.CallMethod(this, methodName, args);

    /// <summary>The value's text for a boxed object, the class name otherwise; never a call into the host.</summary>
    public override string ToString() => Value?.ToString() ?? ClassName;
}
