/*
 * Covers the Android transport in both directions against a fake Java host. Outgoing verbs are
 * translated to native method names read from the descriptor that the host's activity publishes,
 * and their answers are converted back. Incoming calls arrive at the callback object from
 * AndroidCall.Get, which matches the method name, unwraps the arguments and hands them to
 * listeners on the main thread. AndroidBridge.Create must run first, since it reads the descriptor
 * and registers that callback. Notifications wait for the next frame, while a query blocks its
 * native thread until the main thread has answered.
 */
using ArenaDeck.Engine.Java;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.sdk.bridge.android;
using ArenaDeck.Game.sdk.bridge.ios;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk.Android;

public sealed class AndroidTransportTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    private readonly FakeJavaHost _host = new();

    public AndroidTransportTests()
    {
        // The host is set on the runtime's services before any test calls AndroidBridge.Create,
        // which throws when there is none.
        SdkServices.For(_fx.Runtime).JavaHost = _host;
        SdkTest.NeedLog = true;
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Creation_reads_the_descriptor_and_hands_the_native_side_the_callback_object()
    {
        var bridge = AndroidBridge.Create();

        // Creation makes one native call, the set verb under its descriptor name nSet, and its
        // last argument is the callback object for calls in the other direction.
        var (method, args) = Assert.Single(_host.Calls);
        Assert.Equal("nSet", method);
        Assert.Equal(new object?[] { "game", 0, false, "", AndroidCall.Get() }, args);
        Assert.Equal("com.example.sdk.IGameCallback", AndroidCall.Get()!.InterfaceName);
        Assert.Equal("nGetObject", AndroidClass.Current!._BridgeGetObjectMethod);

        AndroidClass.Log();
        Assert.True(_fx.Log.Contains("UBridge:clazz: {\"bridge\":"));
        Assert.NotNull(bridge);
    }

    [Fact]
    public void Each_verb_calls_its_native_method_in_the_verb_order_and_converts_the_answer()
    {
        var bridge = AndroidBridge.Create();
        // Drops the nSet call made during creation, so the indexes below start at the first verb.
        _host.Calls.Clear();
        var native = new JavaObject(_host, "com.example.Thing");
        _host.Answers["nIs"] = true;
        // This answer is a boxed Boolean while nIs gives a plain one; both have to come out as a
        // bool.
        _host.Answers["nJump"] = new JavaObject(_host, "java.lang.Boolean", true);
        _host.Answers["nGetInt"] = 5;
        _host.Answers["nGetString"] = "s";
        _host.Answers["nGetLong"] = 6L;
        _host.Answers["nGetFloat"] = 1.5f;
        _host.Answers["nGetDouble"] = 2.5;
        _host.Answers["nGetObject"] = native;

        bridge.On("k", 1, "a");
        bridge.Do("k", 2, true, "b");
        Assert.True(bridge.Is("k", 3, "c"));
        Assert.True(bridge.Jump("k", "d", 4));
        Assert.Equal(5, bridge.GetInt("k", 0, ""));
        Assert.Equal("s", bridge.GetString("k", 0, ""));
        Assert.Equal(6L, bridge.GetLong("k", 0, ""));
        Assert.Equal(1.5f, bridge.GetFloat("k", 0, ""));
        Assert.Equal(2.5, bridge.GetDouble("k", 0, ""));
        // An object answer is passed through as the same instance, without conversion.
        Assert.Same(native, bridge.GetObject("k", 0, ""));

        Assert.Equal(new object?[] { "k", 1, "a" }, _host.Calls[0].Args);
        Assert.Equal(new object?[] { "k", 2, true, "b" }, _host.Calls[1].Args);
        // Jump puts its text before the number, unlike the other verbs, so its order is checked on
        // its own.
        Assert.Equal(new object?[] { "k", "d", 4 }, _host.Calls[3].Args);
        Assert.Equal(
            new[] { "nOn", "nDo", "nIs", "nJump", "nGetInt", "nGetString", "nGetLong", "nGetFloat", "nGetDouble", "nGetObject" },
            _host.Calls.Select(c => c.Method));

        // A native failure is logged and answers the no-value answer.
        _host.Answers["nGetInt"] = "not a number";
        // The text cannot become an int. The failure stays inside the bridge, and the caller gets
        // -1 instead of an exception.
        Assert.Equal(-1, bridge.GetInt("k", 0, ""));
        Assert.True(_fx.Log.Contains("AndroidBridge.nGetInt failed: "));
    }

    public static TheoryData<string, object?, string?> Boxes => new()
    {
        { "int", 7, "java.lang.Integer" },
        { "string", "t", "java.lang.String" },
        { "long", 7L, "java.lang.Long" },
        { "float", 7f, "java.lang.Float" },
        { "double", 7.0, "java.lang.Double" },
        { "bool", true, "java.lang.Boolean" },
        { "none", null, null },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Set_wraps_plain_values_in_the_boxed_classes(string kind, object? value, string? expectedClass)
    {
        // The kind only labels the case in the test results; the discard keeps the parameter in
        // use.
        _ = kind;
        var bridge = AndroidBridge.Create();
        _host.Calls.Clear();

        bridge.Set("k", 0, false, "", value);

        // The value is the fifth argument of set, after key, number, flag and text.
        var sent = _host.Calls.Single().Args[4];
        if (expectedClass == null)
        {
            Assert.Null(sent);
        }
        else
        {
            var boxed = Assert.IsType<JavaObject>(sent);
            Assert.Equal((expectedClass, value), (boxed.ClassName, boxed.Value));
        }
    }

    [Fact]
    public void Set_passes_the_callback_and_other_java_objects_as_they_are()
    {
        var bridge = AndroidBridge.Create();
        var thing = new JavaObject(_host, "com.example.Thing");
        bridge.Set("k", 0, false, "", thing);
        Assert.Same(thing, _host.Calls[^1].Args[4]);
        // The first recorded call is the registration made by Create, and its callback went out
        // without being boxed.
        Assert.Same(AndroidCall.Get(), _host.Calls[0].Args[4]);
    }

    [Theory]
    [InlineData("null")]
    [InlineData(null)]
    [InlineData("[1,2]")]
    [InlineData("{not json")]
    public void A_missing_or_unreadable_descriptor_makes_the_transport_fail_and_the_warning_shows_its_text(string? published)
    {
        // Has to be set before Create, which reads the activity's text.
        _host.ActivityText = published;

        // The inputs fail at different points, so any exception type is accepted.
        Assert.ThrowsAny<Exception>(() => AndroidBridge.Create());
        // The text is kept even though creation failed, so the log can show what the host
        // published. A null prints as "null", the same line as for the text "null".
        AndroidClass.Log();

        Assert.Contains("warn: UBridge:clazz: " + (published ?? "null"), _fx.Log.Lines);
    }

    [Fact]
    public void On_the_desktop_there_is_no_java_host_and_the_holder_keeps_the_simulator()
    {
        // This second fixture gets no fake host, so Create throws, the holder stays with the
        // simulator, and the iOS side yields null.
        using var desktop = new FrameworkFixture();
        Assert.Throws<JavaException>(() => AndroidBridge.Create());
        Assert.IsType<FixedAndroidProxy>(Mgr.GetBridge());
        Assert.Null(IosClass.Create());
    }

    [Fact]
    public void A_native_call_matches_its_method_without_regard_to_case_and_reaches_listeners_on_the_main_thread_only()
    {
        var bridge = AndroidBridge.Create();
        var call = AndroidCall.Get()!;
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<(string Key, int Int, string Str, int Thread)>();
        // The cast to a delegate type tells addAction which verb the listener serves.
        bridge.addAction((SdkAction.OnAction)((k, i, s) => heard.Add((k, i, s, Environment.CurrentManagedThreadId))));

        var native = new Thread(() =>
        {
            call.Invoke("ON", new object?[] { "ad_onAdShow", 3, null });
            call.Invoke("On", new object?[] { "ab_onSuccess", new JavaObject(_host, "java.lang.Integer", 4), "x" });
        });
        native.Start();
        native.Join();
        // The native thread has ended by now, so an empty list shows that its calls were queued
        // and not delivered on that thread.
        Assert.Empty(heard);

        _fx.Frame(0.016f);

        // The null text reaches the listener as an empty string and the boxed Integer as a plain
        // 4. The recorded thread id is the main thread's for both.
        Assert.Equal(new[] { ("ad_onAdShow", 3, "", mainThread), ("ab_onSuccess", 4, "x", mainThread) }, heard);
        Assert.True(_fx.Log.Contains("UBridge:Called[on]:ad_onAdShow--ad_onAdShow,3,null"));
    }

    [Fact]
    public void A_query_asks_listeners_in_order_until_one_answers_and_boxes_the_answer()
    {
        var bridge = AndroidBridge.Create();
        var call = AndroidCall.Get()!;

        // With no listener added, the answer is still a boxed false and not null.
        Assert.Equal(false, Answer(call.Invoke("is", new object?[] { "k", 0, "" }), "java.lang.Boolean"));
        // A null means this listener has no answer and the next is asked. The false after it does
        // count as an answer, so the third listener's true is not used.
        bridge.addAction((SdkAction.IsAction)((_, _, _) => null));
        bridge.addAction((SdkAction.IsAction)((_, _, _) => false));
        bridge.addAction((SdkAction.IsAction)((_, _, _) => true));
        bridge.addAction((SdkAction.GetStringAction)((_, _, _) => null));
        bridge.addAction((SdkAction.GetStringAction)((_, _, s) => "text:" + s));
        bridge.addAction((SdkAction.GetDoubleAction)((_, _, _) => 0.5f));

        Assert.Equal(false, Answer(call.Invoke("IS", new object?[] { "k", 0, "" }), "java.lang.Boolean"));
        Assert.Equal("text:q", Answer(call.Invoke("getString", new object?[] { "k", 0, "q" }), "java.lang.String"));
        // The listener returned a float, yet the native side receives a Double, the class that
        // belongs to the method called.
        Assert.Equal(0.5, Answer(call.Invoke("getDouble", new object?[] { "k", 0, "" }), "java.lang.Double"));
        Assert.Equal(0, Answer(call.Invoke("getInt", new object?[] { "k", 0, "" }), "java.lang.Integer"));
        // Queries without a listener give the default of their type: a boxed 0 for getInt, and a
        // plain null for getObject.
        Assert.Null(call.Invoke("getObject", new object?[] { "k", 0, "" }));
        Assert.True(_fx.Log.Contains("UBridge:Called[getString]:k--k,0,q=>text:q"));
    }

    [Fact]
    public void A_query_from_a_native_thread_is_answered_on_the_main_thread()
    {
        var bridge = AndroidBridge.Create();
        var call = AndroidCall.Get()!;
        var mainThread = Environment.CurrentManagedThreadId;
        var askedOn = 0;
        bridge.addAction((SdkAction.GetIntAction)((_, i, _) =>
        {
            askedOn = Environment.CurrentManagedThreadId;
            return i * 2;
        }));

        object? answer = null;
        var native = new Thread(() => answer = call.Invoke("getInt", new object?[] { "k", 21, "" }));
        native.Start();
        // The native thread waits for its answer, and only a frame on this thread can give it. A
        // plain Join would hang, so the loop waits 5 ms, runs a frame and tries again.
        while (!native.Join(5))
        {
            _fx.Frame(0.016f);
        }

        // The listener doubles the number it gets, so 21 comes back as 42 and shows that the
        // argument went through.
        Assert.Equal(42, Answer(answer, "java.lang.Integer"));
        Assert.Equal(mainThread, askedOn);
    }

    [Theory]
    [InlineData("on", new object?[] { "k", "seven", "s" }, ".On(k,seven,s) parameter is invalid :")]
    [InlineData("do", new object?[] { "k", 1, "yes", "s" }, ".Do(k,1,yes,s) parameter is invalid :")]
    [InlineData("getLong", new object?[] { "k" }, ".GetLong(k) parameter is invalid :")]
    public void A_bad_argument_writes_the_error_line_calls_no_listener_and_answers_empty(string method, object?[] args, string line)
    {
        var bridge = AndroidBridge.Create();
        var called = 0;
        bridge.addAction((SdkAction.OnAction)((_, _, _) => called++));
        bridge.addAction((SdkAction.DoAction)((_, _, _, _) => called++));

        var answer = AndroidCall.Get()!.Invoke(method, args);
        // Runs a frame so that a call queued by mistake would reach a listener before the count is
        // checked.
        _fx.Frame(0.016f);

        Assert.Equal(0, called);
        Assert.Contains(_fx.Log.Lines, l => l.StartsWith("error: UBridge:ArenaDeck.Game.sdk.bridge.android.AndroidCall" + line, StringComparison.Ordinal));
        // A rejected getLong still answers a boxed 0, while on and do, which return nothing,
        // answer null.
        Assert.Equal(method == "getLong" ? 0L : null, answer is JavaObject boxed ? boxed.Value : null);
    }

    [Fact]
    public void An_empty_key_or_method_answers_nothing_and_an_unknown_method_goes_to_the_default_handling()
    {
        AndroidBridge.Create();
        var call = AndroidCall.Get()!;
        // Remembered so that the two calls with an empty name or key can be shown to write no log
        // line.
        var lines = _fx.Log.Lines.Count;

        Assert.Null(call.Invoke("", new object?[] { "k", 0, "" }));
        // An empty key gives the type's default, as a query without a listener does, while an
        // empty method name gives null.
        Assert.Equal(false, Answer(call.Invoke("is", new object?[] { "", 0, "" }), "java.lang.Boolean"));
        Assert.Equal(lines, _fx.Log.Lines.Count);
        // The descriptor names no toString, so the proxy answers it itself from the interface
        // name. A method it does not know either throws.
        Assert.Equal("com.example.sdk.IGameCallback@proxy", call.Invoke("toString", null));
        Assert.Throws<JavaException>(() => call.Invoke("missing", null));
    }

    /// <summary>
    /// Checks the box's Java class before handing out its value, so a right value in the wrong
    /// class still fails.
    /// </summary>
    private static object? Answer(object? boxed, string className)
    {
        var java = Assert.IsType<JavaObject>(boxed);
        Assert.Equal(className, java.ClassName);
        return java.Value;
    }
}
