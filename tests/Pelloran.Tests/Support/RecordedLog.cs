using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Pelloran.Tests.Support;

/// <summary>Keeps what a run logs, from information level up.</summary>
public sealed class RecordedLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> entries = new();

    public LogLevel Level { get; set; } = LogLevel.Information;

    public IEnumerable<string> Lines => entries.Select(entry => entry.Text);

    public IEnumerable<string> Errors =>
        entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>What the program would have written to the terminal: warnings and worse.</summary>
    public IEnumerable<string> Printed =>
        entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Text);

    /// <summary>Exceptions that left a callback. A test that expects one takes it out.</summary>
    public ConcurrentQueue<Exception> Faults { get; } = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= Level;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        entries.Enqueue((logLevel, formatter(state, exception)));
        if (exception is not null)
            Faults.Enqueue(exception);
    }
}
