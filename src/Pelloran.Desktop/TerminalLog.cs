/*
 * Writes log entries to standard error; the lowest level counts only where a caller asks IsEnabled
 * first, since Log prints whatever it is given.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Pelloran.Desktop;

/// <summary>Writes each entry to standard error at once, after the seconds since the start.</summary>
internal sealed class TerminalLog(LogLevel lowest) : ILogger
{
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest;

    /// <summary>
    /// An exception's full text replaces the formatted message; the seconds are padded to eight
    /// columns with three decimals.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) =>
        Console.Error.WriteLine(
            $"{clock.Elapsed.TotalSeconds, 8:F3} {logLevel}: {exception?.ToString() ?? formatter(state, null)}"
        );
}
