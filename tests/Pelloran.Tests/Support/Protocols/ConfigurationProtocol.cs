namespace Pelloran.Tests.Support.Protocols;

/// <summary>The configuration server and the image server beside it.</summary>
public sealed class ConfigurationProtocol
{
    public const string ListPath = "/api/list_configs_and_campaigns";
    public const string TrackPath = "/api/track_click";

    private readonly LoopbackServer server;

    /// <summary><paramref name="configuration"/> is asked anew for each request.</summary>
    public ConfigurationProtocol(LoopbackServer server, Func<string> configuration)
    {
        this.server = server;
        server.On(ListPath, _ => new(configuration()));
        server.On(
            TrackPath,
            click =>
            {
                Clicked?.Invoke(
                    string.Join(", ", click.Query.Select(each => $"{each.Name} {each.Value}"))
                );
                return new("""{"result":"success"}""");
            }
        );
    }

    /// <summary>Raised with the fields of each click that is reported.</summary>
    public event Action<string>? Clicked;

    public string Address => server.Address;

    public string ImagesAddress => $"{server.Address}/images";

    /// <summary>Serves a picture under a path of the image server, and gives its full address.</summary>
    public string ServePicture(string path, LoopbackServer.Reply picture)
    {
        server.On($"/images/{path}", picture);
        return $"{ImagesAddress}/{path}";
    }
}
