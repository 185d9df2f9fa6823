using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Pelloran.Engine;

/// <summary>The current runtime's log. Safe from any thread.</summary>
public static class Log
{
    /// <summary>A trace; its text is not even built while debug logging is off.</summary>
    public static void Debug(ref TraceText text)
    {
        if (text.IsWanted)
            Debug(text.ToString());
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception that nothing expected. The test host fails on these.</summary>
    public static void Exception(Exception exception) =>
        Write(LogLevel.Critical, exception.Message, exception);

    /// <summary>Runs a callback; an exception that leaves it is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        if (action is not null)
            Guard(action, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (Runtime.CurrentOrNull?.Logger is { } logger && logger.IsEnabled(level))
            logger.Log(level, default, message, exception, static (text, _) => text);
    }

    /// <summary>An interpolated text that is formatted only while debug logging is on.</summary>
    [InterpolatedStringHandler]
    public ref struct TraceText
    {
        private DefaultInterpolatedStringHandler text;

        public TraceText(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = IsWanted = Runtime.CurrentOrNull?.Logger.IsEnabled(LogLevel.Debug) == true;
            text = wanted ? new(literalLength, formattedCount) : default;
        }

        internal bool IsWanted { get; }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        public override string ToString() => text.ToStringAndClear();
    }
}
