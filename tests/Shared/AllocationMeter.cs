namespace ArenaDeck.Tests;

/// <summary>
/// Counts the bytes the current thread allocates from <see cref="Start"/> on, for tests that hold warm code to zero.
/// </summary>
/// <remarks>
/// The per-thread counter books the unused tail of the thread's allocation buffer as allocated when another thread's
/// background collection retires that buffer mid-measure (a few KB, now and then, when the tests run in parallel on a
/// loaded machine). Starting right after a collection, with that buffer empty, leaves no tail to book: every byte
/// counted is one the measured code asked for, so a real allocation still shows, exactly.
/// </remarks>
internal readonly struct AllocationMeter
{
    private readonly long _start;

    private AllocationMeter(long start) => _start = start;

    /// <summary>Bytes allocated on this thread since <see cref="Start"/>.</summary>
    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - _start;

    /// <summary>Empties this thread's allocation buffer and starts counting; allocate nothing before the measured code.</summary>
    public static AllocationMeter Start()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return new AllocationMeter(GC.GetAllocatedBytesForCurrentThread());
    }
}
