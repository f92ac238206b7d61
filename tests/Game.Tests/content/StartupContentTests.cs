/*
 * Checks that content read at start is handed to its first reader and that a misspelt member is
 * refused. The first test copies the content into a temp folder, registers the scenes, breaks four
 * files on disk and then asks for their content, so success can only come from the copies already
 * held. The second renames one member in a file and loads that file directly. Write puts files
 * into the temp folder for both.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Content;

/// <summary>One way to read content: checked once at start and handed over, and read by the same strict rules everywhere.</summary>
public sealed class StartupContentTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenadeck-startup");

    // A misspelt key used to leave its value at the default without a word in most files; every file now refuses it.
    public static TheoryData<string, string, string> Misspelt => new()
    {
        { CameraSettings.Path, "baseSize", "baseSise" },
        { FighterContent.TuningPath, "mass", "mas" },
        { CatalogueLoader.SkinsPath, "skinColor", "skinColour" },
    };

    public void Dispose() => _folder.Delete(true);

    [Fact]
    public void The_first_reader_of_each_file_takes_the_copy_checked_at_start_and_later_readers_load_their_own()
    {
        // The test needs a content root it may break, so the whole tree is copied first and the
        // runtime is pointed at the copy.
        foreach (var file in Directory.EnumerateFiles(FightTestRuntime.ContentRoot, "*", SearchOption.AllDirectories))
        {
            Write(Path.GetRelativePath(FightTestRuntime.ContentRoot, file), File.ReadAllText(file));
        }

        using var test = new FightTestRuntime(contentRoot: _folder.FullName);
        GameScenes.Register(test.Runtime);

        // Broken on disk after the check: a reader that went back to the file would fail.
        foreach (var file in new[] { CatalogueLoader.CataloguePath, SoundLibrary.RecipesPath, CameraSettings.Path, MatchContent.FilePath })
        {
            Write(file, "{ broken");
        }

        GameScenes.EnsurePersistent(test.Runtime);
        Assert.NotEmpty(GameFollowData.Instance!.skinList);
        Assert.NotEmpty(SoundManager.Instance.soundList);
        Assert.NotNull(FightCamera.Create(test.Runtime));
        // Two reads give the same object although the file is broken by now, so Current isn't
        // parsed again for each read.
        Assert.Same(MatchContent.Current, MatchContent.Current);

        // The first Create used up the checked copy. The second goes back to the broken file, and
        // its error shows that the file really was unreadable throughout.
        var again = Assert.Throws<ContentException>(() => FightCamera.Create(test.Runtime));
        Assert.StartsWith(CameraSettings.Path + ":", again.Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Misspelt))]
    public void A_misspelt_member_is_refused_naming_the_file_and_the_key(string file, string key, string misspelt)
    {
        var text = File.ReadAllText(Path.Combine(FightTestRuntime.ContentRoot, file));
        // Guards the test itself: if the member left the file, Replace would change nothing and
        // the load would succeed for the wrong reason.
        Assert.Contains('"' + key + '"', text, StringComparison.Ordinal);
        // The quotes are part of the search, so "mass" is matched as a whole name and not inside a
        // longer one.
        Write(file, text.Replace('"' + key + '"', '"' + misspelt + '"', StringComparison.Ordinal));
        var root = _folder.FullName;

        // The loaders return different types, so the cast to object gives the switch one common
        // type.
        var error = Assert.Throws<ContentException>(() => file switch
        {
            CameraSettings.Path => (object)CameraSettings.Load(root),
            FighterContent.TuningPath => FighterContent.LoadTuning(root),
            _ => CatalogueLoader.LoadSkins(root),
        });
        Assert.StartsWith(file + ":", error.Message, StringComparison.Ordinal);
        Assert.Contains(misspelt, error.Message, StringComparison.Ordinal);
    }

    private void Write(string relativePath, string text)
    {
        var to = Path.Combine(_folder.FullName, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.WriteAllText(to, text);
    }
}
