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
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, MappingThresholdBytes);
    }

    public static void Release()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
