/*
 * Turns the arguments into help, a version line or a played game; a StartupException from any of
 * these becomes one line on standard error and its exit code.
 */
using Pelloran.Desktop;
using Pelloran.Shell;

try
{
    string[] scenes = [.. SceneCatalog.All.Select(scene => scene.Name)];
    var line = CommandLine.Parse(args, scenes);
    if (line.Help)
        Console.WriteLine(CommandLine.Usage(scenes));
    else if (line.Version)
        Console.WriteLine($"Pelloran {new Device().AppVersion}");
    else
        DesktopHost.Play(line, runtime => PelloranApp.Start(runtime, line.Scene));
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"pelloran: {refusal.Message}");
    return refusal.ExitCode;
}
