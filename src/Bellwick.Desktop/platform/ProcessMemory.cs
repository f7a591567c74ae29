using System.Runtime;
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

        // Until the next scene change, a full collection, which stops every thread for a frame or more, waits for memory to
        // run low. A download's body, for one, would otherwise set one off in the middle of play.
        GCSettings.LatencyMode = GCLatencyMode.LowLatency;

        // Smaller blocks freed in the middle of the C library's heaps are otherwise kept, and counted against the game.
        if (Export("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
