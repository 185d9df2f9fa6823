namespace Pelloran.Tests.Support;

/// <summary>Notes the programs that a run would start, and starts none.</summary>
public sealed class RecordedLaunches : ProgramLauncher
{
    public List<(string Program, string[] Arguments)> Started { get; } = [];

    /// <summary>The link or path that each was given.</summary>
    public IEnumerable<string> Targets => Started.Select(launch => launch.Arguments[^1]);

    public override bool Start(string program, params string[] arguments)
    {
        Started.Add((program, arguments));
        return true;
    }
}
