using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int TrimThreshold = -1;
    private const int ArenaMax = -8;

    /// <summary>Room for what the graphics driver takes and frees in every frame.</summary>
    private const int KeptFreeBytes = 4 << 20;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Enough for the workers that rasterise a scene not to queue for the heap. Each arena keeps what
    /// was freed in it, and without a limit every new worker thread of a long run brings one more.
    /// </summary>
    private const int Arenas = 4;

    private static delegate* unmanaged[Cdecl]<nuint, int> trim;

    /// <summary>
    /// Has the C library hand freed pictures back to the system. Left alone, glibc learns their size
    /// and from then on keeps every scene's in each worker thread's own heap.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)mallopt;
            set(MmapThreshold, LargeBlockBytes);
            set(TrimThreshold, KeptFreeBytes);
            set(ArenaMax, Arenas);
        }
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var malloc_trim))
            trim = (delegate* unmanaged[Cdecl]<nuint, int>)malloc_trim;
    }

    /// <summary>
    /// Hands back, in the frame after each scene change, the pages that the old scene's objects left
    /// free in the middle of the heaps, where the threshold does not reach. While the loading overlay
    /// hides a scene, what its textures and the graphics library's cache held goes too, before the next
    /// scene's pictures are made.
    /// </summary>
    public static void ReturnFreePagesAfterSceneChanges(Runtime runtime, GRContext gpu)
    {
        runtime.Scenes.ActiveChanged += (_, _) =>
            runtime.Post(static () =>
            {
                // The old scene's objects are garbage now, and the overlay hides the pause.
                GC.Collect(
                    GC.MaxGeneration,
                    GCCollectionMode.Forced,
                    blocking: true,
                    compacting: true
                );
                Trim();
            });
        runtime.Scenes.ActiveHidden += () =>
            runtime.Post(() =>
            {
                gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
                Trim();
            });
    }

    private static void Trim()
    {
        if (trim is not null)
            trim(0);
    }
}
