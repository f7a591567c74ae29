using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>
/// Each allocator keeps what a level used, in case it is wanted again. Together that comes to hundreds of megabytes.
/// </summary>
static unsafe class ProcessMemory
{
    const int MappingThresholdOption = -3;
    const int MappingThresholdBytes = 256 * 1024;

    /// <summary>Has the GNU C library, where there is one, give a picture's pixels back as soon as they are freed.</summary>
    public static void Configure()
    {
        if (Export("mallopt") is { } setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, MappingThresholdBytes);
    }

    public static void Release()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The low-latency mode would hold full collections back until the next one, but it keeps the youngest generation to
        // a few hundred kilobytes: a level's loading and decoding then set off some seventy collections, which pause the
        // main thread in the middle of play, and in the frame that shows the level.

        // Smaller blocks freed in the middle of the C library's heaps are otherwise kept, and counted against the game.
        if (Export("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
