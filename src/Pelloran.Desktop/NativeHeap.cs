using System.Runtime.InteropServices;

namespace Pelloran.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int TrimThreshold = -1;

    /// <summary>Room for what the graphics driver takes and frees in every frame.</summary>
    private const int KeptFreeBytes = 4 << 20;
    private const int LargeBlockBytes = 256 << 10;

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
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)mallopt;
            set(MmapThreshold, LargeBlockBytes);
            set(TrimThreshold, KeptFreeBytes);
        }
    }
}
