using ArenaDeck.Desktop.Hosting;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop.Tests.Hosting;

public sealed class PlaySeedTests
{
    [Fact]
    public void Each_played_run_gets_its_own_luck()
    {
        // With one seed for every start, each run drew the same missions, wheel prizes and cards.
        var seeds = Enumerable.Range(0, 4)
            .Select(_ => EngineLink.PlayOptions(new RecordingLog(), "content", NullAudioOutput.Instance).RandomSeed)
            .ToHashSet();

        Assert.True(seeds.Count > 1, "every run was given seed " + seeds.First());
    }
}
