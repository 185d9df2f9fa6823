using Pelloran.Game.Content;
using Pelloran.Game.UI;

namespace Pelloran.Game.Menu;

public static class MenuScenes
{
    public static Scene Menu { get; } =
        new(ScreenLoadManager.SCREEN_MENU, BuildMenu)
        {
            // The page that the menu opens on goes first, and the other, a tap away, after it shows.
            Art = () => OpensOnMap ? MapArt() : IntroArt(),
            Backdrops = () => OpensOnMap ? [Art.Sprite("scenes/menu/sea/ocean")] : Valley.Backdrops,
            ArtOnRequest = ArtOnRequest,
            LaterArt = () => OpensOnMap ? IntroArt() : MapArt(),
        };

    public static Scene SelectLanguage { get; } =
        new(ScreenLoadManager.SCREEN_SELECT_LANGUAGE, BuildLanguageChoice)
        {
            Art = () => Valley.Sprites,
        };

    private static bool OpensOnMap => Flow.Config.IS_BACK_TO_SELECT_CONTINENT;

    /// <summary>
    /// Opening on the intro, the menu draws its dinosaur as the load begins, so that the figure is
    /// read, beside the guide's, and rasterised with the page's art.
    /// </summary>
    private static Func<IEnumerable<Sprite>> ArtOnRequest(Runtime runtime)
    {
        if (OpensOnMap)
            return MapArt;
        var dinosaur = DinosaurArt.All[IntroDinosaur.Draw(runtime)];
        return () =>
        {
            Parallel.Invoke(() => FigureData.Load(Guide.FigureFolder), () => _ = dinosaur.Figure);
            return [.. IntroArt(), .. dinosaur.Figure.Sprites];
        };
    }

    private static IEnumerable<Sprite> IntroArt() =>
        [
            .. Art.Folder("scenes/menu/intro"),
            .. FigureData.Load(Guide.FigureFolder).Sprites,
            Art.Sprite(IntroTemplate.Logo),
            // The play button is larger than these, and drawn at another scale.
            .. Buttons.IconButtonArt(IntroTemplate.SmallButtons),
        ];

    private static IEnumerable<Sprite> MapArt() =>
        [
            .. Art.Folder("scenes/menu/map"),
            .. Art.Folder("scenes/menu/sea"),
            .. Art.Folder("scenes/menu/site"),
            .. SiteMarkers.Of(Flow.Config.DataSave),
        ];

    private static void BuildMenu(SceneObject root)
    {
        var camera = root.WorldCamera();
        root.Add<EnableForceOpenLogin>();
        var menu = root.Add<MenuSceneManager>();

        // Above the pages' own buttons, as its gate must cover them.
        var home = root.ScreenRoot("Home", order: 1).Add(new HomeUI { menuSceneManager = menu });

        var content = root.Child("Content");
        menu.introScreenManager = IntroTemplate.Build(
            new("Intro", content, active: false),
            home,
            camera
        );
        home.pickMapUI = MapTemplate.Build(new("Map", content, active: false), menu, camera);

        var emptyValley = new SceneObject("Empty valley", root, active: false);
        Valley.Build(emptyValley, camera);
        root.Add(
            new MenuSceneShowManager { contentContainer = content, emptyBackdrop = emptyValley }
        );
    }

    private static void BuildLanguageChoice(SceneObject root)
    {
        Valley.Build(root, root.WorldCamera());
        IntroTemplate.HangLogo(root);
        var scene = root.Add<SelectLanguageScene>();
        var screen = root.ScreenRoot();
        Valley.Ferns(screen);
        scene.toggleLanguage = new(
            Choice(Icon.FlagEn, "English", -170, scene.SelectEnglishLanguage),
            Choice(Icon.FlagVi, "Tiếng Việt", 170, scene.SelectVietnameseLanguage)
        );

        Toggle Choice(Icon flag, string name, float x, Action select)
        {
            var choice = screen.Choice(flag, Place.Center(270, 230, x, -100));
            screen.Label(Styles.Caption(Hue.Green, 48), Place.Center(0, 0, x, -258), name);
            choice.Clicked += select;
            return choice;
        }
    }
}
