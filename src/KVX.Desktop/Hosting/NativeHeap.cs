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

    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (setOption == null) return;
        setOption(MappingThreshold, LargeBlockBytes);
        setOption(TrimThreshold, SpareBytes);
        setOption(ArenaLimit, Arenas);
    }

    /// <summary>
    /// Gives back the free pages inside the heaps too, which are left between blocks still in use when a scene's content
    /// has been painted and uploaded.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (Trim != null) Trim(0);
    }

    static nint Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var found) ? found : 0;
}
