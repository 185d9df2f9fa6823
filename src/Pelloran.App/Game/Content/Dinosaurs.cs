namespace Pelloran.Game.Content;

/// <summary>The ten dinosaurs' records and living figures, as resources by id.</summary>
public static class Dinosaurs
{
    public static void Register(Resources resources)
    {
        foreach (var art in DinosaurArt.All)
        {
            resources.Register(RecordPath(art.Id), () => DinosaurSet.Read(art));
            resources.Register(FigurePath(art.Id), () => DinosaurSkeletonData.TemplateOf(art));
        }
        DinosaurEffects.Register(resources);
    }

    /// <summary>The shared record; callers must not change it.</summary>
    public static DinosaurSet Record(int id) =>
        Runtime.Current.Resources.Require<DinosaurSet>(RecordPath(id));

    /// <summary>The living dinosaur: upright, facing right, with its feet on the object's origin.</summary>
    public static ITemplate<Figure> Living(int id) =>
        Runtime.Current.Resources.Require<ITemplate<Figure>>(FigurePath(id));

    private static string RecordPath(int id) => $"Dinosaur/{id}";

    private static string FigurePath(int id) => $"DinosaurSkeleton/{id}";
}
