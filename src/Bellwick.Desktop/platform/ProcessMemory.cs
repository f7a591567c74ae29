using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bellwick.Desktop;

/// <summary>Each allocator keeps what a level used, in case it is wanted again. Together that comes to hundreds of megabytes.</summary>
static unsafe class ProcessMemory
{
    public static void Release()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Only the GNU C library has this, and only it needs telling.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
