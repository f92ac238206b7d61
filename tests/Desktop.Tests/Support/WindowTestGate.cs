namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>
/// A window test that lacks its tools reports itself skipped with the reason, never passed; on CI (CI=true), where
/// the tools are installed first, their absence is a failure.
/// </summary>
internal static class WindowTestGate
{
    public enum Outcome
    {
        Run,
        Skip,
        Fail,
    }

    /// <summary>Skips or fails the calling test when tools are missing.</summary>
    public static void RequireTools(IReadOnlyList<string> missing)
    {
        var (outcome, reason) = Decide(missing, Environment.GetEnvironmentVariable("CI"));
        if (outcome == Outcome.Fail)
        {
            Assert.Fail(reason);
        }

        // xunit marks the test skipped, with the reason, rather than passed.
        Assert.SkipWhen(outcome == Outcome.Skip, reason);
    }

    internal static (Outcome Outcome, string Reason) Decide(IReadOnlyList<string> missing, string? ci)
    {
        if (missing.Count == 0)
        {
            return (Outcome.Run, "");
        }

        var reason = "window test needs " + string.Join(", ", missing) + " (apt-get install xvfb xdotool imagemagick)";
        return (string.Equals(ci, "true", StringComparison.OrdinalIgnoreCase) ? Outcome.Fail : Outcome.Skip, reason);
    }
}
