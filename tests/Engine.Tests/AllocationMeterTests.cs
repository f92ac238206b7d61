namespace ArenaDeck.Engine.Tests;

public class AllocationMeterTests
{
    // The meter starts from an empty allocation buffer; an allocation right after must still be counted in full.
    [Theory]
    [InlineData(1)]
    [InlineData(1_000)]
    [InlineData(20_000)]
    public void An_allocation_after_the_start_is_counted(int length)
    {
        var meter = AllocationMeter.Start();
        var array = new byte[length];
        var bytes = meter.Bytes;

        GC.KeepAlive(array);
        Assert.InRange(bytes, length, length + 64);
    }
}
