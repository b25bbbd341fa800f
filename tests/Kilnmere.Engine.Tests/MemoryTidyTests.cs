using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kilnmere.Engine.Tests;

public sealed class MemoryTidyTests : EngineTest
{
    private const long Megabyte = 1 << 20;
    private const int Block = 64 << 10;

    private byte[][]? garbage;

    [Fact]
    public void It_tidies_at_the_first_look_then_at_each_later_look_only_with_enough_to_gain()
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

        // Minimising tidies without waiting for the next look.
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
        var kept = FreeNativeBelowKept();
        LeaveManagedGarbage();
        var before = Environment.WorkingSet;

        Assert.True(new MemoryTidy().Tidy());

        var givenBack = (before - Environment.WorkingSet) / Megabyte;
        Marshal.FreeHGlobal(kept);
        Assert.True(givenBack >= 96, $"Gave back {givenBack} MB of 128.");
    }

    /// <summary>
    /// Leaves 64 MB of large arrays resident and unreachable. They stay reachable while they are made, so that no
    /// collection the allocations bring on can take any of them early, and they are made in a frame of their own,
    /// so that no slot of the test's frame (the debug JIT keeps its temporaries to the end) holds them afterwards.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void LeaveManagedGarbage()
    {
        garbage = new byte[64][];
        for (var i = 0; i < garbage.Length; i++)
            Array.Fill(garbage[i] = new byte[Megabyte], (byte)1);
        garbage = null;
    }

    /// <summary>Frees 64 MB of touched blocks of the C library below one that stays, and returns that one.</summary>
    /// <remarks>The blocks are filled from one buffer, so that filling them leaves no managed garbage of its own.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static nint FreeNativeBelowKept()
    {
        var ones = new byte[Block];
        Array.Fill(ones, (byte)1);
        var blocks = new nint[1024];
        for (var i = 0; i < blocks.Length; i++)
            Marshal.Copy(ones, 0, blocks[i] = Marshal.AllocHGlobal(Block), Block);
        var kept = Marshal.AllocHGlobal(Block);
        Marshal.Copy(ones, 0, kept, Block);
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);
        return kept;
    }

    private void RunUntil(double seconds)
    {
        while (Time.RealNow < seconds - 1e-6)
            Frames(1);
    }
}
