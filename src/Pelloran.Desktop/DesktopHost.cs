using Microsoft.Extensions.Logging;
using Pelloran.Shell;
using SkiaSharp;

namespace Pelloran.Desktop;

/// <summary>Joins the game to the window, the sound device and the operating system.</summary>
internal static class DesktopHost
{
    private const string EnvironmentPrefix = "PELLORAN_";

    /// <summary>Opens the window, has <paramref name="start"/> fill the run, and plays to the end.</summary>
    public static void Play(CommandLine line, Action<Runtime> start)
    {
        QuitSignals.Listen();
        Open(
            line,
            start,
            (runtime, frame) =>
            {
                var pacer = new FramePacer();
                for (
                    var seconds = 0f;
                    !runtime.IsQuitting && !QuitSignals.Received;
                    seconds = pacer.WaitForNextFrame()
                )
                    frame(seconds);
            }
        );
    }

    /// <summary>Like <see cref="Play"/>, but <paramref name="loop"/> is given the frame to call as it likes.</summary>
    public static void Open(
        CommandLine line,
        Action<Runtime> start,
        Action<Runtime, Action<float>> loop
    )
    {
        // First, so that the workers have the time that the settings, the folder and the window take.
        NativeHeap.ReturnLargeBlocks();
        PelloranApp.ReadAhead();
        // Read while the window opens; a fault in the file still ends the start with its message.
        var reading = Task.Run(LoadSettings);
        using var folder = new DataFolder(line.DataFolder ?? DataFolder.Usual);
        using var window = new GameWindow(line.Fullscreen);
        using var sound = new SoundDevice();
        var settings = reading.GetAwaiter().GetResult();

        // Made last so that it ends first: the game saves while everything else still stands.
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                Logger = new TerminalLog(line.Verbose ? LogLevel.Debug : LogLevel.Warning),
                PrepareArt = true,
                DataFolder = folder.FullPath,
                BuildSettings = settings,
                Device =
                {
                    AppIdentifier = settings["App:Identifier"],
                    DoubleTapTime = DoubleClick.Time(),
                },
                KeyStore = new SystemKeyStore(folder.FullPath),
                AudioOutput = sound.Output,
            }
        );
        if (sound.Output is null)
            Log.Info("There is no sound device; the game runs silently.");

        NativeHeap.ReturnFreePagesAfterSceneChanges(runtime, window.Gpu);
        FitToWindow(runtime, window.PixelSize);
        start(runtime);

        var events = new WindowEvents(window, runtime);
        loop(runtime, Frame);

        void Frame(float seconds)
        {
            var size = window.PixelSize;
            FitToWindow(runtime, size);
            events.Deliver();
            window.FitOnceFramed();
            runtime.Frame(seconds);
            if (window.IsVisible)
            {
                runtime.Draw(window.BeginFrame(size), window.Gpu);
                window.EndFrame();
            }
        }
    }

    private static void FitToWindow(Runtime runtime, SKSizeI size)
    {
        if (size != new SKSizeI(runtime.Screen.WindowWidth, runtime.Screen.WindowHeight))
            runtime.Resize(size.Width, size.Height);
    }

    private static BuildSettings LoadSettings()
    {
        try
        {
            return BuildSettings.Load(AppContext.BaseDirectory, EnvironmentPrefix);
        }
        catch (Exception error) when (error is InvalidDataException || SafeFiles.IsFileError(error))
        {
            throw new StartupException(
                $"cannot read {BuildSettings.FileName}: {error.GetBaseException().Message}"
            );
        }
    }
}
