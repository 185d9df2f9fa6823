/*
 * Plays through the promotion of other apps as a player meets it: the rotating button on the menu,
 * the grid that it opens, and banners that share pictures with them. Apps and banners are added to
 * the test server first, since a run reads them at its launch; the test then taps and steps the
 * game and checks the widgets, the opened links, the tracked clicks and the image requests. The
 * later tests compare the pixels that a place has on screen with the size of the copy that
 * ImageLoader holds, so that a picture comes once and no larger than needed.
 */
using Pelloran.Promo.Banners;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images;
using Pelloran.Promo.Images.Cache;
using Pelloran.Promo.MoreGames;
using Pelloran.Tests.Kit;
using Pelloran.Tests.Overlay;
using SkiaSharp;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Promo;

public class MoreGamesTests : PromoScenario
{
    /// <summary>
    /// Null while there is no button or it has no app yet; more than one button makes
    /// SingleOrDefault throw, which fails the test.
    /// </summary>
    private string? AppOnButton =>
        Game.FindAll<BtnMoreGameUI>().SingleOrDefault()?.data?.OnShow?.id.v;

    private IEnumerable<string> Highlighted =>
        Game.FindAll<MoreGameItemUI>(item => item.animator.State == "action")
            .Select(item => item.tvAppName.Text);

    [Fact]
    public void TheButtonTakesThePlainOnesPlaceAndRotatesPastAnIconThatFails()
    {
        foreach (var name in (string[])["bees", "boats", "broken"])
            server.AddApp(name);
        server.Protocol.ServePicture("broken.png", new Reply("", 404));
        Launch();

        List<string?> turns = [];
        for (var turn = 0; turn < 60; turn++)
        {
            // 102 frames of 0.1 s make 10.2 s a turn, after which downloads may finish before the
            // app on the button is noted.
            Game.Step(102, frameTime: 0.1f);
            PromoServer.Settle(Game);
            turns.Add(AppOnButton);
        }

        // The first 15 turns are left out, as the broken icon may still have its turn until its
        // failure is known. After them both good apps must turn up and the broken one must not.
        Assert.Equal(["bees", "boats"], turns.Skip(15).Distinct().Order());
        Assert.False(ShowsButton(Icon.MoreGames));
        Assert.Equal(new(8, 8), PictureOf(Game.Find<BtnMoreGameUI>().appIcon)?.PixelSize);
        Assert.Single(server.Requests("/images/bees.png"));
    }

    [Fact]
    public void TheButtonGoesOnRotatingAfterAVisitToTheMap()
    {
        server.AddApp("bees");
        Launch();
        // Holds on to the button's data from before the visit, so the wait at the end shows that
        // this same state goes on changing.
        var button = Game.Find<BtnMoreGameUI>().data!;

        Game.Tap(Game.Find("Play"));
        Game.Run(12);
        Game.Back();

        Game.RunUntil(() => button.state.v is BtnMoreGameUI.UIData.State.Change, within: 12);
    }

    [Fact]
    public void TheGridShowsEachAppOnceInRowsOfFiveAndATapOpensAndTracksIt()
    {
        string[] names = ["a", "b", "c", "d", "e", "f", "g"];
        foreach (var name in names)
            server.AddApp(name);
        // Has an id of its own but the appid of the first app, so the grid must still hold seven
        // items and not eight.
        server.AddApp("again", appid: "app.a");
        OpenPopup();

        var rows = Game.Find<MoreGamePopUpUI>().data!.rows.vs;
        Assert.Equal([5, 2], rows.Select(row => row.adCreatives.vs.Count));
        var items = Game.FindAll<MoreGameItemUI>();
        Assert.Equal(names, items.Select(item => item.tvAppName.Text).Order());
        Assert.All(items, item => Assert.Equal(new(8, 8), PictureOf(item.ivAppIcon)?.PixelSize));

        Game.Tap(Item("g"));
        Assert.Equal(["https://store.test/g"], Game.OpenedUrls);
        Assert.Equal(
            [("appid", "app.g"), ("campaignid", "c-g"), ("adcreative_id", "g"), ("count", "1")],
            Assert.Single(TrackedClicks)
        );

        // Back has to close the grid and no more: the game must not quit.
        Game.Back();
        Assert.False(Overlay.IsCovering || Game.Runtime.IsQuitting);
        // Opening the grid by a tap leaves this counter alone.
        Assert.Equal(0, Saved("COUNT_POPUP_ADS_IMPRESSION"));
    }

    [Fact]
    public void AnItemThatTheGridRefillsWithAnotherAppTakesNoQuickSecondPress()
    {
        server.AddApp("a");
        server.AddApp("b");
        OpenPopup();
        // The point is fixed before the grid changes, so later presses land on the same spot
        // whatever item is there by then.
        var point = Game.PointOf(Item("a"));
        var start = Game.WallClock.GetTimestamp();

        Game.Taps((0, point));
        // Marking the campaign as installed takes the app out of the grid, and "b" moves to the
        // place just pressed.
        Game.Find<MoreGameItemUI>(item => item.tvAppName.Text == "a")
            .data!.adCreative.v.data!.findDataInParent<Campaign>()!
            .alreadyInstalled.v = true;
        Game.RunUntil(
            () =>
                Game.FindAll<MoreGameItemUI>()
                    .Select(item => item.tvAppName.Text)
                    .SequenceEqual(["b"]),
            within: 0.1
        );
        // Puts the second press 0.21 s after the first by taking off the time already gone: if the
        // refill took 0.05 s, it waits another 0.16 s. That press must not open "b", while the one
        // after the pause must.
        Game.Taps((0.21 - Game.WallClock.GetElapsedTime(start).TotalSeconds, point));
        Game.Step(2);

        Assert.Equal(["https://store.test/a"], Game.OpenedUrls);
        Game.Run(1);
        Game.Tap(point);
        Assert.Equal(["https://store.test/a", "https://store.test/b"], Game.OpenedUrls);
    }

    [Fact]
    public void ALinkToAProgramIsTrackedButNotOpened()
    {
        // A path on the local machine in place of a web address: the press is reported to the
        // server, but nothing is handed over to be opened.
        server.AddApp("bees")["click_url"] = "/usr/bin/xterm";
        OpenPopup();

        Game.Tap(Item("bees"));

        Assert.Empty(Game.OpenedUrls);
        Assert.Single(TrackedClicks);
    }

    [Fact]
    public void ALongGridScrollsToTheOpeningAppAndTheHighlightWandersAmongTheRowsInView()
    {
        for (var app = 0; app < 40; app++)
            server.AddApp($"{app}");
        server.AddApp("bare")["icon_image"] = "";
        Launch();
        // With five to a row, index 38 lies in the eighth of nine rows, so the grid has to scroll
        // to show it. The app without an icon follows in the last row, close enough to be checked
        // as well.
        var opening = MoreGamePopUpUI.GetAdCreatives()[38];
        MoreGamePopUpManager.UIData.instance.moreGamePopUp.Put(
            new MoreGamePopUpUI.UIData { adCreativeOpen = { v = opening } }
        );
        Game.Run(1);
        var shake = Game.Find<MoreGameAdapter>().data!.shake.v!;
        // The highlight starts on the app that the grid was opened for, before it wanders.
        Assert.Same(opening, shake.adCreative.v.data);
        Game.Run(3.5);

        Assert.InRange(Game.PointOf(Item("38")).Y, 100, 620);
        // Far fewer views than the 41 apps: only rows near the visible part have items.
        Assert.InRange(Game.FindAll<MoreGameItemUI>().Count, 11, 21);
        Assert.Same(MoreGameItemUI.StandIn, PictureOf(Item("bare").ivAppIcon));
        var before = Assert.Single(Highlighted);
        Game.Run(2);
        Assert.NotEqual(before, Assert.Single(Highlighted));
    }

    [Fact]
    public void AnOrdinaryConfigurationFetchesEachIconOnceAndShowsItAsItCame()
    {
        // The red part tells the apps apart, from 0 up to 20 × 11 = 220, which still fits in a
        // byte.
        var colours = Enumerable
            .Range(0, 12)
            .ToDictionary(app => $"{app}", app => new SKColor((byte)(20 * app), 200, 90));
        foreach (var (name, colour) in colours)
            server.AddApp(name, icon: PromoServer.Png(512, 512, colour));
        OpenPopup();

        var items = Game.FindAll<MoreGameItemUI>();
        Assert.Equal(colours.Keys.Order(), items.Select(item => item.tvAppName.Text).Order());
        foreach (var item in items)
        {
            var icon = PictureOf(item.ivAppIcon)!;
            Assert.Equal(new(512, 512), icon.PixelSize);
            var address = item.data!.adCreative.v.data!.IconAddress;
            var entry = ImageLoader.instance.findImageCache(address)!.state.v;
            // The cache holds a copy reduced to the largest icon place, although the sprite goes
            // on reporting 512 × 512.
            Assert.Equal(RemoteImages.LargestIcon, (entry as Success)?.texture.v?.PixelSize);
            using var pixels = icon.Rasterise(1);
            using var seen = SKBitmap.FromImage(pixels);
            // The exact colour in the middle proves that the item shows its own app's picture and
            // that reducing it did not shift the colour.
            Assert.Equal(colours[item.tvAppName.Text], seen.GetPixel(256, 256));
        }
        Assert.All(colours.Keys, name => Assert.Single(server.Requests($"/images/{name}.png")));
    }

    /// <summary>
    /// A picture of banner size that is an app's icon alone, a banner alone, or both, with the
    /// banner due in this run or not: it is shown in each of its places, in a run that opens the
    /// banner if it is due and then the grid, and comes once, for the largest place that the run
    /// shows it in.
    /// </summary>
    [Theory]
    [InlineData(true, null, 360, 202)]
    [InlineData(false, 1, 2400, 1350)]
    [InlineData(true, 1, 2400, 1350)]
    [InlineData(true, 2, 360, 202)]
    public void APictureIsFetchedOnceARunForTheLargestPlaceThatShowsIt(
        bool icon,
        int? bannerSpacing,
        int heldWidth,
        int heldHeight
    )
    {
        var address = server.Picture("both.png", PromoServer.Png(2400, 1350));
        if (icon)
        {
            // With icon_image cleared, the app's icon comes from "image", the same address that
            // the banner uses.
            var app = server.AddApp("bees");
            (app["icon_image"], app["image"]) = ("", address);
        }
        if (bannerSpacing is { } spacing)
            server.AddBanner("sale", spacing, image: address);
        Launch();

        // A spacing of 1 makes the banner due in this first run, a spacing of 2 does not.
        var due = bannerSpacing == 1;
        Assert.Equal(due, Game.Shows<CampaignPopUpUI>());
        if (due)
            Game.Back();
        if (icon)
        {
            Game.Tap(Game.Find<BtnMoreGameUI>());
            Game.Run(1);
            Assert.Equal(new(2400, 1350), PictureOf(Item("bees").ivAppIcon)?.PixelSize);
        }
        PromoServer.Settle(Game);

        // Without a due banner the width is reduced to 360 and the height follows: 1350 × 360 /
        // 2400 = 202.5, held as 202.
        Assert.Equal(new(heldWidth, heldHeight), Held(address));
        Assert.Single(server.Requests("/images/both.png"));
    }

    [Fact]
    public void OfTwoIconsThatArePicturesOfBannersDueOnlyTheOneOfTheBannerShownComesAtItsSize()
    {
        string[] names = ["bees", "boats"];
        foreach (var name in names)
        {
            server.AddApp(name, icon: PromoServer.Png(2400, 1350));
            server.AddBanner($"{name} sale", image: $"{name}.png");
        }
        Launch();

        // Either banner may be the one that opens, so the test reads which it was and expects full
        // size for that picture alone.
        var shown = Game.Find<CampaignPopUpUI>().data!.adCreative.v.data!.id.v;
        PromoServer.Settle(Game);
        foreach (var name in names)
        {
            Assert.Equal(
                $"{name} sale" == shown ? new SKSizeI(2400, 1350) : new(360, 202),
                Held($"{server.Protocol.ImagesAddress}/{name}.png")
            );
            Assert.Single(server.Requests($"/images/{name}.png"));
        }
    }

    [Fact]
    public void EachPlaceOfADownloadedPictureAsksForThePixelsThatItHasOnTheLargestScreen()
    {
        server.AddBanner("sale");
        server.AddApp("bees");
        Launch();
        var screen = RemoteImages.LargestScreen;
        // On the largest screen a place covers the most pixels, so sizes measured here are the
        // ones that RemoteImages has to provide for.
        Game.Resize(screen.Width, screen.Height);
        Game.Step();
        // The banner's picture and the button's icon; then the grid's, at rest.
        var places = Game.FindAll<UrlImage>()
            .ConvertAll(widget => (Widget: widget, Pixels: PixelsOf(widget)))
            .OrderByDescending(place => place.Pixels.Width)
            .ToList();
        Game.Back();
        Game.Tap(Game.Find<BtnMoreGameUI>());
        Game.Run(1);
        var item = Game.Find<MoreGameItemUI>();
        // A running animation could change the item's size, so it is measured once the animator is
        // off.
        Game.RunUntil(() => !item.animator.Enabled);
        places.Add((item.ivAppIcon, PixelsOf(item.ivAppIcon)));

        Assert.Equal(3, places.Count);
        Assert.All(places, each => Assert.Equal(each.Pixels, RemoteImages.PixelsOf(each.Widget)));
        // The first two were sorted by width, which puts the banner before the button; the grid's
        // icon was added last. The button's place must fit within the grid's, so one icon size
        // serves both.
        var (banner, button, grid) = (places[0].Pixels, places[1].Pixels, places[2].Pixels);
        Assert.Equal(RemoteImages.LargestShown, banner);
        Assert.Equal(RemoteImages.LargestIcon, grid);
        Assert.True(button.Width <= grid.Width && button.Height <= grid.Height, $"{button}");
    }

    /// <summary>The size of a widget's place on the screen, in whole pixels.</summary>
    private SKSizeI PixelsOf(UrlImage widget)
    {
        var place = widget.Owner;
        var camera = Game.Runtime.Stage.CameraOf(place)!;
        // The corners are projected one by one and the difference made positive, since the
        // screen's axes may run against the world's.
        var size = Vector2.Abs(
            camera.WorldToScreen(place.ToWorld(place.Bounds.Max))
                - camera.WorldToScreen(place.ToWorld(place.Bounds.Min))
        );
        return new((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>The size of the copy of a picture that the image cache holds.</summary>
    private static SKSizeI? Held(string address) =>
        (ImageLoader.instance.findImageCache(address)?.state.v as Success)?.texture.v?.PixelSize;

    private static Sprite? PictureOf(UrlImage widget) => widget.Owner.Get<Image>()!.Sprite;

    private MoreGameItemUI Item(string name) =>
        Game.Find<MoreGameItemUI>(item => item.tvAppName.Text == name);

    /// <summary>
    /// Needs an app on the server beforehand, or there is no button to tap, and no banner due that
    /// would cover it.
    /// </summary>
    private void OpenPopup()
    {
        Launch();
        Game.Tap(Game.Find<BtnMoreGameUI>());
        Game.Run(1);
    }
}
