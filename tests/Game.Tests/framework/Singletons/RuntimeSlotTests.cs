/*
 * Checks that RuntimeSlot stores its value per runtime and reads it through whichever runtime is
 * current. A newly made runtime becomes the current one, so the tests switch context by creating
 * runtimes or calling MakeCurrent.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Singletons;

/// <summary>A locator's installed service lives on its runtime: another runtime does not see it, and it goes with its runtime.</summary>
public sealed class RuntimeSlotTests
{
    /// <summary>
    /// One static slot can serve all the tests, because each works on a runtime of its own.
    /// </summary>
    private static readonly RuntimeSlot<List<string>> Slot = new();

    [Fact]
    public void A_value_set_on_one_runtime_is_not_seen_on_another()
    {
        using var first = NewRuntime();
        var installed = new List<string> { "first" };
        Slot.Value = installed;

        using var second = NewRuntime();
        Assert.Null(Slot.Value);
        Assert.NotSame(installed, Slot.GetOrAdd<List<string>>());

        first.MakeCurrent();
        Assert.Same(installed, Slot.Value);
    }

    [Fact]
    public void Release_clears_only_the_value_it_names()
    {
        using var runtime = NewRuntime();
        var older = new List<string>();
        var newer = new List<string>();
        Slot.Value = newer;

        // Release compares with the stored object, so an owner that has been replaced cannot clear
        // its successor's value.
        Slot.Release(older);
        Assert.Same(newer, Slot.Value);
        Slot.Release(newer);
        Assert.Null(Slot.Value);
    }

    [Fact]
    public void Without_a_runtime_reads_give_nothing_kept_and_setting_says_why_it_cannot()
    {
        (List<string>? read, bool freshEachTime, string? error) seen = default;
        // A new thread has no current runtime, which gives the test this state without disturbing
        // its own thread.
        var thread = new Thread(() =>
        {
            // The exception is caught and carried out as text, since one left unhandled on a raw
            // thread would end the test process.
            var error = Record.Exception(() => Slot.Value = new List<string>());
            seen = (Slot.Value, !ReferenceEquals(Slot.GetOrAdd<List<string>>(), Slot.GetOrAdd<List<string>>()), error?.Message);
        });
        thread.Start();
        // The results are written by the other thread, so they may be read only after it has
        // finished.
        thread.Join();

        Assert.Null(seen.read);
        Assert.True(seen.freshEachTime);
        Assert.Contains("running engine", seen.error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The random part of the path keeps runtimes from sharing a preferences file.
    /// </summary>
    private static Runtime NewRuntime() => new(new RuntimeOptions
    {
        Log = new RecordingLog(),
        RealClock = new ManualClock(),
        PreferencesPath = Path.Combine(Path.GetTempPath(), "arenadeck-slot-" + Guid.NewGuid().ToString("N") + ".json"),
    });
}
