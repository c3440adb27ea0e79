using System.Runtime.InteropServices;

namespace KVX.Desktop.Hosting;

/// <summary>Left alone, Linux's allocator keeps the memory of every freed picture, once for each thread.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3, ArenaLimit = -8;

    // Larger than any buffer that a frame makes and frees, which would be dear to map each time.
    const int LargeBlockBytes = 1_000_000, SpareBytes = 16_000_000;

    // The renderer's threads and those that paint content each kept a heap of their own, and the spare memory of each.
    const int Arenas = 2;

    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var found))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(MappingThreshold, LargeBlockBytes);
        setOption(TrimThreshold, SpareBytes);
        setOption(ArenaLimit, Arenas);
    }
}
