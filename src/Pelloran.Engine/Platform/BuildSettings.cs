using Microsoft.Extensions.Configuration;

namespace Pelloran.Engine.Platform;

/// <summary>The server addresses, keys, ids and links of a build.</summary>
public sealed class BuildSettings(IConfiguration configuration)
{
    /// <summary>The settings file beside the program.</summary>
    public const string FileName = "appsettings.json";

    /// <summary>Settings in which everything is empty.</summary>
    public static BuildSettings Empty => new(new ConfigurationBuilder().Build());

    /// <summary>A setting such as "Servers:Account"; empty when the build leaves it out.</summary>
    public string this[string key] => configuration[key]?.Trim() ?? "";

    /// <summary>Reads a folder's settings file, overridden by environment variables with a prefix.</summary>
    public static BuildSettings Load(string folder, string environmentPrefix) =>
        new(
            new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(folder, FileName), optional: true)
                .AddEnvironmentVariables(environmentPrefix)
                .Build()
        );

    /// <summary>An address setting with a path appended; empty when the setting is.</summary>
    public string Address(string key, string path) =>
        this[key] is "" ? "" : $"{this[key].TrimEnd('/')}/{path.TrimStart('/')}";
}
