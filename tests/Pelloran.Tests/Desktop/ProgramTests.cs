/*
 * Starts the real program as a child process and judges it from outside, by its exit code, its
 * lines of output and errors, its picture and its saved preferences. Each test changes the
 * environment or the data folder first, since a process gets its environment when it starts.
 */
using Pelloran.Shell;

namespace Pelloran.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's environment
    /// or data folder.
    /// </summary>
    private readonly RealGame game = new();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void Help_and_version_need_no_display()
    {
        game.Environment["DISPLAY"] = null;
        using var help = game.Start("--help");
        using var version = game.Start("--version");

        Assert.Equal((0, 0), (help.WaitForExit(), version.WaitForExit()));
        // All that follows the "Scenes:" line, blank lines aside, must be the catalog's names in
        // its order, so a closing remark after the list would fail.
        Assert.Equal(
            SceneCatalog.All.Select(scene => scene.Name),
            help.Output.SkipWhile(line => line != "Scenes:")
                .Skip(1)
                .Select(line => line.Trim())
                .Where(line => line != "")
        );
        Assert.Contains(
            help.Output,
            line => line.Trim().StartsWith("--fullscreen", StringComparison.Ordinal)
        );
        Assert.Matches(@"^Pelloran \d+\.\d+\.\d+$", Assert.Single(version.Output));
    }

    /// <summary>
    /// Faulty arguments give 2, a folder that cannot be used gives 1. Nothing can be created below
    /// /dev/null, which is a device.
    /// </summary>
    [WindowTheory]
    [InlineData(2, "unknown option '--fast'", "--fast")]
    [InlineData(2, "unknown scene 'Moon'", "--scene", "Moon")]
    [InlineData(2, "--scene needs a value", "--scene")]
    [InlineData(1, "cannot write to the data folder", "--data-dir", "/dev/null/saves")]
    public void A_bad_command_line_is_refused_in_one_line(
        int exitCode,
        string reason,
        params string[] options
    ) => AssertRefused(exitCode, reason, options);

    [WindowTheory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void A_data_folder_whose_lock_is_not_a_file_is_refused_in_one_line(string kind)
    {
        // The lock's path is taken before the launch. Opening a pipe can block until its other end
        // is opened, so the pipe's case also needs the program not to wait there.
        var lockPath = game.Machine.PathOf(".lock");
        if (kind == "pipe")
            NamedPipe.Make(lockPath);
        else
            Directory.CreateDirectory(lockPath);

        AssertRefused(1, "cannot use the data folder");
    }

    [WindowTheory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(
        string variable,
        string? value,
        string reason
    )
    {
        game.Environment[variable] = value;

        AssertRefused(1, reason);
    }

    [WindowTheory]
    [InlineData("TERM", "disk")]
    [InlineData("INT", null)]
    public void A_run_holds_its_data_folder_prints_nothing_and_ends_cleanly_on_a_signal(
        string signal,
        string? soundDriver
    )
    {
        game.Environment["SDL_AUDIO_DRIVER"] = soundDriver;
        game.Launch();
        // A blank window has one colour in its corner and its middle; a difference means that the
        // game has drawn.
        game.AwaitPicture(picture => picture.GetPixel(0, 0) != picture.GetPixel(640, 360));
        // This second copy must start while the first still runs, on the same data folder.
        AssertRefused(1, "a running copy already uses");

        Assert.Equal(0, game.Quit(signal));
        Assert.Empty(game.Process.Output.Concat(game.Process.Errors));
        Assert.Equal(1, game.Machine.SavedPreferences().GetFloat("volume_music"));
    }

    /// <summary>
    /// Exactly one line of errors is allowed, so a stack trace fails even if it holds the reason.
    /// </summary>
    private void AssertRefused(int exitCode, string reason, params string[] options)
    {
        using var refused = game.Start(options);

        Assert.Equal(exitCode, refused.WaitForExit());
        Assert.Contains(reason, Assert.Single(refused.Errors));
    }
}
