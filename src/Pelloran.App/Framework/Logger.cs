using System.Diagnostics;
using System.Globalization;
using PlatformLog = Pelloran.Engine.Log;

namespace Pelloran.Framework;

/// <summary>
/// Logging that exists only in builds which define <see cref="LOGGER_SYMBOL"/>. In any other the
/// compiler removes each call together with its arguments.
/// </summary>
public static class Logger
{
    /// <summary>The compilation symbol that keeps the calls.</summary>
    public const string LOGGER_SYMBOL = "ENABLE_LOG";

    /// <summary>Whether an editor counts as one; off, it is treated like a device.</summary>
    public const bool isEditor = true;

    /// <summary>Whether editor-only behaviour applies.</summary>
    public static bool IsEditor() => isEditor && Runtime.Current.Device.IsEditor;

    /// <summary>Logs a message, after its object if one is given.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void Log(object? message, SceneObject? context = null) =>
        PlatformLog.Info(Line(message, context));

    /// <summary>Logs a formatted message.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogFormat(string format, params object?[] args) =>
        PlatformLog.Info(Line(null, format, args));

    /// <summary>Logs a formatted message after its object.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogFormat(SceneObject context, string format, params object?[] args) =>
        PlatformLog.Info(Line(context, format, args));

    /// <summary>Logs a warning, after its object if one is given.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogWarning(object? message, SceneObject? context = null) =>
        PlatformLog.Warning(Line(message, context));

    /// <summary>Logs a formatted warning.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogWarningFormat(string format, params object?[] args) =>
        PlatformLog.Warning(Line(null, format, args));

    /// <summary>Logs a formatted warning after its object.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogWarningFormat(
        SceneObject context,
        string format,
        params object?[] args
    ) => PlatformLog.Warning(Line(context, format, args));

    /// <summary>Logs an error, after its object if one is given.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogError(object? message, SceneObject? context = null) =>
        PlatformLog.Error(Line(message, context));

    /// <summary>Logs a formatted error.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogErrorFormat(string format, params object?[] args) =>
        PlatformLog.Error(Line(null, format, args));

    /// <summary>Logs a formatted error after its object.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
        PlatformLog.Error(Line(context, format, args));

    /// <summary>Logs an exception, after a line naming its object if one is given.</summary>
    [Conditional(LOGGER_SYMBOL)]
    public static void LogException(Exception exception, SceneObject? context = null)
    {
        if (context is not null)
            PlatformLog.Error(Line(exception.Message, context));
        PlatformLog.Exception(exception);
    }

    private static string Line(SceneObject? context, string format, object?[] args) =>
        Line(string.Format(CultureInfo.InvariantCulture, format, args), context);

    private static string Line(object? message, SceneObject? context) =>
        context is null ? $"{message}" : $"{context}: {message}";
}
