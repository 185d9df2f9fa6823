using System.Text.Json.Nodes;
using Pelloran.Promo;
using Pelloran.Promo.CrossAdsS;
using Pelloran.Promo.CrossAdsS.AskS;
using Pelloran.Promo.Images;
using Pelloran.Tests.Support.Protocols;
using SkiaSharp;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Promo;

/// <summary>A configuration server whose reply a test puts together. At first it opens the version gate and no more.</summary>
public sealed class PromoServer : IDisposable
{
    private readonly JsonArray campaigns = [];

    public PromoServer()
    {
        Body = new()
        {
            ["result"] = "success",
            ["appinfo"] = new JsonObject { ["app_latest_version"] = "99.0" },
            ["campaigns"] = campaigns,
            ["config"] = new JsonObject(),
        };
        Protocol = new(Http, () => Body.ToJsonString());
    }

    public LoopbackServer Http { get; } = new();

    public ConfigurationProtocol Protocol { get; }

    public JsonObject Body { get; }

    public JsonNode Config => Body["config"]!;

    public static byte[] Png(int width = 8, int height = 8, SKColor? colour = null)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(colour ?? SKColors.Teal);
        return bitmap.ToPng();
    }

    /// <summary>Plays until the configuration is settled and no picture is on its way any more.</summary>
    public static void Settle(TestGame game)
    {
        game.Await(() => CrossAdsManager.instance.state.v is Ask { state.v: Success or Fail });
        // One thing leads to the next within a few frames, so only a quiet stretch is the end.
        var quietFrames = 0;
        game.Await(() => (quietFrames = IsQuiet() ? quietFrames + 1 : 0) > 5);

        bool IsQuiet() =>
            game.Runtime.Http.PendingCount == 0
            && ImageLoader.instance.imageCaches.vs.All(entry => entry.IsReady || entry.HasFailed);
    }

    /// <summary>Points a machine's next launches at this server.</summary>
    public void Serve(TestMachine machine)
    {
        machine.Settings["Servers:Configuration"] = Protocol.Address;
        machine.Settings["Servers:Images"] = Protocol.ImagesAddress;
    }

    /// <summary>Launches a game, running or not, against this server and plays until all has arrived.</summary>
    public void Relaunch(TestGame game, string scene = TestGame.BlankScene)
    {
        Serve(game.Machine);
        game.Relaunch();
        game.AwaitScene(scene);
        Settle(game);
    }

    public List<LoopbackServer.Request> Requests(string path) =>
        [.. Http.Requests.Where(request => request.Path == path)];

    public string Picture(string path, byte[]? png = null) =>
        Protocol.ServePicture(path, new Reply(png ?? Png()));

    /// <summary>Adds a campaign with a more-games item, whose icon is a path on the image server.</summary>
    public JsonObject AddApp(string name, string? appid = null, byte[]? icon = null)
    {
        Picture($"{name}.png", icon);
        return Add(
            name,
            appid,
            "mellu_library",
            new() { ["title"] = name, ["icon_image"] = $"{name}.png" }
        );
    }

    /// <summary>Adds a campaign with a banner, whose picture is <paramref name="image"/> or a new one.</summary>
    public JsonObject AddBanner(
        string name,
        int spacing = 1,
        int impressions = 9,
        int clicks = 9,
        string? image = null
    ) =>
        Add(
            name,
            null,
            "popup_banner",
            new()
            {
                ["image"] = image ?? Picture($"{name}.png"),
                ["show_rate_open_app"] = $"{spacing}",
                ["max_impression"] = $"{impressions}",
                ["max_click"] = $"{clicks}",
            }
        );

    public void Dispose() => Http.Dispose();

    private JsonObject Add(string name, string? appid, string format, JsonObject info)
    {
        var creative = new JsonObject
        {
            ["id"] = name,
            ["adformat_name"] = format,
            ["ad_creative_info"] = info,
        };
        campaigns.Add(
            new JsonObject
            {
                ["id"] = $"c-{name}",
                ["appid"] = appid ?? $"app.{name}",
                ["url"] = $"https://store.test/{name}",
                ["ad_creatives"] = new JsonArray(creative),
            }
        );
        return info;
    }
}
