/*
 * Checks the helpers that the window tests rely on: the decision to run, skip or fail when tools
 * are missing, and the handling of screenshot files. Both are called through overloads that take
 * the environment as an argument, so the results do not depend on the variables of the machine
 * running the tests.
 */
namespace ArenaDeck.Desktop.Tests.Support;

public sealed class SupportTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. The gate cases never create the folder, which is why Dispose
    /// checks that it exists.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arenadeck-support-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("", null, "Run")]
    [InlineData("", "true", "Run")]
    [InlineData("xdotool,import", null, "Skip")]
    [InlineData("Xvfb", "false", "Skip")]
    [InlineData("Xvfb", "true", "Fail")]
    public void A_window_test_without_its_tools_is_skipped_with_the_reason_and_fails_on_CI(string missing, string? ci, string expected)
    {
        // Dropping empty entries turns "" into no tools at all, rather than one tool with an empty
        // name.
        var tools = missing.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var (outcome, reason) = WindowTestGate.Decide(tools, ci);

        Assert.Equal(expected, outcome.ToString());
        Assert.Equal(tools.Length == 0 ? "" : "window test needs " + string.Join(", ", tools) + " (apt-get install xvfb xdotool imagemagick)", reason);
    }

    [Fact]
    public void Screenshots_go_to_a_folder_created_on_demand_and_are_shared_only_when_asked()
    {
        var output = Path.Combine(_folder, "bin", "screenshots");
        var path = Screenshots.PathFor(output, "shot.png");
        File.WriteAllText(path, "png");
        Assert.Equal(Path.Combine(output, "shot.png"), path);
        // This second call deletes the file just written, so it is written again below for the
        // copy to have a source.
        Assert.False(File.Exists(Screenshots.PathFor(output, "shot.png")), "an old picture of the name is removed");
        File.WriteAllText(path, "png");

        Assert.Null(Screenshots.Share(path, _ => null));
        Assert.Null(Screenshots.Share(path, _ => ""));
        // Neither the null nor the empty variable has led to a second folder.
        Assert.Equal(new[] { "bin" }, Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));

        var shared = Path.Combine(_folder, "shared");
        var copy = Screenshots.Share(path, name => name == Screenshots.FolderVariable ? shared : null);
        Assert.Equal(Path.Combine(shared, "shot.png"), copy);
        Assert.Equal("png", File.ReadAllText(copy!));
    }
}
