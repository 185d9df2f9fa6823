using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelloran.Desktop;
using SkiaSharp;

namespace Pelloran.Tests.Support;

/// <summary>
/// The real program in a real window, on a virtual display of its own, with its sound recorded.
/// Points are window pixels from the upper left corner.
/// </summary>
public sealed class RealGame : IDisposable
{
    private const int FirstSpareKey = 180;

    /// <summary>How long a click holds the button down, and then waits before the next.</summary>
    private static readonly TimeSpan ClickHeld = TimeSpan.FromMilliseconds(10);

    /// <summary>How long a small child's tap holds the button down.</summary>
    private static readonly TimeSpan TapHeld = TimeSpan.FromMilliseconds(60);

    private readonly Dictionary<char, int> letterKeys = [];
    private readonly ChildProcess display;
    private readonly ChildProcess? windowManager;

    private readonly string scratch = Directory.CreateTempSubdirectory("pelloran-window-").FullName;
    private readonly List<short> sound = [];
    private ChildProcess? process;
    private string window = "";

    public RealGame(VirtualScreen? screen = null)
    {
        Screen = screen ?? VirtualScreen.Usual;
        display = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{Screen.Width}x{Screen.Height}x24",
                "-nolisten",
                "tcp",
                "-noreset",
            ]
        );
        display.Await(() => !display.Output.IsEmpty, "a display");
        Environment = new()
        {
            ["DISPLAY"] = $":{display.Output.First()}",
            ["WAYLAND_DISPLAY"] = null,
            ["LC_ALL"] = "C.UTF-8",
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
            // The recording driver announces itself otherwise.
            ["SDL_LOGGING"] = "*=quiet",
        };
        if (Screen.WindowManager)
            windowManager = StartWindowManager();
    }

    public VirtualScreen Screen { get; }

    /// <summary>The assembly that is run.</summary>
    public string Program { get; init; } = "Pelloran.dll";

    /// <summary>Its data folder, and the preferences in it.</summary>
    public TestMachine Machine { get; } = new();

    /// <summary>The variables of the next launch; a null value removes one.</summary>
    public Dictionary<string, string?> Environment { get; }

    public ChildProcess Process =>
        process ?? throw new InvalidOperationException("Launch the game first.");

    private string SoundFile => Path.Combine(scratch, "mix.raw");

    /// <summary>Starts the program on the machine's data folder, and waits for nothing.</summary>
    public ChildProcess Start(params string[] options) =>
        new(
            "env",
            [
                // A test run that was started in the background would pass on its deafness to Ctrl+C.
                "--default-signal=INT",
                "dotnet",
                "exec",
                // A probe too runs as the game does: its collector and compiler are set there.
                "--runtimeconfig",
                Path.Combine(AppContext.BaseDirectory, "Pelloran.runtimeconfig.json"),
                Path.Combine(AppContext.BaseDirectory, Program),
                "--data-dir",
                Machine.Folder,
                .. options,
            ],
            Environment
        );

    /// <summary>Starts the program and waits for its window.</summary>
    public void Launch(params string[] options)
    {
        process?.Dispose();
        process = Start(options);
        Await(() =>
            (window = Tool("xdotool", "search", "--onlyvisible", "--name", "^Pelloran$")) != ""
        );
        Tool("xdotool", "windowfocus", window);
    }

    public void Await(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Process.Await(condition, what);

    /// <summary>Waits for a line of the log; launch with --verbose.</summary>
    public void AwaitLog(string text) =>
        Await(() => Process.Errors.Any(line => line.Contains(text)), text);

    /// <summary>
    /// Clicks some times, each a press held for 10 ms and a release, 10 ms apart: one after another
    /// as a fast hand would, which a busy game may take within one frame.
    /// </summary>
    public void Click(int x, int y, int times = 1)
    {
        MoveTo(x, y);
        Tool(
            "xdotool",
            [.. Enumerable.Range(0, times).SelectMany(_ => Press(ClickHeld, then: ClickHeld))]
        );
    }

    /// <summary>
    /// Taps twice as a small child does: each press held for 60 ms, with <paramref name="gap"/>
    /// between the first release and the second press.
    /// </summary>
    public void DoubleTap(int x, int y, TimeSpan gap) => Taps(x, y, 2, gap);

    /// <summary>
    /// Taps some times as a small child does: each press held for 60 ms, with <paramref name="gap"/>
    /// between a release and the next press.
    /// </summary>
    public void Taps(int x, int y, int times, TimeSpan gap)
    {
        MoveTo(x, y);
        Tool(
            "xdotool",
            [
                .. Enumerable
                    .Range(0, times)
                    .SelectMany(tap => Press(TapHeld, then: tap < times - 1 ? gap : TimeSpan.Zero)),
            ]
        );
    }

    /// <summary>Moves the pointer over a point of the window.</summary>
    public void MoveTo(int x, int y) =>
        Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}");

    /// <summary>Opens a plain window of the test's own, which shows until it is disposed.</summary>
    internal XWindows.PlainWindow OpenOtherWindow(int width, int height) =>
        XWindows.OpenPlain(DisplayName, width, height);

    /// <summary>Gives the keyboard's focus to a window, the game's by default, once it shows.</summary>
    public void Focus(nint? other = null) => Focus(other, "windowfocus");

    /// <summary>
    /// Has the window manager make a window the active one, as a click on it or a switch between
    /// windows would, and so give it the focus.
    /// </summary>
    public void Activate(nint other) => Focus(other, "windowactivate");

    private void Focus(nint? other, string how)
    {
        var id = other?.ToString(CultureInfo.InvariantCulture) ?? window;
        Await(
            () =>
            {
                Tool("xdotool", how, id);
                return Tool("xdotool", "getwindowfocus") == id;
            },
            $"the focus on window {id}"
        );
    }

    /// <summary>Moves the pointer over the middle of another window.</summary>
    public void MoveOver(nint other)
    {
        var inside = XWindows.Inside(DisplayName, other);
        Tool(
            "xdotool",
            "mousemove",
            "--window",
            other.ToString(CultureInfo.InvariantCulture),
            $"{inside.Width / 2}",
            $"{inside.Height / 2}"
        );
    }

    /// <summary>
    /// Moves another window so that the middle of its inside stands over a point of the game's
    /// window, and waits until it does.
    /// </summary>
    public void PlaceWindow(nint other, int x, int y)
    {
        var id = other.ToString(CultureInfo.InvariantCulture);
        var game = Inside();
        var size = XWindows.Inside(DisplayName, other).Size;
        var wanted = new SKPointI(game.Left + x - size.Width / 2, game.Top + y - size.Height / 2);
        // The window manager puts its frame, not the inside, where it is asked to.
        var asked = wanted;
        Await(
            () =>
            {
                Tool("xdotool", "windowmove", id, $"{asked.X}", $"{asked.Y}");
                var inside = XWindows.Inside(DisplayName, other).Location;
                asked += wanted - inside;
                return inside == wanted;
            },
            $"window {id} over {x},{y}"
        );
    }

    /// <summary>Presses the left button over a point, and holds it until <see cref="LetGo"/>.</summary>
    public void PressAt(int x, int y)
    {
        MoveTo(x, y);
        Press();
    }

    /// <summary>Presses the left button where the pointer is, and holds it until <see cref="LetGo"/>.</summary>
    public void Press() => Tool("xdotool", "mousedown", "1");

    public void LetGo() => Tool("xdotool", "mouseup", "1");

    /// <summary>Whether the left button is down, as the display has it now.</summary>
    public bool IsButtonDown() => XWindows.IsButtonDown(DisplayName);

    /// <summary>
    /// Turns the mouse wheel over a point by some notches at once, towards the user, which scrolls
    /// down, for a positive number.
    /// </summary>
    public void Wheel(int x, int y, int notches)
    {
        MoveTo(x, y);
        // A notch is a press of button 4 or 5, which the window library reads once whatever the time
        // of its release.
        Tool(
            "xdotool",
            "click",
            "--repeat",
            $"{Math.Abs(notches)}",
            "--delay",
            "0",
            notches > 0 ? "5" : "4"
        );
    }

    /// <summary>Presses and releases a key by its X name, such as "Escape".</summary>
    public void Hit(string key) => Tool("xdotool", "key", key);

    // xdotool would borrow a key for each foreign letter, and give it back before a busy game has
    // looked it up. So each gets a key of its own for good.
    public void Type(string text)
    {
        foreach (var letter in text)
        {
            if (char.IsAscii(letter))
            {
                Tool("xdotool", "type", "--", $"{letter}");
                continue;
            }
            if (letterKeys.TryAdd(letter, FirstSpareKey + letterKeys.Count))
                XWindows.BindKey(DisplayName, letterKeys[letter], letter);
            Hit($"{letterKeys[letter]}");
        }
    }

    /// <summary>Moves the window to the upper left corner, so that all of it can be seen, and resizes it.</summary>
    public void Resize(int width, int height)
    {
        Tool("xdotool", "windowmove", window, "0", "0");
        Tool("xdotool", "windowsize", window, $"{width}", $"{height}");
    }

    /// <summary>Does something while the window manager is stopped, as a busy one would seem to be.</summary>
    public void WhileTheWindowManagerIsStopped(Action action)
    {
        var manager =
            windowManager
            ?? throw new InvalidOperationException("This screen has no window manager.");
        manager.Signal("STOP");
        try
        {
            action();
        }
        finally
        {
            manager.Signal("CONT");
        }
    }

    /// <summary>Where the inside of the window is on the screen.</summary>
    public SKRectI Inside() => XWindows.Inside(DisplayName, WindowId);

    /// <summary>The frame that the window manager has put around the window.</summary>
    internal WindowFrame Frame() =>
        XWindows.Numbers(DisplayName, WindowId, "_NET_FRAME_EXTENTS")
            is [var left, var right, var top, var bottom]
            ? new((int)left, (int)top, (int)right, (int)bottom)
            : default;

    /// <summary>What the window manager leaves free for windows: all of the screen without one.</summary>
    public SKRectI WorkArea() =>
        XWindows.Numbers(DisplayName, 0, "_NET_WORKAREA")
            is [var x, var y, var width, var height, ..]
            ? SKRectI.Create((int)x, (int)y, (int)width, (int)height)
            : SKRectI.Create(Screen.Width, Screen.Height);

    /// <summary>What the window shows now.</summary>
    public SKBitmap Picture() => Picture(window);

    /// <summary>What the whole screen shows now.</summary>
    public SKBitmap ScreenPicture() => Picture("root");

    /// <summary>Waits until the window shows a picture that passes a check.</summary>
    public void AwaitPicture(
        Func<SKBitmap, bool> check,
        [CallerArgumentExpression(nameof(check))] string what = ""
    ) =>
        Await(
            () =>
            {
                using var picture = Picture();
                return check(picture);
            },
            what
        );

    /// <summary>
    /// The mix so far: stereo, at 44.1 kHz. Only what the game has added since the last call is read,
    /// so that a long wait on the sound costs no more at its end than at its start.
    /// </summary>
    public ReadOnlySpan<short> RecordedSound()
    {
        if (File.Exists(SoundFile))
        {
            using var file = new FileStream(
                SoundFile,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            // A sample half written is read whole the next time, from where the whole ones end.
            file.Position = sound.Count * sizeof(short);
            var added = new byte[Math.Max(file.Length - file.Position, 0)];
            var read = file.ReadAtLeast(added, added.Length, throwOnEndOfStream: false);
            var whole = read / sizeof(short) * sizeof(short);
            sound.AddRange(MemoryMarshal.Cast<byte, short>(added.AsSpan(0, whole)));
        }
        return CollectionsMarshal.AsSpan(sound);
    }

    /// <summary>Closes the window as a user would, and returns the exit code.</summary>
    public int Close()
    {
        XWindows.AskToClose(DisplayName, WindowId);
        return Process.WaitForExit();
    }

    /// <summary>Signals the program to end, and returns its exit code.</summary>
    public int Quit(string signal = "TERM")
    {
        Process.Signal(signal);
        return Process.WaitForExit();
    }

    public void Dispose()
    {
        process?.Dispose();
        windowManager?.Dispose();
        // Killed outright, the display would leave its socket behind.
        display.Signal("TERM");
        display.WaitForExit();
        display.Dispose();
        Machine.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    private string DisplayName => Environment["DISPLAY"]!;

    private nint WindowId => nint.Parse(window, CultureInfo.InvariantCulture);

    private SKBitmap Picture(string what)
    {
        var file = Path.Combine(scratch, "window.bmp");
        Tool("import", "-silent", "-window", what, "-type", "TrueColor", $"BMP3:{file}");
        return SKBitmap.Decode(file);
    }

    // Openbox, with room kept free at the bottom as a taskbar would.
    private ChildProcess StartWindowManager()
    {
        var settings = Path.Combine(scratch, "openbox.xml");
        File.WriteAllText(
            settings,
            $"""
            <openbox_config xmlns="http://openbox.org/3.4/rc">
              <margins><bottom>{Screen.Taskbar}</bottom></margins>
            </openbox_config>
            """
        );
        var manager = new ChildProcess("openbox", ["--config-file", settings], Environment);
        manager.Await(
            () => WorkArea().Height == Screen.Height - Screen.Taskbar,
            "a window manager"
        );
        return manager;
    }

    /// <summary>
    /// The xdotool commands of a press of the left button, its release after <paramref name="held"/>
    /// and a pause after that. A press and a release at one X time, as xdotool's own click sends
    /// them, may be read as two clicks.
    /// </summary>
    private static IEnumerable<string> Press(TimeSpan held, TimeSpan then) =>
        ["mousedown", "1", .. Sleep(held), "mouseup", "1", .. Sleep(then)];

    private static IEnumerable<string> Sleep(TimeSpan time) =>
        time > TimeSpan.Zero
            ? ["sleep", time.TotalSeconds.ToString(CultureInfo.InvariantCulture)]
            : [];

    private string Tool(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, Environment);
        tool.WaitForExit();
        return tool.Output.FirstOrDefault() ?? "";
    }
}
