/*
 * Turns a method call from the Java side into calls on the game's listeners. Invoke finds the verb
 * with Match, decodes the arguments with Args and lets Dispatch choose the route. On, Do and Set
 * go through Notify, which runs the whole listener list and answers null; the other verbs go
 * through Ask or AskValue, which return the first non-null answer or an empty value. Queries from
 * another thread block in RunOnMainThread until the main thread has answered or QueryTimeout has
 * passed. Arguments that cannot be decoded are logged and answered with EmptyAnswer.
 */
using ArenaDeck.Engine.Java;

namespace ArenaDeck.Game.sdk.bridge.android;

public sealed partial class AndroidCall
{
    /// <summary>
    /// The order is part of the logic: Match casts an index of its name table to this enum, so a
    /// member added or moved here needs the same change there.
    /// </summary>
    private enum Verb
    {
        On,
        Do,
        Is,
        Jump,
        Set,
        GetInt,
        GetString,
        GetLong,
        GetFloat,
        GetDouble,
        GetObject,
    }

    /// <summary>
    /// One call from the native side. The method name is matched without regard to letter case against the
    /// descriptor's interface methods; a name that matches none goes to the default proxy handling.
    /// </summary>
    public override object? Invoke(string methodName, object?[]? args)
    {
        if (string.IsNullOrEmpty(methodName))
        {
            return null;
        }

        if (Match(methodName) is not { } verb)
        {
            return DefaultInvoke(methodName, args);
        }

        // Turned into text now because the log lines that use it may run later on the main thread.
        // Arguments "shop", 3 and null give "shop,3,null".
        var argText = args == null || args.Length == 0 ? "[]" : string.Join(",", args.Select(a => a?.ToString() ?? "null"));
        try
        {
            // Throws ArgumentException when there are no arguments at all, which the catch below
            // turns into a log line and an empty answer.
            var read = new Args(args, verb == Verb.Jump);
            return Dispatch(verb, read, argText);
        }
        catch (Exception e) when (e is InvalidCastException or IndexOutOfRangeException or ArgumentException)
        {
            var cause = e.Message;
            OnMainThreadLater(() => SdkLog.LogError(typeof(AndroidCall).FullName, "." + verb + "(", argText, ") parameter is invalid :", cause));
            // Goes through the verb so that the Java caller still gets a value of the type it
            // asked for, such as a Boolean false for Is.
            return EmptyAnswer(verb);
        }
    }

    private Verb? Match(string methodName)
    {
        // Must stay in the order of Verb: index 3 is the Jump name and becomes Verb.Jump.
        var names = new[]
        {
            _names._IValeOnMethod, _names._IValeDoMethod, _names._IValeIsMethod, _names._IValeJumpMethod, _names._IValeSetMethod,
            _names._IValeGetIntMethod, _names._IValeGetStringMethod, _names._IValeGetLongMethod, _names._IValeGetFloatMethod,
            _names._IValeGetDoubleMethod, _names._IValeGetObjectMethod,
        };
        for (var i = 0; i < names.Length; i++)
        {
            // A method the descriptor does not name is stored as "", and the length test keeps
            // such an entry from matching. If two verbs share a name, the earlier one wins.
            if (names[i].Length > 0 && string.Equals(names[i], methodName, StringComparison.OrdinalIgnoreCase))
            {
                return (Verb)i;
            }
        }

        return null;
    }

    private object? Dispatch(Verb verb, Args a, string argText)
    {
        var key = a.Key;
        switch (verb)
        {
            case Verb.On:
            {
                // Arguments are decoded before Notify, so a wrong type throws inside Invoke's try
                // and not later in a posted job. The other cases keep this order too.
                var (i, s) = (a.Int, a.String(2));
                Notify("[on]:", key, argText, (SdkAction.OnAction l) => l(key, i, s));
                return null;
            }

            case Verb.Do:
            {
                var (i, b, s) = (a.Int, a.Bool(2), a.String(3));
                Notify("[Do]:", key, argText, (SdkAction.DoAction l) => l(key, i, b, s));
                return null;
            }

            case Verb.Set:
            {
                // The object is passed on as it came, with no unwrapping, and is null when the
                // fifth argument is missing.
                var (i, b, s, o) = (a.Int, a.Bool(2), a.String(3), a.Object(4));
                Notify("[set]:", key, argText, (SdkAction.SetAction l) => l(key, i, b, s, o));
                return null;
            }

            case Verb.Is:
            {
                var (i, s) = (a.Int, a.String(2));
                return Box("java.lang.Boolean", AskValue("[Is]:", key, argText, (SdkAction.IsAction l) => l(key, i, s), false));
            }

            case Verb.Jump:
            {
                // Jump carries its string at index 1 and its int at index 2; Args was told so by
                // the flag Invoke passed, which makes Int read index 2.
                var (s, i) = (a.String(1), a.Int);
                return Box("java.lang.Boolean", AskValue("[jump]:", key, argText, (SdkAction.JumpAction l) => l(key, s, i), false));
            }

            case Verb.GetInt:
            {
                var (i, s) = (a.Int, a.String(2));
                return Box("java.lang.Integer", AskValue("[getInt]:", key, argText, (SdkAction.GetIntAction l) => l(key, i, s), 0));
            }

            case Verb.GetString:
            {
                var (i, s) = (a.Int, a.String(2));
                return Box("java.lang.String", Ask<SdkAction.GetStringAction, string>("[getString]:", key, argText, (SdkAction.GetStringAction l) => l(key, i, s), string.Empty));
            }

            case Verb.GetLong:
            {
                var (i, s) = (a.Int, a.String(2));
                return Box("java.lang.Long", AskValue("[getLong]:", key, argText, (SdkAction.GetLongAction l) => l(key, i, s), 0L));
            }

            case Verb.GetFloat:
            {
                var (i, s) = (a.Int, a.String(2));
                return Box("java.lang.Float", AskValue("[getFloat]:", key, argText, (SdkAction.GetFloatAction l) => l(key, i, s), 0f));
            }

            case Verb.GetDouble:
            {
                var (i, s) = (a.Int, a.String(2));
                // The cast makes the answer a double?, so a listener's null still means "no
                // answer" and lets the next one try.
                return Box("java.lang.Double", AskValue("[getDouble]:", key, argText, (SdkAction.GetDoubleAction l) => (double?)l(key, i, s), 0.0));
            }

            // Serves GetObject, the one verb without its own case; a new verb would land here too.
            // The answer goes back unboxed, as the listener gave it.
            default:
            {
                var (i, s) = (a.Int, a.String(2));
                return Ask<SdkAction.GetObjectAction, object?>("[getObject]:", key, argText, (SdkAction.GetObjectAction l) => l(key, i, s), null);
            }
        }
    }

    // A notification runs its listeners on the main thread; the native thread does not wait for them.
    private void Notify<T>(string tag, string key, string argText, Action<T> call)
        where T : Delegate
    {
        // A call with an empty or null key is dropped without a log line.
        if (key.Length == 0)
        {
            return;
        }

        // Fetched on the calling thread as the call arrives, whereas a query fetches its listeners
        // on the main thread when it runs.
        var listeners = _listeners.Snapshot<T>();
        OnMainThreadLater(() =>
        {
            SdkLog.Log("Called", tag, key, "--", argText);
            foreach (var listener in listeners)
            {
                call(listener);
            }
        });
    }

    /// <summary>
    /// Falls back to empty at two points: inside the job when no listener answers, and outside it
    /// when the wait times out and yields null.
    /// </summary>
    private TAnswer Ask<T, TAnswer>(string tag, string key, string argText, Func<T, TAnswer?> call, TAnswer empty)
        where T : Delegate
        where TAnswer : class?
    {
        if (key.Length == 0)
        {
            return empty;
        }

        return OnMainThread(() =>
        {
            var answer = First(call) ?? empty;
            SdkLog.Log("Called", tag, key, "--", argText, "=>", answer);
            return answer;
        }) ?? empty;
    }

    /// <summary>
    /// Twin of Ask for value types. It is separate because TAnswer? is a Nullable under the struct
    /// constraint but a plain reference under the class one.
    /// </summary>
    private TAnswer AskValue<T, TAnswer>(string tag, string key, string argText, Func<T, TAnswer?> call, TAnswer empty)
        where T : Delegate
        where TAnswer : struct
    {
        if (key.Length == 0)
        {
            return empty;
        }

        return OnMainThreadValue<TAnswer>(() =>
        {
            var answer = FirstValue(call) ?? empty;
            SdkLog.Log("Called", tag, key, "--", argText, "=>", answer);
            return answer;
        }) ?? empty;
    }

    /// <summary>
    /// Asks the listeners in list order and stops at the first non-null answer, so later ones are
    /// not called. An empty string counts as an answer.
    /// </summary>
    private TAnswer? First<T, TAnswer>(Func<T, TAnswer?> call)
        where T : Delegate
        where TAnswer : class?
    {
        foreach (var listener in _listeners.Snapshot<T>())
        {
            if (call(listener) is { } answer)
            {
                return answer;
            }
        }

        return null;
    }

    /// <summary>
    /// Only null passes the question on. With answers null, false and true, the result is false and
    /// the third listener is not asked.
    /// </summary>
    private TAnswer? FirstValue<T, TAnswer>(Func<T, TAnswer?> call)
        where T : Delegate
        where TAnswer : struct
    {
        foreach (var listener in _listeners.Snapshot<T>())
        {
            if (call(listener) is { } answer)
            {
                return answer;
            }
        }

        return null;
    }

    // Log lines and listeners belong to the main thread: the engine's log is reached from there only.
    private void OnMainThreadLater(Action action)
    {
        // On the main thread the action has finished when this returns; from another thread it is
        // only queued.
        if (_mainThread.IsMainThread)
        {
            action();
        }
        else
        {
            _mainThread.Post(action);
        }
    }

    private TResult? OnMainThreadValue<TResult>(Func<TResult?> query)
        where TResult : struct => RunOnMainThread(() => new Answer<TResult?>(query())).Value;

    private TResult? OnMainThread<TResult>(Func<TResult?> query)
        where TResult : class? => RunOnMainThread(() => new Answer<TResult?>(query())).Value;

    /// <summary>Runs a query on the main thread: at once when already there, else posted and waited for.</summary>
    private Answer<TResult> RunOnMainThread<TResult>(Func<Answer<TResult>> query)
    {
        // Waiting here would block the very thread that has to run the posted job, so the query
        // runs directly.
        if (_mainThread.IsMainThread)
        {
            return query();
        }

        // Written by the main-thread job before done.Set and read only after Wait has succeeded,
        // so the native thread sees the finished answer.
        Answer<TResult> result = default;
        // Not disposed: a late main-thread job may still set it after the native thread gave up.
        var done = new ManualResetEventSlim();
        var abandoned = 0;
        _mainThread.Post(() =>
        {
            // Skips the listeners when the caller has already given up. With the two-second limit,
            // a job that starts after 2.5 seconds does nothing, while one that runs from 1.9 to
            // 2.3 seconds completes but its answer is dropped.
            if (Volatile.Read(ref abandoned) == 0)
            {
                result = query();
            }

            done.Set();
        });
        if (!done.Wait(QueryTimeout))
        {
            Interlocked.Exchange(ref abandoned, 1);
            SdkLog.LogError(true, typeof(AndroidCall).FullName, ": the main thread did not answer in time; empty answer");
            // The default Answer holds a null Value for the nullable types used here, which Ask
            // and AskValue replace with their empty value.
            return default;
        }

        return result;
    }

    /// <summary>
    /// Lets one RunOnMainThread serve both reference and value answers, with the nullable type
    /// chosen by the two wrappers above.
    /// </summary>
    private readonly record struct Answer<TResult>(TResult Value);

    /// <summary>The arguments of a native call in the verb's order: key, then int and string (string and int for Jump).</summary>
    private readonly struct Args
    {
        private readonly object?[] _args;
        private readonly bool _jump;

        public Args(object?[]? args, bool jump)
        {
            _args = args is { Length: > 0 } ? args : throw new ArgumentException("no arguments");
            _jump = jump;
            // Needs _args to be set first. A null key becomes "", which Notify, Ask and AskValue
            // then ignore.
            Key = String(0);
        }

        public string Key { get; }

        /// <summary>
        /// Accepts a plain int or a Java object holding one. Unlike a string, it may not be
        /// missing: On with only a key reads index 1 of a one-element array, and Invoke catches the
        /// resulting IndexOutOfRangeException.
        /// </summary>
        public int Int => _args[_jump ? 2 : 1] switch
        {
            int v => v,
            JavaObject { Value: int v } => v,
            var other => throw new InvalidCastException("not an int: " + (other?.ToString() ?? "null")),
        };

        /// <summary>
        /// Required like Int: a missing or null flag counts as an invalid call, not as false.
        /// </summary>
        public bool Bool(int index) => _args[index] switch
        {
            bool v => v,
            JavaObject { Value: bool v } => v,
            var other => throw new InvalidCastException("not a bool: " + (other?.ToString() ?? "null")),
        };

        /// <summary>A missing string counts as "".</summary>
        public string String(int index) => index >= _args.Length ? string.Empty : _args[index] switch
        {
            null => string.Empty,
            string v => v,
            JavaObject { Value: string v } => v,
            var other => throw new InvalidCastException("not a string: " + other),
        };

        public object? Object(int index) => index < _args.Length ? _args[index] : null;
    }

    private object Box(string className, object value) => Host.NewObject(className, new[] { value });

    /// <summary>
    /// Mirrors the empty values Dispatch passes to its queries, so keep the two in step. On, Do,
    /// Set and GetObject answer null.
    /// </summary>
    private object? EmptyAnswer(Verb verb) => verb switch
    {
        Verb.Is or Verb.Jump => Box("java.lang.Boolean", false),
        Verb.GetInt => Box("java.lang.Integer", 0),
        Verb.GetString => Box("java.lang.String", string.Empty),
        Verb.GetLong => Box("java.lang.Long", 0L),
        Verb.GetFloat => Box("java.lang.Float", 0f),
        Verb.GetDouble => Box("java.lang.Double", 0.0),
        _ => null,
    };
}
