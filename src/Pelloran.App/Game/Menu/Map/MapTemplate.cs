/*
 * Turns the entries of MapPage.All into a scrolling map. Build creates one pager page per entry,
 * and Page and Site fill it with land, swimmers, caption and a clickable dig site, returning the
 * item that shows the site's progress. Those items go to ContinentSelectScreenManager in page
 * order, so the page index, the dinosaur id and the array index are the same number. Build also
 * registers that manager with the menu, which needs it to switch pages, and adds the fixed buttons
 * last because they call into it.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Menu;

/// <summary>Builds the map: a sea with one continent and one dig site on each page.</summary>
internal static class MapTemplate
{
    private const string Folder = "scenes/menu/";
    private const float PagePitch = 12;
    private const float SeaDepth = 3;
    private const float LandDepth = 2;
    private const float PinDepth = -1;

    private static readonly Color Dusk = new(0.4f, 0.4f, 0.5f);
    private static readonly TextStyle CaptionStyle = Styles.Caption(Hue.Blue, 40);

    /// <summary>
    /// The component sits on the root and switches the child dot, so hiding the dot leaves the
    /// object that watches the border active.
    /// </summary>
    private static readonly Template<AutoActivePoint> PathDot = new(root =>
    {
        var dot = root.Sprite(Folder + "site/dot").Owner;
        dot.Add(new AutoLoopScale());
        return root.Add(new AutoActivePoint(dot));
    });

    public static PickMapUI Build(SceneObject root, MenuSceneManager menu, Camera camera)
    {
        root.Sprite(Folder + "sea/ocean", z: SeaDepth);
        var pager = root.Pager(MapPage.All.Count, PagePitch, Pagers.TallestView);
        // Select passes each page's index to Page as its id, so reordering the pages would tie
        // sites to the wrong dinosaurs.
        var map = root.Add(
            new ContinentSelectScreenManager
            {
                listContinentSelectItems = [.. pager.pages.Select(Page)],
                menuSceneManager = menu,
                cam = camera,
                scrollRect = pager,
                templatePoint = PathDot,
            }
        );
        // The chained assignment gives the same manager to the menu and to the view.
        var view = root.Add(
            new PickMapUI { continentSelectScreenManager = menu.selectCaveManager = map }
        );

        var hud = root.ScreenRoot();
        hud.IconButton(Icon.Back, Spots.TopLeft(), view.onClickBtnBack);
        hud.IconButton(Icon.Settings, Spots.TopRight(), map.OpenSetting);
        hud.IconButton(Icon.Lab, Spots.BottomLeft(), map.OpenLab);
        var farm = hud.IconButton(Icon.Farm, Spots.BottomRight(), map.OpenMiniGame);
        // BtnMinigame is added to the button's own object, so Owner here is still the farm button,
        // which the manager can hide.
        map.btnFarm = farm.Owner.Add(new BtnMinigame(farm.Picture)).Owner;
        map.btnRunner = hud.IconButton(Icon.Runner, Spots.BottomRight(1), map.OpenRunner).Owner;
        hud.PagerControls(pager);
        return view;
    }

    private static ContinentSelectItem Page(SceneObject root, int id)
    {
        var page = MapPage.All[id];
        var land = root.Sprite($"{Folder}map/{page.Land}", z: LandDepth);
        // A tinted copy of the same land at the same depth. It starts hidden, and
        // ContinentSelectItem.Setup decides which of the two is active.
        var darkLand = root.Sprite(land.Sprite, z: LandDepth);
        (darkLand.Color, darkLand.Owner.Active) = (Dusk, false);
        // The index staggers the bobbing: the first swimmer takes 1.1 seconds, the second 1.4 and
        // the third 1.7, so they do not move together.
        foreach (var (index, (name, at)) in page.Swimmers.Index())
            root.Sprite($"{Folder}sea/{name}", at.X, at.Y, LandDepth)
                .Owner.Add(Bobbing(0.08f, seconds: 1.1f + 0.3f * index));
        var caption = root.PixelSpace(page.Caption.X, page.Caption.Y, LandDepth)
            .Label(CaptionStyle, Place.Origin);
        // The label is created without text, because ContinentCaption writes the name into it on
        // each frame.
        root.Add(new ContinentCaption(caption, page.Name));
        return Site(root.Child("Site", page.Site.X, page.Site.Y), id, land, darkLand);
    }

    private static ContinentSelectItem Site(
        SceneObject root,
        int id,
        SpriteRenderer land,
        SpriteRenderer darkLand
    )
    {
        // It is added to the site's root, so its Owner.Position, from which the path ends are
        // measured, is the site itself. Its id is filled in by ContinentSelectItem.Setup, which
        // must run before a click can open the right cave.
        var point = root.Add(new CavePointItem());
        var button = root.PixelSpace()
            .BareButton("Dig", Place.Center(280, 330, y: 90), point.Click);

        // The drawings squash with the button's face, but are placed from the site, in world units.
        var site = button.Face!.Child("Drawings");
        // The face lies in pixel space, so the world scale is reset to make the offsets and scales
        // below count in world units.
        site.WorldScale = Vector3.One;
        // The button is centred 90 pixels off the site, so the drawings are moved back onto the
        // site's own point.
        site.Position = root.Position;
        site.Sprite(Folder + "site/pit", scale: 0.9f);
        var mound = site.Sprite(Folder + "site/mound", y: 0.14f, scale: 0.9f);
        // The pick and the finish marker share this parent, so one bobbing motion moves whichever
        // is shown, in front of the land.
        var pins = site.Child("Pins", z: PinDepth);
        pins.Add(Bobbing(0.14f, seconds: 0.55f));
        // sprFinish starts without a picture. Setup gives it a skeleton or a living dinosaur when
        // the site is done, and hides it otherwise.
        return root.Add(
            new ContinentSelectItem
            {
                idContinent = id,
                cavePoints = point,
                sprContinent = land,
                sprContinentDark = darkLand,
                sprMountain = mound,
                sprLock = pins.Sprite(SiteMarkers.Pick, y: 0.36f, scale: 0.85f),
                sprFinish = pins.Sprite(sprite: null, y: -0.08f),
            }
        );
    }

    private static AutoLoopPosition Bobbing(float height, float seconds) =>
        new()
        {
            deltaPos = new(0, height, 0),
            time = seconds,
            easeType = Ease.InOutSine,
        };
}
