/*
 * Checks that content names resolve and load only when they end up inside the content folder. One
 * file is written inside that folder and one in a temporary folder elsewhere, and the same
 * resolver and loaders are asked for both.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Util;

public sealed class ContentFilesTests : IDisposable
{
    private readonly FrameworkFixture _fx = new(root => FrameworkFixture.Write(root, "tables/inside.json", "[1]"));
    private readonly string _outside = Path.Combine(Path.GetTempPath(), "arenadeck-outside-" + Guid.NewGuid().ToString("N"));

    public ContentFilesTests()
    {
        Directory.CreateDirectory(_outside);
        // The outside file really exists, so a null result for its path cannot be put down to a
        // missing file.
        File.WriteAllText(Path.Combine(_outside, "secret.json"), "[2]");
    }

    public void Dispose()
    {
        _fx.Dispose();
        Directory.Delete(_outside, true);
    }

    /// <summary>
    /// This data is static and cannot know the per-instance folder, so "{outside}" is swapped for
    /// the real path inside the test.
    /// </summary>
    public static TheoryData<string> Outside => new()
    {
        "{outside}/secret.json",
        "{outside}/secret",
        "../../../../../../../../{outside}/secret.json",
        "tables/../../outside",
        "..",
    };

    [Theory]
    [MemberData(nameof(Outside))]
    public void Names_that_resolve_outside_the_content_folder_are_refused(string name)
    {
        name = name.Replace("{outside}", _outside, StringComparison.Ordinal);

        Assert.Null(ContentFiles.Resolve(name));
        // PathOf throws for a name that Resolve answers with null.
        Assert.Throws<ArgumentException>(() => ContentFiles.PathOf(name));
        Assert.Null(ContentFiles.ReadText(name));
        Assert.Null(LoadManager.Load(name));
        Assert.Null(LoadManager.LoadJsonMetaText(name));
        Assert.Empty(LoadManager.LoadAll(Path.GetDirectoryName(name) ?? name, typeof(string)));
    }

    /// <summary>
    /// A missing extension is filled in, and ".." is accepted as long as the final path stays
    /// inside.
    /// </summary>
    [Theory]
    [InlineData("tables/inside.json")]
    [InlineData("tables/inside")]
    [InlineData("tables/../tables/inside")]
    public void Names_inside_the_content_folder_load(string name)
    {
        Assert.Equal("[1]", LoadManager.LoadJsonMetaText(name));
        Assert.StartsWith(_fx.Runtime.ContentRoot, ContentFiles.Resolve(name)!, StringComparison.Ordinal);
    }
}
