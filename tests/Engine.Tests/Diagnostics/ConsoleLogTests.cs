/*
 * Checks that ConsoleLog sends errors to the second writer and other levels to the first, with
 * debug lines dropped unless enabled.
 */
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Engine.Tests.Diagnostics;

public sealed class ConsoleLogTests
{
    [Theory]
    [InlineData(false, "info\n[warn] warn\n", "[error] error\n")]
    [InlineData(true, "info\n[warn] warn\n[debug] debug\n", "[error] error\n")]
    public void Debug_lines_are_written_only_when_asked_for(bool debug, string output, string errors)
    {
        // Fixed line ending, so the expected text also matches on Windows.
        var o = new StringWriter { NewLine = "\n" };
        var e = new StringWriter { NewLine = "\n" };
        ILog log = new ConsoleLog(debug, o, e);

        log.Info("info");
        log.Warn("warn");
        log.Debug("debug");
        log.Error("error");

        Assert.Equal((output, errors), (o.ToString(), e.ToString()));
    }
}
