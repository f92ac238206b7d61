namespace ArenaDeck.Engine.Java;

/// <summary>A handle on a Java class of the host.</summary>
public sealed class JavaClass
{
    public JavaClass(IJavaHost host, string name)
    {
        Host = host ?? throw new ArgumentNullException(nameof(host));
        Name = name ?? throw new ArgumentNullException(nameof(name));
    }

    public IJavaHost Host { get; }

    public string Name { get; }

    /// <summary>A static field, converted to <typeparamref name="T"/>; a wrong type is a <see cref="JavaException"/>.</summary>
    public T GetStatic<T>(string fieldName) => JavaAnswer.As<T>(Host.GetStaticField(this, fieldName), Name + "." + fieldName);
}
