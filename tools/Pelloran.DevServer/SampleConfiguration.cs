using Pelloran.Engine;
using Pelloran.Engine.Drawing;
using Pelloran.Tests.Support;
using Pelloran.Tests.Support.Protocols;

namespace Pelloran.DevServer;

/// <summary>The folder "sample": a configuration that promotes made-up apps, and their pictures.</summary>
internal static class SampleConfiguration
{
    /// <summary>Serves the configuration, and each drawing as a PNG of the same name.</summary>
    public static ConfigurationProtocol Serve(LoopbackServer server)
    {
        var configuration = File.ReadAllText(ContentFiles.PathOf("sample/configuration.json"));
        var protocol = new ConfigurationProtocol(server, () => configuration);
        foreach (var drawing in Art.Folder("sample"))
        {
            using var pixels = drawing.Rasterise(scale: 1);
            using var png = pixels.Encode();
            protocol.ServePicture($"{drawing.Name}.png", new(png.ToArray()));
        }
        return protocol;
    }
}
