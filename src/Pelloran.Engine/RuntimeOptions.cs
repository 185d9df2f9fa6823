using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Pelloran.Engine;

/// <summary>All that a run takes from outside, so that it can be repeated.</summary>
public sealed record RuntimeOptions
{
    /// <summary>An existing folder for the saved game and the preferences.</summary>
    public required string DataFolder { get; init; }

    public BuildSettings BuildSettings { get; init; } = BuildSettings.Empty;

    public Device Device { get; init; } = new();

    public FileOperations FileOperations { get; init; } = new();

    public ProgramLauncher Launcher { get; init; } = new();

    /// <summary>Without one, the key to the run's secrets is kept in the data folder.</summary>
    public IKeyStore? KeyStore { get; init; }

    /// <summary>Without one the run is silent, with the same timing.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int RandomSeed { get; init; } = Environment.TickCount;

    /// <summary>
    /// Whether art is rasterised ahead of time on worker threads. Off, it is rasterised when it is
    /// drawn, so a run that never draws pays nothing for it.
    /// </summary>
    public bool PrepareArt { get; init; }
}
