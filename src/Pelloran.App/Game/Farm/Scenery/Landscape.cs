/*
 * Reads the layer descriptions and turns each into a child of the parent that carries a parallax
 * row. Each piece becomes a template, which builds its sprite and nested props only when it is
 * instantiated. A layer with a shuffled length just hands its templates to the row, whereas the
 * others are laid out here, edge to edge, before the row is added.
 */
namespace Pelloran.Game.Farm.Scenery;

/// <summary>Builds the scenery that layers.json describes.</summary>
public static class Landscape
{
    /// <summary>How far a prop stands before, or behind, what carries it.</summary>
    private const float PropDepth = 0.1f;

    public static AbstractFarmScreenLayerParallax[] Build(SceneObject parent, Camera camera) =>
        [
            .. ContentFiles
                .ReadJson<Layer[]>(FarmScene.Folder + "/layers.json")
                .Select(layer =>
                    BuildLayer(parent.Child(layer.Name, z: layer.Depth), layer, camera)
                ),
        ];

    private static AbstractFarmScreenLayerParallax BuildLayer(
        SceneObject root,
        Layer layer,
        Camera camera
    )
    {
        var row = new AbstractFarmScreenLayerParallax
        {
            cam = camera,
            ratioMoving = layer.Follows,
            isInitStart = layer.ShuffledLength > 0,
            requireLengthInit = layer.ShuffledLength,
            initModel = [.. layer.Pieces.Select(TemplateOf)],
        };
        if (row.isInitStart)
            return root.Add(row);

        foreach (var template in row.initModel)
        {
            var item = template.Instantiate(root);
            // Pieces are placed by centre, so each goes half its own width past the last one's
            // right edge: widths 10 and 6 give centres 0 and 8.
            item.X = row.items is [.., var last] ? last.Right + item.lengthItem / 2 : 0;
            row.items.Add(item);
        }
        // Read once before the shift, because the opening piece itself moves to 0 partway through.
        // OpensOn must be the index of a piece, or this throws.
        var middle = row.items[layer.OpensOn].X;
        row.items.ForEach(item => item.X -= middle);
        return root.Add(row);
    }

    private static Template<FarmScreenLayerParallaxItem> TemplateOf(Piece piece) =>
        new(
            piece.Sprite ?? "Piece",
            root =>
                root.Add(
                    new FarmScreenLayerParallaxItem
                    {
                        spr = Dress(root, piece.Sprite, piece.Props),
                        lengthItem = piece.Width,
                    }
                )
        );

    /// <summary>
    /// Calls itself for props of props, each placed under the object of the prop that carries it.
    /// Returns null when there is no sprite, though the props are still built.
    /// </summary>
    private static SpriteRenderer? Dress(SceneObject root, string? sprite, Prop[]? props)
    {
        foreach (var prop in props ?? [])
        {
            // Relative to the carrier; a greater depth lies further back.
            var depth = prop.Behind ? PropDepth : -PropDepth;
            var child = root.Child(prop.Sprite ?? "Prop", prop.At.X, prop.At.Y, depth);
            // A negative width flips the prop: mirrored at scale 0.5 it gets (-0.5, 0.5, 1).
            child.LocalScale = new(prop.Mirrored ? -prop.Scale : prop.Scale, prop.Scale, 1);
            Dress(child, prop.Sprite, prop.Props);
            if (prop.Motion is { } motion)
                child.Add(new Mover(motion));
        }
        return sprite is null
            ? null
            : root.Add(new SpriteRenderer { Sprite = Art.Sprite($"{FarmScene.Folder}/{sprite}") });
    }

    /// <summary>
    /// A row in the order given, with the piece <paramref name="OpensOn"/> in view at first, or, with
    /// a <paramref name="ShuffledLength"/>, a row of that length drawn by lot.
    /// </summary>
    private sealed record Layer(
        string Name,
        float Follows,
        float Depth,
        Piece[] Pieces,
        int OpensOn = 0,
        float ShuffledLength = 0
    );

    private sealed record Piece(float Width, string? Sprite = null, Prop[]? Props = null);

    private sealed record Prop(
        Vector2 At,
        string? Sprite = null,
        float Scale = 1,
        bool Mirrored = false,
        bool Behind = false,
        Motion? Motion = null,
        Prop[]? Props = null
    );
}
