/*
 * Checks the image cache: how widgets that name the same address share one download, when a failed
 * or dropped picture is fetched again, and how memory stays within its bound. A test creates
 * widgets through Widget, lets the traffic finish with PromoServer.Settle and then compares three
 * views: the sprite that a widget draws, the size of the copy that ImageLoader holds, and the
 * requests that the server counted. The drawn sprite reports the size of the downloaded picture
 * even where the held copy is smaller, so the two sizes are checked separately.
 */
using Pelloran.Promo.Images;
using Pelloran.Promo.Images.Cache;
using SkiaSharp;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Promo;

public class ImageCacheTests() : PromoScenario(TestGame.BlankScene)
{
    /// <summary>
    /// Kept as single instances because the tests recognise the waiting and failed states by
    /// reference, with Assert.Same.
    /// </summary>
    private static readonly Sprite Loading = Icon.Clock.Sprite();
    private static readonly Sprite Failed = Icon.Warning.Sprite();

    /// <summary>A banner's place, the largest that a picture has.</summary>
    private static readonly Vector2 Banner = new(800, 450);

    /// <summary>
    /// A good picture under an error status, no bytes, text instead of a picture, a file cut off
    /// 200 bytes before its end, and a picture 5000 pixels wide: each has to end in failure.
    /// </summary>
    public static TheoryData<byte[], int> BadPictures =>
        new()
        {
            { PromoServer.Png(), 404 },
            { [], 200 },
            { "<html></html>"u8.ToArray(), 200 },
            { PromoServer.Png(300, 300)[..^200], 200 },
            { PromoServer.Png(5000, 1), 200 },
        };

    [Fact]
    public void AnAddressIsDownloadedOnceForAllItsWidgets()
    {
        Launch();
        var address = server.Picture("a.png");
        var (first, gone) = (Widget(address), Widget(address));
        var inWorld = Game.Root.Child("World").Add<SpriteRenderer>();
        inWorld.Owner.Add<UrlSprite>().setUrl(address);
        Game.Step();
        // Goes away while the download is under way, which must not cancel it for the others.
        gone.Owner.Destroy();
        PromoServer.Settle(Game);
        first.setUrl("");
        Game.Step();

        Assert.Equal(new(8, 8), Shown(first)?.PixelSize);
        Assert.Same(Shown(first), inWorld.Sprite);
        // The new widget has the sprite without a frame in between, since the entry is already
        // there.
        Assert.Same(Shown(first), Shown(Widget(address)));
        Assert.Single(server.Requests("/images/a.png"));
        Assert.Equal(1, ImageLoader.instance.changeIndex.v);
    }

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void ABadPictureFailsAndIsAskedForAgainOnlyOnceNobodyShowedIt(byte[] body, int status)
    {
        Launch();
        var address = server.Protocol.ServePicture("a.png", new Reply(body, status));
        var widget = Widget(address);
        PromoServer.Settle(Game);
        Assert.Same(Failed, Shown(widget));

        server.Picture("a.png");
        // A failed entry lasts as long as a widget shows it. Removing the widget and stepping some
        // frames lets the entry go, so the next widget starts a second download, which meets the
        // good picture.
        widget.Owner.Destroy();
        Game.Step(3);
        widget = Widget(address);
        PromoServer.Settle(Game);

        Assert.Equal(new(8, 8), Shown(widget)?.PixelSize);
        Assert.Equal(2, server.Requests("/images/a.png").Count);
    }

    [Fact]
    public void WithoutANetworkItWaitsAMinuteAndThenFailsUnasked()
    {
        Launch();
        Game.Machine.Device.Reachability = NetworkReachability.NotReachable;
        var widget = Widget(server.Picture("a.png"));

        // 58 s is still within the minute of waiting and 3 s more make 61 s, past it; the network
        // stays away throughout, so no request may go out at all.
        Game.Run(58);
        Assert.Same(Loading, Shown(widget));
        Game.Run(3);
        Assert.Same(Failed, Shown(widget));
        // A request sent in the last frames may not have reached the server yet.
        Game.Await(() => Game.Runtime.Http.PendingCount == 0);
        Assert.Empty(server.Requests("/images/a.png"));
    }

    [Fact]
    public void ThePreloadGivesUpOnABrokenIconAndGoesOn()
    {
        server.AddApp("broken");
        server.AddApp("bees");
        server.Protocol.ServePicture("broken.png", new Reply("", 500));
        Launch();

        // The first attempt and ten repeats; after that the preload moves on to the next icon.
        Assert.Equal(11, server.Requests("/images/broken.png").Count);
        Assert.Single(server.Requests("/images/bees.png"));
    }

    [Fact]
    public void ThePreloadOutlivesAnEntryThatIsDropped()
    {
        server.AddApp("slow");
        server.AddApp("bees");
        // This answer never comes, so the preload is held at the first icon while the test takes
        // the entry away.
        var slow = server.Protocol.ServePicture("slow.png", Reply.Never);
        Game.Machine.Settings["Servers:Configuration"] = server.Protocol.Address;
        Game.Machine.Settings["Servers:Images"] = server.Protocol.ImagesAddress;
        Game.Relaunch();
        Game.Await(() => server.Requests("/images/slow.png").Count == 1);
        // The server seeing the request is not enough: clearing the cache only tests something
        // once the entry is in it.
        Game.Await(() => ImageLoader.instance.findImageCache(slow) is not null);

        server.Picture("slow.png");
        // The preload loses the entry that it waits for. It has to ask for the picture again,
        // which now is served, and then reach the second icon.
        ImageLoader.instance.imageCaches.clear();

        Game.Await(() => server.Requests("/images/bees.png").Count == 1);
        Assert.True(ImageLoader.instance.findImageCache(slow)?.IsReady);
    }

    /// <summary>The last picture comes for a banner, or for an icon first and then sharper for a banner.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PastTheBoundThePictureLeastRecentlyShownGoesAndIsFetchedWhenShownAgain(
        bool sharpened
    )
    {
        Launch();
        // As large as a banner is ever shown: ten fit in the bound, eleven do not.
        var large = PromoServer.Png(2400, 1350);
        // At four bytes a pixel one picture takes 2400 × 1350 × 4 = 12,960,000 bytes, so ten take
        // 129,600,000 and eleven would take 142,560,000.
        var addresses = Enumerable
            .Range(0, 11)
            .Select(i => server.Picture($"{i}.png", large))
            .ToList();
        var widgets = addresses[..10].ConvertAll(address => Widget(address, Banner));
        PromoServer.Settle(Game);
        // The later of the two to come is the first to be let go of.
        widgets[5].Owner.Destroy();
        // The step between the two removals gives them different times of last showing: picture 5
        // was seen less recently than picture 2.
        Game.Step();
        widgets[2].Owner.Destroy();
        Game.Step();

        if (sharpened)
        {
            // A small place needs only a reduced copy, which still fits, so nothing is let go of
            // yet.
            Widget(addresses[10], new(120, 120));
            PromoServer.Settle(Game);
            Assert.True(ImageLoader.instance.findImageCache(addresses[5])?.IsReady);
        }
        Widget(addresses[10], Banner);
        PromoServer.Settle(Game);
        Assert.Null(ImageLoader.instance.findImageCache(addresses[5]));
        Assert.True(ImageLoader.instance.findImageCache(addresses[2])?.IsReady);
        Assert.InRange(ImageLoader.instance.Held, 0, ImageLoader.HeldBytes);

        // Nine pictures are on show and only picture 2 is held unseen, so bringing picture 5 back
        // has to push out picture 2.
        var again = Widget(addresses[5], Banner);
        PromoServer.Settle(Game);
        Assert.Equal(new(2400, 1350), Shown(again)?.PixelSize);
        Assert.Null(ImageLoader.instance.findImageCache(addresses[2]));
        // Picture 5 came twice because it was dropped and shown again. Picture 2 was dropped but
        // not shown since, so it stays at one. Picture 10 needs a second download only if a
        // reduced copy came first.
        Assert.Equal(
            [1, 1, 1, 1, 1, 2, 1, 1, 1, 1, sharpened ? 2 : 1],
            Enumerable.Range(0, 11).Select(i => server.Requests($"/images/{i}.png").Count)
        );
    }

    /// <summary>
    /// An icon's picture is asked for by a banner while it waits for its turn, or once it has come:
    /// then a sharper copy is downloaded, and until it is there, or if it fails, the icon stays. The
    /// copy that a sharper one takes the place of lets go of its pixels, so what showed it draws
    /// nothing any more.
    /// </summary>
    [Theory]
    [InlineData("in line", 1, 1000)]
    [InlineData("after", 2, 1000)]
    [InlineData("after, and fails", 2, 360)]
    public void APictureIsMadeSharperForALargerPlaceAndStaysOnShowTillThen(
        string asked,
        int downloads,
        int heldSide
    )
    {
        Launch();
        var png = PromoServer.Png(1000, 1000);
        var address = server.Picture("big.png", png);
        var whileInLine = asked == "in line";
        // Unanswered downloads take up all the places that HttpService has for pictures, so the
        // icon's own request has to queue. In the other cases the list is empty and the wait below
        // ends at once.
        var held = Enumerable.Range(0, whileInLine ? HttpService.PicturesAtOnce : 0).ToList();
        foreach (var i in held)
            Widget(server.Protocol.ServePicture($"held{i}.png", Reply.Never));
        Game.Await(() => held.All(i => server.Requests($"/images/held{i}.png").Count == 1));

        var icon = Widget(address, new(120, 120));
        Game.Step();
        // Holds the second reply back until the test completes it, which leaves time to look at
        // the widgets while the sharper copy is on its way.
        var sharper = new TaskCompletionSource();
        if (!whileInLine)
        {
            PromoServer.Settle(Game);
            Assert.Equal(new(360, 360), Held(address));
            var reply = asked == "after" ? new Reply(png) : new Reply("", 500);
            server.Protocol.ServePicture("big.png", reply with { After = sharper.Task });
        }
        var small = Shown(icon);
        var banner = Widget(address, Banner);
        Game.Step();
        if (!whileInLine)
        {
            Game.Await(() => server.Requests("/images/big.png").Count == 2);
            Game.Step(3);
            // The entry stays ready during the second download, and the banner makes do with the
            // small copy too.
            Assert.True(ImageLoader.instance.findImageCache(address)?.IsReady);
            Assert.All((UrlImage[])[icon, banner], widget => Assert.Same(small, Shown(widget)));
        }
        sharper.SetResult();
        // The pictures in the way take too long, and make way.
        if (whileInLine)
            Game.WallClock.Advance(HttpService.PictureTime);
        PromoServer.Settle(Game);

        Assert.Equal(new(heldSide, heldSide), Held(address));
        // Four bytes a pixel: 4,000,000 for a side of 1000 and 518,400 for 360. The replaced copy
        // must no longer be counted.
        Assert.Equal(4L * heldSide * heldSide, ImageLoader.instance.Held);
        Assert.Same(Shown(banner), Shown(icon));
        Assert.Equal(new(1000, 1000), Shown(icon)?.PixelSize);
        Assert.True(DrawsThePicture(Shown(icon)));
        // After a failure the small sprite is still the current one and draws; after a success its
        // pixels are gone.
        if (!whileInLine)
            Assert.Equal(asked == "after, and fails", DrawsThePicture(small));
        Assert.Equal(downloads, server.Requests("/images/big.png").Count);
    }

    /// <summary>Whether a sprite draws the picture, of one colour, rather than nothing.</summary>
    private static bool DrawsThePicture(Sprite? sprite)
    {
        // A tenth of the size is enough, as the picture has one colour and only the middle pixel
        // is looked at.
        using var pixels = sprite!.Rasterise(0.1f);
        using var shown = SKBitmap.FromImage(pixels);
        return shown.GetPixel(shown.Width / 2, shown.Height / 2) == SKColors.Teal;
    }

    /// <summary>
    /// Gives null for a missing entry, one still loading or one that failed, so a comparison fails
    /// plainly instead of throwing.
    /// </summary>
    private static SKSizeI? Held(string address) =>
        (ImageLoader.instance.findImageCache(address)?.state.v as Success)?.texture.v?.PixelSize;

    private static Sprite? Shown(UrlImage widget) => widget.Owner.Get<Image>()!.Sprite;

    private UrlImage Widget(string address, Vector2? size = null)
    {
        var place = size ?? new(10, 10);
        var widget = Game.Root.UrlImage(Place.Center(place.X, place.Y));
        (widget.loadingSprite, widget.failSprite) = (Loading, Failed);
        widget.setUrl(address);
        return widget;
    }
}
