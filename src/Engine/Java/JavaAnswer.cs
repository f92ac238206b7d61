namespace ArenaDeck.Engine.Java;

/// <summary>Turns what the host answered into the type the caller asked for, unwrapping boxed objects.</summary>
internal static class JavaAnswer
{
    public static T As<T>(object? answer, string what)
    {
        switch (answer)
        {
            case T value:
                return value;
            case JavaObject { Value: T boxed }:
                return boxed;
            case null when default(T) == null:
                return default!;
            default:
                throw new JavaException(what + " answered " + (answer?.GetType().Name ?? "null") + ", not " + typeof(T).Name);
        }
    }
}
