/*
 * Makes the run's services on first use and keeps them, so that later reads give the same object;
 * reading one also makes those it is built on, as Secrets does Files.
 */
namespace Pelloran.Engine;

public sealed partial class Runtime
{
    /// <summary>The folder of the saved game and the preferences.</summary>
    public string DataFolder => options.DataFolder;

    public Device Device => options.Device;
    public BuildSettings BuildSettings => options.BuildSettings;
    public ProgramLauncher Launcher => options.Launcher;
    public SafeFiles Files => field ??= new(options.FileOperations);
    public Preferences Preferences => field ??= new(DataFolder, Files);
    public ProtectedStore Secrets => field ??= new(DataFolder, Files, options.KeyStore);
    public UrlOpener Urls => field ??= new(Launcher, Input);
    public AudioSystem Audio => field ??= new(options.AudioOutput);

    /// <summary>
    /// Lives among the singletons, so Provide can put another in beforehand.
    /// </summary>
    public HttpService Http =>
        Single(static () => new HttpService(Current.Post, Current.WallClock));
}
