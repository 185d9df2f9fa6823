/*
 * Turns the program's arguments into a set of options and writes the help text. Parse reads from
 * left to right and throws a StartupException marked BadUsage at the first argument it cannot
 * accept. It only records --help and --version; acting on them is left to the caller.
 */
namespace Pelloran.Desktop;

internal sealed class CommandLine
{
    /// <summary>
    /// Null when the option was not given. In this class the name hides the DataFolder type, which
    /// is why Usage writes Desktop.DataFolder.
    /// </summary>
    public string? DataFolder { get; private set; }
    public string? Scene { get; private set; }
    public bool Fullscreen { get; private set; }
    public bool Verbose { get; private set; }
    public bool Help { get; private set; }
    public bool Version { get; private set; }

    public static CommandLine Parse(string[] arguments, IReadOnlyCollection<string> scenes)
    {
        var line = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Matches whole arguments with exact case, so "--scene=NAME" is an unknown option. A
            // repeated option is no error, and its last value stands.
            switch (option)
            {
                case "--data-dir":
                    line.DataFolder = TakeValue(option, rest);
                    break;
                case "--scene":
                    line.Scene = TakeValue(option, rest);
                    break;
                case "--fullscreen":
                    line.Fullscreen = true;
                    break;
                case "--verbose":
                    line.Verbose = true;
                    break;
                case "--help" or "-h":
                    line.Help = true;
                    break;
                case "--version":
                    line.Version = true;
                    break;
                default:
                    throw BadUsage($"unknown option '{option}'");
            }
        }

        // Checked after the loop, so only the last --scene counts, and an unknown one is refused
        // even beside --help.
        if (line.Scene is not null && !scenes.Contains(line.Scene))
            throw BadUsage($"unknown scene '{line.Scene}'");
        return line;
    }

    /// <summary>
    /// The separator repeats the two-space indent, because the literal indents only the first
    /// scene's line.
    /// </summary>
    public static string Usage(IEnumerable<string> scenes) =>
        $"""
            Pelloran, a dinosaur game for small children.

            Options:
              --data-dir DIR   keep progress and preferences in DIR
                               (otherwise in {Desktop.DataFolder.Usual})
              --scene NAME     open the scene NAME in place of the splash
              --fullscreen     start on the whole screen (F11 or Alt+Enter switches)
              --verbose        write the full log to standard error
              --help           show this text
              --version        show the version

            Scenes:
              {string.Join("\n  ", scenes)}
            """;

    /// <summary>
    /// Refuses a missing value, an empty one and one that starts with two dashes, so "--data-dir
    /// --verbose" fails instead of naming a folder "--verbose". A single dash is allowed: "-x" is
    /// taken as a value.
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value)
        && value != ""
        && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw BadUsage($"{option} needs a value");

    private static StartupException BadUsage(string problem) =>
        new($"{problem} (try --help)", StartupException.BadUsage);
}
