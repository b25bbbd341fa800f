using System.Runtime.InteropServices;

namespace Kilnmere.Engine.Tests;

public sealed class MemoryTidyTests : EngineTest
{
    private const long Megabyte = 1 << 20;
    private const int Block = 64 << 10;

    private byte[][]? garbage;

    [Fact]
    public void It_tidies_at_the_first_look_then_at_most_once_a_minute_and_only_with_enough_to_gain()
    {
        var workingSet = 100 * Megabyte;
        var tidy = new MemoryTidy(() => workingSet);

        RunUntil(MemoryTidy.FirstSeconds - 1);
        Assert.False(tidy.Due);
        RunUntil(MemoryTidy.FirstSeconds);
        Assert.True(tidy.Due);
        Assert.True(tidy.Tidy());

        workingSet += MemoryTidy.GrowthBytes;
        RunUntil(MemoryTidy.FirstSeconds + MemoryTidy.IntervalSeconds - 1);
        Assert.False(tidy.Due);
        RunUntil(MemoryTidy.FirstSeconds + MemoryTidy.IntervalSeconds);
        Assert.True(tidy.Due);
        workingSet -= 1;
        Assert.False(tidy.Tidy());
        Assert.False(tidy.Due);

        // Minimising tidies without waiting for the minute.
        workingSet += 1;
        var stalls = 0;
        Assert.True(
            tidy.Tidy(pause =>
            {
                stalls++;
                pause();
            })
        );
        Assert.Equal(1, stalls);
    }

    [Fact]
    public void What_the_collector_and_the_C_library_have_freed_goes_back_to_the_system()
    {
        // Freed blocks below one still in use stay in the C library's pool, resident, until it is asked for them.
        var blocks = Enumerable.Range(0, 1024).Select(_ => Touched(Marshal.AllocHGlobal(Block))).ToList();
        var kept = Touched(Marshal.AllocHGlobal(Block));
        blocks.ForEach(Marshal.FreeHGlobal);
        garbage = Enumerable.Range(0, 64).Select(_ => Filled(new byte[Megabyte])).ToArray();
        garbage = null;
        var before = Environment.WorkingSet;

        Assert.True(new MemoryTidy().Tidy());

        var givenBack = (before - Environment.WorkingSet) / Megabyte;
        Marshal.FreeHGlobal(kept);
        Assert.True(givenBack >= 96, $"Gave back {givenBack} MB of 128.");
    }

    private static nint Touched(nint block)
    {
        Marshal.Copy(Filled(new byte[Block]), 0, block, Block);
        return block;
    }

    private static byte[] Filled(byte[] bytes)
    {
        Array.Fill(bytes, (byte)1);
        return bytes;
    }

    private void RunUntil(double seconds)
    {
        while (Time.RealNow < seconds - 1e-6)
            Frames(1);
    }
}
