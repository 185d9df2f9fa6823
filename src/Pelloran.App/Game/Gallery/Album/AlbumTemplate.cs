using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

/// <summary>Builds the album: a row of glass cases, one for each dinosaur.</summary>
internal static class AlbumTemplate
{
    private const float Pitch = 7.3f;
    private const float DotsHeight = -3.55f;

    // The pager lies behind the cases, which are buttons, and they behind what they hold.
    private const float PagerDepth = 5;
    private const float CaseDepth = -2;

    public static GalleryDinosaurMenu Build(
        SceneObject root,
        SceneObject hud,
        GalleryScreenManager gallery
    )
    {
        var album = root.ZoomLayer("Album", PagerDepth, out var inside);
        var pager = inside.Pager(Constants.DinosaurCount, Pitch, Pagers.TallestView);

        var buttons = hud.Child("Album buttons", Place.Full);
        buttons.PagerControls(pager);
        // The dots lie on the floor, so that they keep clear of the name when the album is close up.
        pager.pageSelectionIcons!.SetParent(inside.PixelSpace(y: DotsHeight, z: CaseDepth));
        buttons.IconButton(Icon.Settings, Spots.TopRight(), gallery.OpenSetting);
        var farm = buttons.IconButton(Icon.Farm, Spots.BottomRight(), gallery.ClickMiniGame);
        album.Add(new Companion(buttons));

        var menu = album.Add(
            new GalleryDinosaurMenu
            {
                galleryScreenManager = gallery,
                galleryHumanControl = Human(gallery.cam.Owner),
                scrollrectManager = pager,
                btnFarm = farm,
            }
        );
        menu.items = [.. pager.pages.Select(page => Case(page, menu))];
        return menu;
    }

    private static GalleryHumanControl Human(SceneObject view)
    {
        GalleryHumanControl? human = null;
        var guide = Guide.Build(view, () => human?.ClickClose());
        guide.Text.Owner.Get<Label>()!.Style = Styles.Heading with { Size = 36 };
        return human = guide.Owner.Add(new GalleryHumanControl(guide));
    }

    private static GalleryDinosaurIcon Case(SceneObject page, GalleryDinosaurMenu menu)
    {
        var button = page.PixelSpace(Lab.Stand.X, Lab.Stand.Y, CaseDepth)
            .BareButton("Case", Place.Center(660, 592, y: 168));
        button.Face!.Image(Lab.Folder + "album/case", Place.Full);
        var name = button.Face!.NamePlate(Place.Center(330, 52, y: -222), letters: 34);

        // Small enough to show the dinosaur at its own size once the album is close up.
        var origin =
            Lab.Stand - (Lab.Stage + new Vector2(0, GalleryDinosaurIcon.FigureLift)) / Lab.CloseUp;
        var content = page.Child("Content", origin.X, origin.Y, -PagerDepth);
        content.LocalScale = Vectors.Uniform(1 / Lab.CloseUp);

        // Until its case is dressed, which decides whether it shows.
        var hint = name.Owner.Parent!.Image(Icon.Lock, Place.Center(84, 84, y: 4));
        hint.Owner.Active = false;
        var icon = page.Add(
            new GalleryDinosaurIcon
            {
                menu = menu,
                contentParent = content,
                sprRenderer = content.Sprite(sprite: null),
                labelNew = page.NewBadge(new(2.6f, 2, -PagerDepth)),
                txtNameDino = name,
                imgHint = hint,
            }
        );
        button.Clicked += icon.OnClick;
        return icon;
    }
}
