/*
 * Checks how a push message becomes an image banner: it waits until popups are allowed, gives way
 * to a newer one, is dropped when incomplete and opens its link when tapped. ScriptedPush records
 * what the game asks of the service and raises the message event on demand. Most tests call
 * AllowPopups and then Open, which serves a picture, delivers the message and waits until things
 * are quiet.
 */
using Pelloran.Promo.Banners;
using Pelloran.Promo.Push;
using Pelloran.Tests.Overlay;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Promo;

public class PushTests : PromoScenario
{
    private readonly ScriptedPush push = new();

    public PushTests()
        : base(TestGame.BlankScene)
    {
        // The key and the service must be in place before a test awaits the scene, because
        // start-up is expected to use both.
        Game.Machine.Settings["Keys:PushAppId"] = "app-7";
        Game.Runtime.Provide<IPushService>(push);
    }

    /// <summary>
    /// Asks for active content, because a banner whose picture is still loading must not count as
    /// shown.
    /// </summary>
    private bool IsShown => Game.Shows<ImageBannerUI>(banner => banner.contentContainer.Active);

    [Fact]
    public void TheNewestMessageShowsOnceWhenPopupsAreAllowed()
    {
        Game.AwaitScene(TestGame.BlankScene);
        Assert.Equal(["initialize app-7", "prompt", "channel_002 Default Channel"], push.Calls);
        Open("one");
        Open("two");
        Assert.Null(Overlay.imageBanner.v);

        // Only "two" appears now. After the tap nothing covers the screen, so "one" was replaced
        // and not queued behind it.
        AllowPopups();
        Game.Tap(Game.Find("Picture"));
        Game.Run(1);
        Assert.False(Overlay.IsCovering);

        Open("three");
        Game.Tap(Game.Find<ImageBannerUI>(), Icon.Forward);
        Assert.Equal(["https://news.test/two", "https://news.test/three"], Game.OpenedUrls);
    }

    /// <summary>
    /// Each case spoils one field of a whole message: a type in the wrong case, no type, a number
    /// for the picture, an empty link.
    /// </summary>
    [Theory]
    [InlineData("Type", "imagebanner")]
    [InlineData("Type", null)]
    [InlineData("ImageBanner", 5)]
    [InlineData("ImageBannerLink", "")]
    public void AMessageThatIsNoWholeBannerIsDropped(string key, object? value)
    {
        // Popups are allowed first, so an empty banner means that the message was dropped and is
        // not waiting.
        AllowPopups();
        Open("one", message => message[key] = value);

        Assert.Null(Overlay.imageBanner.v);
    }

    [Fact]
    public void ALinkToAProgramOnlyClosesTheBanner()
    {
        AllowPopups();
        // The banner itself is accepted; only the tap finds that the link is not one to open.
        Open("one", message => message["ImageBannerLink"] = "file:///usr/bin/xterm");
        Game.Tap(Game.Find("Picture"));

        Assert.False(Overlay.IsCovering);
        Assert.Empty(Game.OpenedUrls);
    }

    [Fact]
    public void ABannerWithoutItsPictureIsNeverInTheWay()
    {
        AllowPopups();
        var settings = Game.OpenSettings();
        // Delivered without Open, whose Settle would wait for ever for a picture that never
        // arrives.
        push.Deliver(Message(server.Protocol.ServePicture("slow.png", Reply.Never), "slow"));
        Game.Run(1);
        Assert.False(IsShown);
        Game.Tap(settings, Icon.Close);
        Assert.False(Game.Shows<SettingUI>());

        Game.OpenSettings();
        push.Deliver(Message(server.Protocol.ServePicture("bad.png", new Reply("", 404)), "bad"));
        // The failed picture must take the banner's data away, so that the one back press below
        // reaches the settings.
        Game.Await(() => Overlay.imageBanner.v is null);
        Game.Back();
        Assert.False(Overlay.IsCovering);
    }

    [Fact]
    public void TheBackKeyTakesTheMessageBoxThenTheBannerThenTheSettings()
    {
        AllowPopups();
        Game.OpenSettings();
        Open("one");
        Overlay.message.Put(new MessageUI.UIData());

        Game.Back();
        Assert.True(IsShown && Overlay.message.v is null);
        Game.Back();
        Assert.True(!IsShown && Game.Shows<SettingUI>());
    }

    [Fact]
    public void AServiceThatThrowsIsReportedAndTheRestGoesOn()
    {
        // Set before the scene is awaited, so that the start-up call itself throws.
        push.IsBroken = true;
        Game.AwaitScene(TestGame.BlankScene);

        Assert.Contains("no kit", Assert.Single(Game.Log.Errors));
        // The exception in Initialize also costs the permission prompt, but not the channel.
        Assert.Equal(["channel_002 Default Channel"], push.Calls);
    }

    private static Dictionary<string, object?> Message(string picture, string name) =>
        new()
        {
            ["Type"] = "ImageBanner",
            ["ImageBanner"] = picture,
            ["ImageBannerLink"] = $"https://news.test/{name}",
        };

    private void AllowPopups()
    {
        Game.AwaitScene(TestGame.BlankScene);
        Overlay.canForceOpenLogin.v = true;
        PromoServer.Settle(Game);
        Game.Run(0.3);
    }

    private void Open(string name, Action<Dictionary<string, object?>>? change = null)
    {
        // The change is applied to a complete message, so a case can overwrite or blank a single
        // field.
        var message = Message(server.Picture($"{name}.png"), name);
        change?.Invoke(message);
        push.Deliver(message);
        PromoServer.Settle(Game);
        Game.Run(0.3);
    }

    private sealed class ScriptedPush : IPushService
    {
        public event Action<IReadOnlyDictionary<string, object?>?>? NotificationOpened;

        public List<string> Calls { get; } = [];

        public bool IsBroken { get; set; }

        /// <summary>
        /// The throw happens before Add runs, so a broken call leaves no entry in Calls.
        /// </summary>
        public void Initialize(string appId) =>
            Calls.Add(
                IsBroken ? throw new InvalidOperationException("no kit") : $"initialize {appId}"
            );

        public void PromptForPermission() => Calls.Add("prompt");

        public string RegisterNotificationChannel(string id, string name)
        {
            Calls.Add($"{id} {name}");
            return "ok";
        }

        /// <summary>From a thread of its own that knows of no run, as a real service would.</summary>
        public void Deliver(Dictionary<string, object?> message)
        {
            var thread = new Thread(() => NotificationOpened?.Invoke(message));
            // UnsafeStart hands no execution context to the thread. Join makes delivery
            // synchronous: the handler has returned before the test goes on.
            thread.UnsafeStart();
            thread.Join();
        }
    }
}
