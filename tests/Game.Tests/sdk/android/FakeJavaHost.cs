using ArenaDeck.Engine.Java;

namespace ArenaDeck.Game.Tests.Sdk.Android;

/// <summary>
/// A host application's Java side in miniature: an activity whose text is the bridge descriptor, a native bridge
/// object that records the calls it gets and answers what the test sets, and the boxed classes.
/// </summary>
internal sealed class FakeJavaHost : IJavaHost
{
    public const string BridgeClass = "com.example.sdk.NativeBridge";

    public const string Descriptor =
        "{\"bridge\":{\"clazz\":\"" + BridgeClass + "\",\"instance\":\"INSTANCE\",\"on\":\"nOn\",\"do\":\"nDo\",\"is\":\"nIs\",\"jump\":\"nJump\"," +
        "\"set\":\"nSet\",\"getInt\":\"nGetInt\",\"getString\":\"nGetString\",\"getLong\":\"nGetLong\",\"getFloat\":\"nGetFloat\"," +
        "\"getDouble\":\"nGetDouble\",\"getObject\":\"nGetObject\"}," +
        "\"IVale\":{\"clazz\":\"com.example.sdk.IGameCallback\",\"on\":\"on\",\"do\":\"do\",\"is\":\"is\",\"jump\":\"jump\",\"set\":\"set\"," +
        "\"getInt\":\"getInt\",\"getString\":\"getString\",\"getLong\":\"getLong\",\"getFloat\":\"getFloat\",\"getDouble\":\"getDouble\",\"getObject\":\"getObject\"}}";

    private readonly object _gate = new();
    private readonly JavaObject _activity;
    private readonly JavaObject _native;
    private readonly List<JavaObject> _created = new();

    public FakeJavaHost(string? descriptor = Descriptor)
    {
        ActivityText = descriptor;
        _activity = new JavaObject(this, "org.arenadeck.host.GameActivity");
        _native = new JavaObject(this, BridgeClass);
    }

    /// <summary>What the activity's toString() answers (the host's "null" when it publishes nothing).</summary>
    public string? ActivityText { get; set; }

    /// <summary>Every call on the native bridge object: its method and arguments.</summary>
    public List<(string Method, object?[] Args)> Calls { get; } = new();

    /// <summary>What the native bridge's methods answer.</summary>
    public Dictionary<string, object?> Answers { get; } = new();

    public IReadOnlyList<JavaObject> Created
    {
        get
        {
            lock (_gate)
            {
                return _created.ToArray();
            }
        }
    }

    public JavaClass FindClass(string className) =>
        className is JavaHostNames.PlayerClass or BridgeClass ? new JavaClass(this, className) : throw new JavaException("ClassNotFoundException: " + className);

    public object? GetStaticField(JavaClass javaClass, string fieldName) => (javaClass.Name, fieldName) switch
    {
        (JavaHostNames.PlayerClass, JavaHostNames.ActivityField) => _activity,
        (BridgeClass, "INSTANCE") => _native,
        _ => throw new JavaException("NoSuchFieldException: " + fieldName),
    };

    public object? CallMethod(JavaObject target, string methodName, object?[] args)
    {
        if (ReferenceEquals(target, _activity) && methodName == "toString")
        {
            return ActivityText;
        }

        if (ReferenceEquals(target, _native))
        {
            Calls.Add((methodName, args));
            return Answers.GetValueOrDefault(methodName);
        }

        throw new JavaException("NoSuchMethodException: " + methodName);
    }

    public JavaObject NewObject(string className, object?[] args)
    {
        var made = new JavaObject(this, className, args.Length > 0 ? args[0] : null);
        lock (_gate)
        {
            _created.Add(made);
        }

        return made;
    }
}
