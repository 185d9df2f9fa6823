/*
 * Builds the inactive "Living" page and hands back the GalleryDinosaurFinal that runs it. The
 * glade lies furthest back, with the dinosaur's tap area and the information board together at a
 * nearer depth. The parts are made first because the component's required fields take them, and
 * the clicks are wired last because their handlers belong to the component.
 */
namespace Pelloran.Game.Gallery;

/// <summary>Builds the glade in which a living dinosaur is shown, and its information board.</summary>
internal static class LivingTemplate
{
    private const string Folder = Lab.Folder + "living/";
    private const float GladeDepth = 2.5f;
    private const float BoardDepth = 1;

    /// <summary>
    /// The tap area in pixels, the same whichever dinosaur is shown.
    /// </summary>
    private static readonly Vector2 DinosaurSize = new(760, 560);

    public static GalleryDinosaurFinal Build(SceneObject parent)
    {
        var page = new SceneObject("Living", parent, active: false);
        page.Child("Glade", z: GladeDepth)
            .Add(new Iris(Lab.Stage with { Y = -0.4f }) { Sprite = Art.Sprite(Folder + "glade") });
        var pet = page.PixelSpace(Lab.Stage.X, Lab.Stage.Y, BoardDepth)
            .BareButton("Dinosaur", Place.Center(DinosaurSize.X, DinosaurSize.Y, y: 260));

        // The info button and the board share this pixel space, so moving its corner moves both.
        var corner = page.PixelSpace(4.5f, 0.2f, BoardDepth);
        var info = corner.IconButton(Icon.Info, Place.Center(0, 0, 116, 266));
        // Posts, panel, cards and close button all hang from this object, so the component can
        // handle the whole board through boardInfo.
        var board = corner.Child("Board");
        foreach (var x in new[] { -90, 90 })
            board.Image(Folder + "post", Place.Center(0, 0, x, -290));
        var panel = board.Image("ui/panel", Place.Center(364, 560)).Owner;
        var close = panel.IconButton(Icon.Close, Place.At(Anchor.TopRight, -58, -8), size: 96);
        var diet = Card(panel, x: -72);
        var weight = Card(panel, x: 72);
        weight.Image(Folder + "child", Place.Center(70, 86, y: 24));

        var living = page.Add(
            new GalleryDinosaurFinal
            {
                labelNew = page.NewBadge(new(Lab.Stage.X + 2.2f, Lab.Stage.Y - 0.6f, -1), 0.62f),
                labelBtnInfo = info.Owner,
                boardInfo = board,
                sprTypeEaten = diet.Image(Folder + "anco", Place.Center(114, 106, y: 4)),
                txtScaleWeight = weight.Label(
                    Styles.Caption(Hue.Cream, 36),
                    Place.Row(94, 42, left: 8, right: 8)
                ),
                txtInfoDinosaur = panel
                    .Label(Styles.Body with { Size = 30 }, Place.Inset(42, 212, 42, 58))
                    .Owner.Add(new SetupTextByLanguage { keyText = 0 }),
                dinosaurDescriptionAudioSource = AudioVolumeListener.AddEffectSource(page, new()),
            }
        );
        pet.Clicked += living.Click;
        info.Clicked += living.OpenBoardInfo;
        close.Clicked += living.CloseBoardInfo;
        return living;
    }

    /// <summary>
    /// Hangs a card from the panel's top edge. The calls pass -72 and 72: centres 144 apart and
    /// cards 134 wide leave a gap of 10.
    /// </summary>
    private static SceneObject Card(SceneObject panel, float x) =>
        panel.Image("ui/card", Place.At(Anchor.Top, x, -134, 134, 148)).Owner;
}
