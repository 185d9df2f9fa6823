using System.Runtime.InteropServices;

namespace Pelloran.Desktop;

/// <summary>
/// Turns Ctrl+C and its kin into a request to end, so that the game can save first. A game that has
/// not ended within <see cref="Patience"/> of the request, or that is asked again, is stopped at once.
/// </summary>
internal static partial class QuitSignals
{
    /// <summary>How long the game has, from the first request, to save and end by itself.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>What the user is told when the game did not end within <see cref="Patience"/>.</summary>
    public const string TookTooLong =
        "stopped at once, as the game did not end in time; the latest play may be unsaved";

    /// <summary>What the user is told when a second request came first.</summary>
    public const string AskedAgain =
        "stopped at once, as asked a second time; the latest play may be unsaved";

    private const int Stopped = 1;
    private const nint CurrentProcess = -1;

    /// <summary>Long enough to print a line; a stuck writer or an unread terminal waits no longer.</summary>
    private static readonly TimeSpan TellingPatience = TimeSpan.FromSeconds(1);

    // Held for the rest of the process: a registration that is let go may stop listening.
    private static PosixSignalRegistration[] registrations = [];
    private static int requests;

    /// <summary>Whether a signal has asked the game to end.</summary>
    public static bool Received => Volatile.Read(ref requests) > 0;

    /// <summary>Listens for the rest of the process, whose end is the game's.</summary>
    public static void Listen() =>
        registrations = [On(PosixSignal.SIGINT), On(PosixSignal.SIGTERM), On(PosixSignal.SIGHUP)];

    private static PosixSignalRegistration On(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                if (Interlocked.Increment(ref requests) > 1)
                    StopAtOnce(AskedAgain);
                else
                    new Thread(Watch) { IsBackground = true, Name = "Quit watchdog" }.Start();
            }
        );

    // A game that ends in time takes this thread with it.
    private static void Watch()
    {
        Thread.Sleep(Patience);
        StopAtOnce(TookTooLong);
    }

    // Runs nothing of the game's, the runtime's or the libraries' on the way out: the main thread may
    // be anywhere, even half way through a save, which goes to a temporary file and is renamed whole.
    private static void StopAtOnce(string reason)
    {
        var telling = new Thread(() => Console.Error.WriteLine($"pelloran: {reason}"))
        {
            IsBackground = true,
        };
        telling.Start();
        telling.Join(TellingPatience);
        if (OperatingSystem.IsWindows())
            TerminateProcess(CurrentProcess, Stopped);
        else
            ExitNow(Stopped);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int status);

    [LibraryImport("kernel32", EntryPoint = "TerminateProcess")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint status);
}
