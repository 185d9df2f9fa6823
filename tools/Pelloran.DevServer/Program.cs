/*
 * Serves the game's online services from this computer, so that it can be played against made-up
 * accounts, promotions and location. All protocols share one loopback server, and their addresses
 * are printed as environment variables to put before the game's start command.
 */
using System.Net.Sockets;
using Pelloran.DevServer;
using Pelloran.Tests.Support;
using Pelloran.Tests.Support.Protocols;

const ushort UsualPort = 8642;

var port = UsualPort;
// No argument keeps the usual port; a second argument, or one outside 0 to 65535, prints the
// usage.
if (args.Length > 1 || (args is [var given] && !ushort.TryParse(given, out port)))
{
    Console.Error.WriteLine(
        $"Usage: scripts/dev-server [port]   ({UsualPort} unless given; 0 for any free one)"
    );
    return 2;
}

try
{
    using var server = new LoopbackServer(port);
    var accounts = new AccountProtocol(server);
    accounts.CodeSent += code => Console.WriteLine($"SMS: your code is {code}");
    var promotion = SampleConfiguration.Serve(server);
    promotion.Clicked += click => Console.WriteLine($"Click: {click}");
    Dictionary<string, string> addresses = new()
    {
        ["Account"] = accounts.Address,
        ["Configuration"] = promotion.Address,
        ["Images"] = promotion.ImagesAddress,
        ["Geolocation"] = GeolocationProtocol.Serve(server, "Vietnam", "VN"),
    };

    Console.WriteLine("Serving until Ctrl+C. In another terminal, start the game with:\n");
    // The trailing backslash continues the shell line, so the variables and scripts/play paste as
    // one command.
    foreach (var (name, address) in addresses)
        Console.WriteLine($"  PELLORAN_Servers__{name}={address} \\");
    Console.WriteLine("  scripts/play\n");
    // Holds the server open, since leaving the block would dispose of it.
    await Task.Delay(Timeout.Infinite);
    return 0;
}
catch (SocketException error)
{
    Console.Error.WriteLine($"Cannot listen on port {port}: {error.Message}");
    return 1;
}
