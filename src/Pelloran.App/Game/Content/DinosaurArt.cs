using Pelloran.Game.Flow;

namespace Pelloran.Game.Content;

/// <summary>
/// The pictures made from one dinosaur's two drawings, each on first use. Safe from any thread, so a
/// scene can list them as its art.
/// </summary>
public sealed class DinosaurArt
{
    /// <summary>How far the silhouette stands out around the figure, in design pixels.</summary>
    private const float SilhouetteMargin = 8;

    private static readonly Color SilhouetteColor = Color.Hex(0x35506A);

    private static readonly string[] FoldersById =
    [
        "triceratops",
        "tyrannosaurus",
        "stegosaurus",
        "parasaurolophus",
        "argentinosaurus",
        "iguanodon",
        "spinosaurus",
        "velociraptor",
        "minmi",
        "cryolophosaurus",
    ];

    private readonly Lazy<Sprite> portrait;
    private readonly Lazy<Sprite> silhouette;
    private readonly Lazy<Sprite[]> bones;

    private DinosaurArt(int id, string folder)
    {
        (Id, Folder) = (id, "dinosaurs/" + folder);
        portrait = new(CutPortrait);
        silhouette = new(() => Portrait.Mirrored().Silhouette(SilhouetteColor, SilhouetteMargin));
        bones = new(CutBones);
    }

    /// <summary>In order of id.</summary>
    public static IReadOnlyList<DinosaurArt> All { get; } =
    [.. FoldersById.Select((folder, id) => new DinosaurArt(id, folder))];

    /// <summary>The parts of all ten figures, read side by side, and listed figure by figure.</summary>
    public static IEnumerable<Sprite> AllFigureSprites =>
        All.AsParallel().AsOrdered().SelectMany(art => art.Figure.Sprites);

    public int Id { get; }

    public string Folder { get; }

    public FigureData Figure => FigureData.Load(Folder);

    /// <summary>The figure as one still picture: facing right, pivoted between its feet.</summary>
    public Sprite Portrait => portrait.Value;

    /// <summary>Faces left, as everything in the lab does; pivoted between its feet.</summary>
    public Sprite Silhouette => silhouette.Value;

    /// <summary>Facing left, each pivoted in its middle, with its offset from the figure's pivot.</summary>
    public IReadOnlyList<Sprite> Bones => bones.Value;

    private Sprite CutPortrait()
    {
        var drawing = SvgDrawing.Load(Folder + "/figure");
        return drawing.Cut($"{Id}", [.. drawing.Root.Elements()], drawing.Pivot);
    }

    private Sprite[] CutBones()
    {
        var drawing = SvgDrawing.Load(Folder + "/skeleton");
        var indices = Enumerable.Range(0, Constants.BonesPerDinosaur);
        return
        [
            .. drawing
                .Elements(indices.Select(index => $"bone-{index}"))
                .Select(bone => bone.Mirrored()),
        ];
    }
}
