namespace ArenaDeck.Bench.Harness;

/// <summary>Timings of one benchmark: per-operation median, fastest and slowest sample, bytes allocated per operation,
/// and the benchmark's own note.</summary>
internal sealed record BenchResult(
    string Name, string Operation, long Operations, double MedianMicroseconds, double MinMicroseconds, double MaxMicroseconds, double BytesPerOperation,
    string Note = "");
