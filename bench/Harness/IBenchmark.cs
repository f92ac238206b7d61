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
}
