namespace Pelloran.Game.Content;

/// <summary>The places on a living dinosaur, which move with it.</summary>
public sealed class DinosaurSkeletonData(Figure figure) : Component
{
    /// <summary>Where food is brought to.</summary>
    public SceneObject eatPoint { get; } = figure.Point("eat");

    /// <summary>Where the sleep effect goes.</summary>
    public SceneObject sleepPoint { get; } = figure.Point("sleep");

    /// <summary>What eaten food is attached to.</summary>
    public SceneObject mouthPoint { get; } = figure.Point("mouth");

    internal static Template<Figure> TemplateOf(DinosaurArt art) =>
        new(
            Path.GetFileName(art.Folder),
            root =>
            {
                var figure = root.Add(new Figure(art.Figure));
                root.Add(new DinosaurSkeletonData(figure));
                return figure;
            }
        );
}
