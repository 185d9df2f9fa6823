using System.Runtime.InteropServices;

namespace Pelloran.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Has the C library hand freed pictures back to the system. Left alone, glibc learns their size
    /// and from then on keeps every scene's in each worker thread's own heap.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt)
        )
            ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }
}
