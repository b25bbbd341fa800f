using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kilnmere.Engine;

/// <summary>
/// Asks the processor for an object's memory before it is read. Most of a frame's walks over the tree wait for nodes
/// that the drawing in between pushed out of the cache; asked for ahead, they come in side by side.
/// </summary>
internal static class CacheHints
{
    private const int Line = 64;

    /// <summary>Fetches the first so many bytes of an object's fields. Only a hint: it reads and changes nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object target, int bytes)
    {
        if (!Sse.IsSupported)
            return;

        var start = (byte*)Unsafe.AsPointer(ref Unsafe.As<StrongBox<byte>>(target).Value);
        for (var offset = 0; offset < bytes; offset += Line)
            Sse.Prefetch0(start + offset);
    }
}
