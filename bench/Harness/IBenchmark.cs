namespace ArenaDeck.Bench.Harness;

/// <summary>One named measurement: built once, then its operation is run many times and timed.</summary>
internal interface IBenchmark : IDisposable
{
    /// <summary>The name to select it by on the command line.</summary>
    string Name { get; }

    /// <summary>What one operation is, for the table.</summary>
    string Operation { get; }

    /// <summary>Builds the scene or data the operation runs on.</summary>
    void Setup();

    /// <summary>One operation; it must leave the state ready for the next one.</summary>
    void Run();

    /// <summary>Timed samples to take; a row whose operation is long takes fewer.</summary>
    int Samples => 25;

    /// <summary>How long one sample runs at least; a row that wants a long stretch of frames asks for more.</summary>
    TimeSpan SampleTime => TimeSpan.FromMilliseconds(20);

    /// <summary>Called once the warm-up is over, before the timed samples: figures of the note start here.</summary>
    void BeginSamples()
    {
    }

    /// <summary>A figure of its own printed under the table (a ratio, bytes per frame), or empty.</summary>
    string Note(BenchResult result) => "";
}
