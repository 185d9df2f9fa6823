using System.Globalization;
using System.Runtime.InteropServices;
using Pelloran.Desktop;
using Pelloran.Shell;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// The real game in its window, taken through every scene in turn as fast as they load. After each
/// round it rests in an empty scene and prints what the process holds there, once collected.
/// </summary>
internal static class SceneTour
{
    /// <summary>
    /// Set to a number of rounds in its environment, this makes <see cref="ProbeProgram"/> the tour,
    /// which takes as many at most.
    /// </summary>
    public const string Variable = "PROBE_SCENE_ROUNDS";

    /// <summary>A file whose coming ends the tour at the end of a round.</summary>
    public const string Stop = "PROBE_SCENE_STOP";

    /// <summary>
    /// Set to a number of bytes and "native" or "managed", this makes the tour keep that much of the C
    /// heap or of the managed heap at each scene change: a leak, to see that the test finds one.
    /// </summary>
    public const string Leak = "PROBE_SCENE_LEAK";

    private const string Rest = "Rest";

    /// <summary>Enough for a scene to start, draw and have its art on the card.</summary>
    private const int FramesInAScene = 4;

    private const int PatienceFrames = 3600;

    /// <summary>Printed in place of what the C library keeps spare, where it does not tell.</summary>
    private const string Untold = "-";

    private static readonly List<byte[]> Kept = [];

    public static int? Rounds =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), out var rounds) ? rounds : null;

    /// <summary>Every scene, then the rest.</summary>
    public static int ChangesInARound => SceneCatalog.All.Count + 1;

    public static void Take(CommandLine line, int rounds) =>
        DesktopHost.Open(
            line,
            runtime =>
            {
                runtime.Scenes.Register(new(Rest, _ => { }));
                PelloranApp.Start(runtime, Rest);
            },
            (runtime, frame) =>
            {
                Show(runtime, frame, Rest);
                var stop = Environment.GetEnvironmentVariable(Stop);
                for (var round = 0; round < rounds && !File.Exists(stop); round++)
                {
                    foreach (var scene in SceneCatalog.All)
                        Show(runtime, frame, scene.Name);
                    Show(runtime, frame, Rest);
                    Report(runtime);
                }
            }
        );

    public static Holding Parse(string line) =>
        line.Split(' ') is [var resident, var spare, var heap, var textures, var pages]
            ? new(
                Number(resident),
                spare == Untold ? null : Number(spare),
                Number(heap),
                (int)Number(textures),
                (int)Number(pages)
            )
            : throw new FormatException($"Not a report: {line}");

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    private static void Show(Runtime runtime, Action<float> frame, string scene)
    {
        Keep();
        // The rest is reached as the game reaches a scene, behind the overlay, where what the graphics
        // library keeps spare goes too: up to its limit it holds whatever was freed last.
        if (scene == Rest)
            runtime.Scenes.LoadInBackground(scene, hideActive: true);
        else
            runtime.Scenes.Load(scene);
        for (var frames = 0; runtime.Scenes.ActiveName != scene; frames++)
        {
            if (frames == PatienceFrames)
                throw new TimeoutException($"{scene} does not open.");
            frame(TestGame.FrameTime);
        }
        for (var frames = 0; frames < FramesInAScene; frames++)
            frame(TestGame.FrameTime);
        // The tools' scenes are not made to be reached through the overlay, and leave it up.
        ScreenLoadManager.Instance.ForceDirectUnlock();
    }

    private static void Keep()
    {
        if (Environment.GetEnvironmentVariable(Leak)?.Split(' ') is not [var size, var kind])
            return;
        var bytes = int.Parse(size, CultureInfo.InvariantCulture);
        // Written, so that every page is resident.
        if (kind == "managed")
        {
            var array = new byte[bytes];
            Array.Fill(array, (byte)1);
            Kept.Add(array);
            return;
        }
        var kept = Marshal.AllocHGlobal(bytes);
        for (var at = 0; at < bytes; at += Environment.SystemPageSize)
            Marshal.WriteByte(kept, at, 1);
    }

    private static void Report(Runtime runtime)
    {
        // Twice: what the finalisers let go of is collected in the second.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var spare = SpareInTheCHeap()?.ToString(CultureInfo.InvariantCulture) ?? Untold;
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Environment.WorkingSet} {spare} {heap} {runtime.Textures.Count} {runtime.Textures.Pages}"
            )
        );
    }

    /// <summary>
    /// The bytes that the C library has freed and keeps for its next allocations. The graphics driver,
    /// the drawing library and the decoders allocate there from many threads, and its heaps only
    /// grow with the threads that have used them; a freed stretch among held ones stays resident.
    /// Null where the C library does not tell it (only glibc's does) or is not found.
    /// </summary>
    private static long? SpareInTheCHeap()
    {
        try
        {
            return (long)CHeapStatistics().Spare;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern CHeap CHeapStatistics();

    /// <summary>The C library's account of its heaps: counts of chunks, and sizes in bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct CHeap
    {
        public readonly nuint FromTheSystem;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FreeInFastChunks;
        public readonly nuint InUse;
        public readonly nuint Spare;
        public readonly nuint Trimmable;
    }

    /// <summary>
    /// Bytes resident and, of them, those spare in the C heap, if the C library tells; bytes on the
    /// managed heap, the textures in the cache and the pages they share.
    /// </summary>
    public sealed record Holding(long Resident, long? Spare, long Heap, int Textures, int Pages)
    {
        /// <summary>
        /// What the process holds for itself: a leak of native memory grows this. Where the C library
        /// does not tell what it keeps spare, all that is resident counts.
        /// </summary>
        public long Held => Resident - (Spare ?? 0);
    }
}
