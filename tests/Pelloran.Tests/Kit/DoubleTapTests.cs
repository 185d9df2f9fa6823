/*
 * Opens each kind of popup, taps twice where it closes, and checks that the second tap reaches
 * nothing underneath. A case in Popups launches the game, notes in the shared list what shows
 * beneath, opens its popup and returns the object that closes it. The theory then taps and
 * compares the screen with that note. A second theory measures the limits in time and distance
 * within which the second tap is swallowed.
 */
using Pelloran.Account;
using Pelloran.Account.Panels;
using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Lists;
using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Toolbar;
using Pelloran.FileBrowser.Views;
using Pelloran.Promo.Banners;
using Pelloran.Promo.MoreGames;
using Pelloran.Tests.Overlay;
using Pelloran.Tests.Promo;

namespace Pelloran.Tests.Kit;

/// <summary>A child's double tap on what closes a popup closes it, and presses nothing that it uncovered.</summary>
public sealed class DoubleTapTests : IDisposable
{
    private readonly PromoServer server = new();
    private readonly TestMachine machine = new();

    /// <summary>
    /// Each case has to launch the game before anything reads Game, and has to leave in beneath the
    /// screen as it should look once the popup has closed.
    /// </summary>
    private static readonly Dictionary<
        string,
        Func<DoubleTapTests, (SceneObject Popup, SceneObject Close)>
    > Popups = new()
    {
        ["campaign banner"] = test =>
        {
            // The banner is on the server before the launch, so it is already open when Launch
            // takes its note.
            test.server.AddBanner("sale");
            test.Launch();
            var banner = test.WithClose(test.Game.Find<CampaignPopUpUI>());
            // Takes the banner's own parts back out of the note. Remove drops one entry per name,
            // so an object beneath that shares a name with a part keeps its entry.
            foreach (var part in Seen(banner.Popup.GetAll<Component>()))
                test.beneath.Remove(part);
            return banner;
        },
        ["push banner"] = test =>
        {
            test.Launch();
            Overlay.imageBanner.Put(
                new ImageBannerUI.UIData
                {
                    imgBanner = { v = test.server.Picture("news.png") },
                    imgBannerLink = { v = "https://news.test" },
                }
            );
            PromoServer.Settle(test.Game);
            return test.WithClose(test.Game.Find<ImageBannerUI>());
        },
        ["more-games grid"] = test =>
        {
            test.server.AddApp("a");
            test.Launch();
            test.Game.Tap(test.Game.Find<BtnMoreGameUI>());
            return test.WithClose(test.Game.Find<MoreGamePopUpUI>());
        },
        ["rating"] = test =>
        {
            test.Launch();
            var settings = test.Game.OpenSettings();
            // The open settings are what closing must uncover, so this note replaces the one taken
            // at launch.
            test.Note();
            settings.data!.popUpRate.Put(new PopUpRateUI.UIData());
            return test.WithClose(test.Game.Find<PopUpRateUI>());
        },
        ["parental gate"] = test =>
        {
            test.Launch();
            var settings = test.Game.OpenSettings();
            test.Note();
            test.Game.Tap(settings, Icon.Friends);
            return test.WithClose(test.Game.Find<ParentGateUI>());
        },
        ["parental gate of the scenes"] = test =>
        {
            test.Launch();
            PopupParentGate.Instance!.CreateMatch();
            // The visible popup is the container and not the view's owner, so the close button is
            // looked for there.
            return test.WithClose(PopupParentGate.Instance, PopupParentGate.Instance.container);
        },
        ["message"] = test =>
        {
            test.Launch();
            Overlay.message.Put(new MessageUI.UIData { message = { v = "Hello" } });
            var view = test.Game.Find<MessageUI>();
            // A message has a single button, which closes it, so it is passed in place of the
            // search for a close icon.
            return test.WithClose(view, close: view.Owner.GetAll<KitButton>().Single().Owner);
        },
        ["about"] = test =>
        {
            test.Launch();
            var settings = test.Game.OpenSettings();
            test.Note();
            test.Game.Tap(settings, Icon.Info);
            return test.WithClose(test.Game.Find<AboutUI>());
        },
        ["login choice"] = test => test.AccountPanel<BeforeLoginUI>(null),
        ["account"] = test => test.AccountPanel<AfterLoginUI>(new AppData.State.Connect()),
        ["reconnection"] = test => test.AccountPanel<DisconnectUI>(new AppData.State.Disconnect()),
        ["settings"] = test =>
        {
            test.Launch();
            return test.WithClose(test.Game.OpenSettings());
        },
        ["new-folder dialog"] = test =>
        {
            test.OpenFiles();
            test.Game.Tap(test.Game.Find<ShowDirectoryUI>().btnNewFolder.Widget);
            var dialog = test.Game.Find<NewFolderUI>();
            return test.WithClose(dialog, close: dialog.btnCancel.Owner);
        },
        ["rename dialog"] = test =>
        {
            test.OpenFiles();
            test.Game.Tap(test.Game.FindAll<FileHolder>()[0]);
            // Selecting a file changes the screen, and Seen lists selected files, so the note has
            // to follow the tap.
            test.Note();
            test.Game.Tap(test.Game.Find<BtnRenameFileUI>().button.Widget);
            var dialog = test.Game.Find<RenameFileUI>();
            return test.WithClose(dialog, close: dialog.btnCancel.Owner);
        },
    };

    /// <summary>
    /// Pairs every popup with a quick and a slow double tap. The gap runs from press to press, so
    /// with a hold of 0.06 s a gap of 0.12 leaves the finger up for only 0.06 s.
    /// </summary>
    public static TheoryData<string, double> Closings()
    {
        var closings = new TheoryData<string, double>();
        foreach (var popup in Popups.Keys)
        {
            closings.Add(popup, 0.12);
            closings.Add(popup, 0.3);
        }
        return closings;
    }

    [Theory]
    [MemberData(nameof(Closings))]
    public void ADoubleTapOnWhatClosesAPopupPressesNothingThatItUncovers(string popup, double gap)
    {
        // Runs the case first, because it sets Game and beneath, which the lines below read.
        var close = Popups[popup](this).Close;
        var presses = Game.Root.Add<ScenePresses>();

        // Both points are worked out before the first tap, while the closing object is still on
        // the screen.
        Game.Taps((0, Game.PointOf(close)), (gap, Game.PointOf(close)));
        Game.Run(1);

        // Zero covers both presses: the first belongs to the popup, and the second must be
        // swallowed.
        Assert.Equal(0, presses.Count);
        Assert.Empty(Game.OpenedUrls);
        Assert.Equal(beneath, Seen());
    }

    /// <summary>
    /// Either limit alone is enough to make the second tap count: 0.51 s on the same spot opens the
    /// settings, and so do 66 pixels at 0.12 s. The rows with 0.8 show that the time limit follows
    /// the device's setting, and those at width 2560 that the distance scales with the view.
    /// </summary>
    [Theory]
    // When the second press comes and how far it lands from the first, in pixels of a view 1280 wide.
    [InlineData(0.12, 0, 1280, 0.5, false)]
    [InlineData(0.49, 0, 1280, 0.5, false)]
    [InlineData(0.51, 0, 1280, 0.5, true)]
    [InlineData(1, 0, 1280, 0.5, true)]
    [InlineData(0.12, 62, 1280, 0.5, false)]
    [InlineData(0.12, 66, 1280, 0.5, true)]
    [InlineData(0.12, 62, 2560, 0.5, false)]
    [InlineData(0.12, 66, 2560, 0.5, true)]
    [InlineData(0.79, 0, 1280, 0.8, false)]
    [InlineData(0.81, 0, 1280, 0.8, true)]
    public void ASecondTapOpensTheSettingsUnderTheBannersCloseOnlyAfterTheDoubleTapTimeOrAFingertipAway(
        double gap,
        float across,
        int width,
        double doubleTapTime,
        bool opens
    )
    {
        server.AddBanner("sale");
        Launch();
        Game.Resize(width, width * 9 / 16);
        Game.Runtime.Device.DoubleTapTime = TimeSpan.FromSeconds(doubleTapTime);
        // Read after the resize, since it turns offsets given for a view 1280 wide into pixels of
        // the current one.
        var density = Game.Runtime.Screen.Density;
        // Off the middle, so that both taps stand on the close button and the settings button.
        var first =
            Game.PointOf(WithClose(Game.Find<CampaignPopUpUI>()).Close)
            - new Vector2(32 * density, 0);

        Game.Taps((0, first), (gap, first + new Vector2(across * density, 0)));
        Game.Run(1);

        // The first tap closes the banner in every row; only the fate of the second differs.
        Assert.False(Game.Shows<CampaignPopUpUI>());
        Assert.Equal(opens, Game.Shows<SettingUI>());
    }

    /// <summary>Lets the popup settle, and gives its objects and what closes it, by default its close button.</summary>
    private (SceneObject Popup, SceneObject Close) WithClose(
        Component view,
        SceneObject? popup = null,
        SceneObject? close = null
    )
    {
        // The popup has to come to rest before a caller works out where its closing object lies.
        Game.Run(0.5);
        popup ??= view.Owner;
        close ??= popup
            .GetAll<KitButton>()
            .First(button => button.Owner.Name == $"{Icon.Close}")
            .Owner;
        return (popup, close);
    }

    /// <summary>
    /// Opens the account panel that belongs to a login state; null leaves the state as the launch
    /// set it. The state is put before the note, so that whatever it changes on the screen counts
    /// as beneath.
    /// </summary>
    private (SceneObject Popup, SceneObject Close) AccountPanel<T>(AppData.State? state)
        where T : Component
    {
        Launch();
        if (state is not null)
            AppData.instance.state.Put(state);
        Note();
        Overlay.isOpen.v = true;
        Game.Run(0.3);
        return WithClose(Game.Find<T>());
    }

    /// <summary>Opens the file tools on enough files that a row lies under any dialog.</summary>
    private void OpenFiles()
    {
        var folder = machine.PathOf(FileSystemBrowser.SaveFolder);
        Directory.CreateDirectory(folder);
        // Two-digit names, 00.txt to 39.txt, sort in the order of their numbers. The files are
        // written before the launch, so the browser finds them when it opens.
        for (var i = 0; i < 40; i++)
            File.WriteAllText(Path.Join(folder, $"{i:00}.txt"), "");
        Launch("FileEdit");
    }

    /// <summary>
    /// Filled by Note and compared with a later Seen; the campaign banner's case also takes entries
    /// out of it.
    /// </summary>
    private List<string> beneath = [];

    private TestGame Game { get; set; } = null!;

    private static AppLoginUI.UIData Overlay => AppLoginUI.UIData.instance;

    public void Dispose()
    {
        Game.Dispose();
        server.Dispose();
    }

    /// <summary>Launches the game against the server, and plays until all has arrived.</summary>
    private void Launch(string scene = ScreenLoadManager.SCREEN_MENU)
    {
        server.Serve(machine);
        Game = TestGame.Open(scene, machine);
        PromoServer.Settle(Game);
        Game.Run(0.6);
        Note();
    }

    /// <summary>Notes what the screen shows beneath the popup that is to come.</summary>
    private void Note()
    {
        // A frame runs first, so that the list reflects what the test has just changed.
        Game.Step();
        beneath = Seen();
    }

    /// <summary>The names of the objects that draw something or take the pointer, and of the files selected.</summary>
    private List<string> Seen() =>
        [
            .. Seen(Game.FindAll<Component>()),
            .. Game.FindAll<FileHolder>(row => row.selectIndicator.Active)
                .Select(row => row.tvName.Text),
        ];

    /// <summary>
    /// Sorting by name makes two lists comparable whatever order the objects were found in, while
    /// repeated names still count one by one.
    /// </summary>
    internal static List<string> Seen(IEnumerable<Component> components) =>
        [
            .. components
                .Where(each => each is Renderer or PointerTarget)
                .Select(each => each.Owner.Name)
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>Counts the presses that reach the scene.</summary>
    internal sealed class ScenePresses : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// Adds at most one a frame, when the pointer reports a press to the scene.
        /// </summary>
        protected override void OnFrame() => Count += Pointer.Pressed ? 1 : 0;
    }
}
