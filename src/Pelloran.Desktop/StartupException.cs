namespace Pelloran.Desktop;

/// <summary>A reason not to start, worded for the user and shown as one line.</summary>
internal sealed class StartupException(string message, int exitCode = StartupException.CannotRun)
    : Exception(message.ReplaceLineEndings(" "))
{
    public const int CannotRun = 1;
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
