using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

/// <summary>Builds the lab.</summary>
public static class GalleryScene
{
    private const float RoomDepth = 10;
    private const float TitleDepth = 1.7f;
    private const float LeavesDepth = -2;

    // Nearer the edge than on other screens, so that it keeps clear of the puzzle's board.
    private static readonly Place BackSpot = Place.At(Anchor.TopLeft, 59, -74);

    public static Scene Scene { get; } =
        new(ScreenLoadManager.SCREEN_GALLERY, Build)
        {
            Backdrops = () =>
                [Art.Sprite(Lab.Folder + "lab"), Art.Sprite(Lab.Folder + "album/case")],
            Art = AlbumArt,
            LaterArt = PagesArt,
        };

    /// <summary>The room and the cases in view as the album opens, each dinosaur alive or as its shadow.</summary>
    private static IEnumerable<Sprite> AlbumArt()
    {
        Sprite[] cases = [];
        Parallel.Invoke(
            () => FigureData.Load(Guide.FigureFolder),
            // The cases are dressed from the records, and the first one read makes its reader.
            () => DinosaurSet.Read(DinosaurArt.All[0]),
            () => cases = [.. DinosaurArt.All.Where(OpensInView).AsParallel().SelectMany(InCase)]
        );
        return
        [
            Art.Sprite(Lab.Folder + "lab"),
            Art.Sprite(Lab.Folder + "fern"),
            Art.Sprite(Lab.Folder + "vine"),
            .. Art.Folder(Lab.Folder + "album"),
            .. cases,
            .. Buttons.IconButtonArt(Icon.Back, Icon.Settings, Icon.Farm),
            .. Buttons.IconButtonArt(Icon.Right, Hue.Green),
        ];
    }

    /// <summary>What a tap on a case or on the guide brings, and the cases out of view.</summary>
    private static IEnumerable<Sprite> PagesArt() =>
        [
            .. Art.Folder(Lab.Folder + "puzzle"),
            .. Art.Folder(Lab.Folder + "scan"),
            .. Art.Folder(Lab.Folder + "living"),
            .. Art.Folder("particles"),
            .. Guide.Sprites,
            .. DinosaurArt
                .All.AsParallel()
                .SelectMany(art =>
                    art.Figure.Sprites.Append(art.Silhouette)
                        .Concat(art.Bones)
                        .Except(OpensInView(art) ? InCase(art) : [])
                ),
        ];

    /// <summary>What a dinosaur's case shows. Safe from any thread, as its drawing is read here.</summary>
    internal static IEnumerable<Sprite> InCase(DinosaurArt art)
    {
        // The page of the dinosaur to be opened is built from its bones.
        if (Config.IS_BACK_TO_DETAIL_BONE && art.Id == Config.ID_CURRENT_CAVE)
            _ = art.Bones;
        return Config.DataSave.IsAlive(art.Id) ? art.Figure.Sprites : [art.Silhouette];
    }

    /// <summary>Whether its case is in view, or beside it, as the album opens.</summary>
    private static bool OpensInView(DinosaurArt art) =>
        Math.Abs(art.Id - (Config.IS_BACK_TO_DETAIL_BONE ? Config.ID_CURRENT_CAVE : 0))
        <= GalleryDinosaurMenu.Reach;

    private static void Build(SceneObject root)
    {
        var camera = root.WorldCamera();
        var room = root.ZoomLayer("Room", RoomDepth, out var inRoom);
        inRoom.Sprite(Lab.Folder + "lab");
        var hud = root.ScreenRoot();

        var gallery = new GalleryScreenManager
        {
            cam = camera,
            bg = room,
            imgLa = Leaves(camera.Owner),
        };
        gallery.menuPage = AlbumTemplate.Build(root, hud, gallery);
        gallery.detailPage = DetailPage(root, hud, gallery);
        gallery.btnBack = hud.IconButton(Icon.Back, BackSpot, gallery.BackToHome);

        // Last in the tree, so that the album's pager has started before the driver turns it.
        var driver = root.Child("Driver");
        driver.Add(gallery);
        driver.Add(new GalleryUI { galleryScreenManager = gallery });
    }

    private static GalleryDinosaurDetailManager DetailPage(
        SceneObject root,
        SceneObject hud,
        GalleryScreenManager gallery
    )
    {
        var page = root.ZoomLayer("Detail", 0, out var inside);
        page.Active = false;
        var detail = page.Add(
            new GalleryDinosaurDetailManager
            {
                manager = gallery,
                txtTitleDinosaur = inside
                    .PixelSpace(Lab.Stage.X, Lab.Stage.Y, TitleDepth)
                    .NamePlate(Place.Center(420, 64, y: -68), letters: 42),
            }
        );
        var show = ScanTemplate.Show(gallery.cam.Owner, foreground: [hud, gallery.imgLa]);
        var saucer = ScanTemplate.Saucer(root);
        detail.puzzlePage = PuzzleTemplate.Build(inside, detail, saucer, show);
        detail.finalPage = LivingTemplate.Build(inside);
        var album = hud.IconButton(Icon.Album, Spots.BottomLeft(), detail.OpenMenu);
        detail.finalPage.Owner.Add(new Companion(album.Owner));
        return detail;
    }

    private static SceneObject Leaves(SceneObject view)
    {
        var leaves = view.Child("Leaves", Place.Full);
        leaves.LocalPosition = new(0, 0, LeavesDepth);
        foreach (var corner in new[] { Anchor.TopLeft, Anchor.TopRight })
            Plant("vine", corner);
        foreach (var corner in new[] { Anchor.BottomLeft, Anchor.BottomRight })
            Plant("fern", corner);
        return leaves;

        void Plant(string name, Vector2 corner)
        {
            var plant = leaves.Sprite(Lab.Folder + name).Owner;
            plant.Place = Place.At(corner, 0, 0);
            plant.LocalScale = new(1 - 2 * corner.X, 1, 1);
        }
    }
}
