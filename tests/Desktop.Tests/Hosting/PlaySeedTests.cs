using ArenaDeck.Desktop.Hosting;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop.Tests.Hosting;

public sealed class PlaySeedTests
{
    private static HashSet<int> SeedsOfFourRuns(bool freshSeed) => Enumerable.Range(0, 4)
        .Select(_ => EngineLink.RunOptions(new RecordingLog(), "content", NullAudioOutput.Instance, freshSeed).RandomSeed)
        .ToHashSet();

    [Fact]
    public void Each_played_run_gets_its_own_luck()
    {
        // With one seed for every start, each run drew the same missions, wheel prizes and cards.
        Assert.True(SeedsOfFourRuns(freshSeed: true).Count > 1, "every played run was given the same seed");
    }

    [Fact]
    public void Test_scenes_keep_one_seed_so_their_pictures_repeat() => Assert.Single(SeedsOfFourRuns(freshSeed: false));
}
