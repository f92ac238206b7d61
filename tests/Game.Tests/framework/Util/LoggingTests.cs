/*
 * Covers how log messages are put together, which switches let them through, how argument lookups
 * report failure and which values are masked. Messages pass through the framework's helpers or
 * straight to the SDK log, and the tests read the outcome from the log of a fixture that is new
 * for each case.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;

namespace ArenaDeck.Game.Tests.Framework.Util;

public sealed class LoggingTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// With no values the arrow still follows the tag. Null is spelled out, and fractions use a
    /// point.
    /// </summary>
    [Theory]
    [InlineData("A", new object?[0], "A->")]
    [InlineData("A", new object?[] { null, 3 }, "A->null, 3")]
    [InlineData("save", new object?[] { "A", 0.5f }, "save->A, 0.5")]
    [InlineData("b", new object?[] { true, 1.25 }, "b->True, 1.25")]
    public void ToLogMessage_joins_tag_and_values(string tag, object?[] values, string expected) =>
        Assert.Equal(expected, Game.Framework.Util.ToLogMessage(tag, values));

    [Fact]
    public void Debug_lines_need_both_the_framework_switch_and_sdk_logging()
    {
        Game.Framework.Util.IsLog = true;
        // The framework switch alone is not enough: nothing is written until NeedLog is set as
        // well.
        Game.Framework.Util.LogDebug("T", 1);
        Assert.False(_fx.Log.Contains("T->1"));

        SdkTest.NeedLog = true;
        Game.Framework.Util.LogDebug("T", 1);
        Assert.True(_fx.Log.Contains("info: UBridge:T->1"));

        // NeedLog is still on here, so this shows that the framework switch silences errors too.
        Game.Framework.Util.IsLog = false;
        Game.Framework.Util.LogError("E", 2);
        Assert.False(_fx.Log.Contains("E->2"));
    }

    [Fact]
    public void TryGetArgs_gives_the_element_or_the_default_with_its_line()
    {
        object?[] args = { 5, "secret-pass", null };
        Assert.Equal(5, Game.Framework.Util.TryGetArgs(args, 0, 0));
        // Index 2 exists and holds null, so null is returned and the default "d" is not used. Only
        // index 3, past the end, falls back.
        Assert.Null(Game.Framework.Util.TryGetArgs<string?>(args, 2, "d"));
        Assert.Equal(9, Game.Framework.Util.TryGetArgs(args, 3, 9));
        Assert.True(_fx.Log.Contains("GetArgsException on getting index=3 >>>error index!!! args Length=3"));
        Assert.Equal(1, Game.Framework.Util.TryGetArgs<int>(null, 0, 1));
        Assert.True(_fx.Log.Contains("GetArgsException on getting index=0 >>>args is null!!! "));

        // A string where an int is wanted gives the default. The log line names both types but
        // shows the value as ***, so the argument's text does not reach the log.
        Assert.Equal(7, Game.Framework.Util.TryGetArgs(args, 1, 7));
        Assert.True(_fx.Log.Contains("GetArgsException on getting index=1 >>> args=*** >>> [System.String] can not convert to [System.Int32]"));
        Assert.False(_fx.Log.Contains("secret-pass"));
    }

    /// <summary>
    /// Only the value is replaced; keys, quotes, spacing and neighbouring fields stay as they were.
    /// An address loses both halves but keeps its @.
    /// </summary>
    [Theory]
    [InlineData("login->player@example.com, 3", "login->***@***, 3")]
    [InlineData("{\"password\":\"hunter2\",\"n\":1}", "{\"password\":\"***\",\"n\":1}")]
    [InlineData("{\"adjust_app_token\": \"abc123\"}", "{\"adjust_app_token\": \"***\"}")]
    [InlineData("user=bob&password=hunter2&x=1", "user=bob&password=***&x=1")]
    [InlineData("plain line, 5", "plain line, 5")]
    public void Lines_with_addresses_passwords_or_tokens_are_masked(string line, string expected)
    {
        SdkTest.NeedLog = true;
        SdkLog.Log(line);
        Assert.Contains("info: UBridge:" + expected, _fx.Log.Lines);
    }
}
