using System.Text.Json;

namespace Pelloran.Tests.Support.Protocols;

public static class GeolocationProtocol
{
    /// <summary>Places every caller in one country, and gives the value for "Servers:Geolocation".</summary>
    public static string Serve(LoopbackServer server, string country, string countryCode)
    {
        server.On(
            "/json",
            new LoopbackServer.Reply(JsonSerializer.Serialize(new { country, countryCode }))
        );
        return server.Address;
    }
}
