/*
 * Turns a drawing's marked groups into the indexed parts, layers and points of a rig. Read first
 * lists the parts in groups, whose positions serve as part numbers from then on, so that list must
 * be complete before layers, parts or points are read. Shapes are then cut into sprites, and the
 * painted edges of each part's sprites give its outline. Reading fills groups and strips opacities
 * from the drawing itself, so an instance serves for one Read.
 */
using System.Xml.Linq;

namespace Pelloran.Engine.Figures;

/// <summary>Cuts a drawing into a rig; docs/figures.md describes what the drawing holds.</summary>
internal sealed class RigReader(SvgDrawing drawing)
{
    private const string PivotAttribute = "data-pivot";
    private const string PointPrefix = "point-";

    private readonly XElement svg = drawing.Root;
    private readonly List<XElement> declared = [.. drawing.Root.Descendants().Where(IsPart)];

    /// <summary>The element of each part, in the rig's order.</summary>
    private readonly List<XElement> groups = [];

    public Rig Read()
    {
        // Depth first from the svg element, which becomes part 0: parents precede their riders and
        // each branch is contiguous, as Rig.BranchEnd needs.
        AddBranch(svg, declared.ToLookup(ParentOf));
        // Parts that ride on each other in a circle, such as a on b and b on a, are never reached
        // from the svg element.
        if (declared.Except(groups).FirstOrDefault() is { } stray)
            throw new FormatException($"The part \"{Id(stray)}\" rides on itself.");

        // A part's opacity is animated, so it must not be baked into its pictures.
        var opacities = groups.ConvertAll(group => (float?)group.Attribute("opacity") ?? 1);
        groups.Attributes("opacity").Remove();

        var layers = ReadLayers(Runs(svg));
        // Each layer is rasterised to find its edges, which its pictures allow side by side.
        var edges = new List<Vector2>[layers.Length];
        Parallel.For(0, layers.Length, layer => edges[layer] = Outline.Edges(layers[layer].Sprite));
        var parts = groups.Select((_, part) => ReadPart(part, opacities[part], layers, edges));
        var points = svg.Descendants().Where(IsPoint).Select(ReadPoint);
        return new Rig([.. parts], layers, [.. points]);
    }

    private void AddBranch(XElement group, ILookup<XElement, XElement> riders)
    {
        groups.Add(group);
        foreach (var rider in riders[group])
            AddBranch(rider, riders);
    }

    /// <summary>
    /// A data-parent overrides nesting, so a part can be drawn in one place and ride on another.
    /// </summary>
    private XElement ParentOf(XElement group) =>
        (string?)group.Attribute("data-parent") is { } name
            ? declared.Find(other => Id(other) == name)
                ?? throw new FormatException($"\"{Id(group)}\" rides on a missing \"{name}\".")
            : Around(group);

    private XElement Around(XElement element) => element.Ancestors().FirstOrDefault(IsPart) ?? svg;

    /// <summary>The runs of shapes between the parts, in drawing order.</summary>
    private static List<List<XElement>> Runs(XElement group)
    {
        // A shape a, a part holding b, then a shape c give the runs [a], [b], [c]; a and c share
        // an owner but stay apart, so b is drawn between them.
        List<List<XElement>> runs =
        [
            [],
        ];
        foreach (var element in group.Elements())
        {
            if (element.DescendantsAndSelf().Any(IsPart))
                runs.AddRange([.. Runs(element), []]);
            else if (IsShape(element))
                runs[^1].Add(element);
        }
        return runs.FindAll(run => run.Count > 0);
    }

    private RigLayer[] ReadLayers(List<List<XElement>> runs)
    {
        // A run holds only siblings, and never none, so its first element tells the owner of all.
        var owners = runs.ConvertAll(run => Around(run[0]));
        var sprites = drawing.CutAll([
            .. runs.Select((run, index) => new SvgCut(Id(owners[index]), run, drawing.Pivot)),
        ]);
        return
        [
            .. owners.Select((group, index) => new RigLayer(groups.IndexOf(group), sprites[index])),
        ];
    }

    private RigPart ReadPart(int part, float opacity, RigLayer[] layers, List<Vector2>[] edges)
    {
        var own = Enumerable.Range(0, layers.Length).Where(layer => layers[layer].Part == part);
        var outline = Outline.Hull(own.SelectMany(layer => edges[layer]));
        // The root needs no pivot attribute: it turns about the drawing's pivot, which is the
        // origin of world units.
        if (part == Rig.Root)
            return new("root", -1, Vector2.Zero, opacity, outline);

        var group = groups[part];
        if (SvgDrawing.Numbers((string?)group.Attribute(PivotAttribute)) is not [var x, var y])
            throw new FormatException($"The pivot of \"{Id(group)}\" is not \"x y\".");
        return new(Id(group), groups.IndexOf(ParentOf(group)), ToUnits(x, y), opacity, outline);
    }

    private RigPoint ReadPoint(XElement circle) =>
        new(
            Id(circle)[PointPrefix.Length..],
            groups.IndexOf(Around(circle)),
            ToUnits((float?)circle.Attribute("cx") ?? 0, (float?)circle.Attribute("cy") ?? 0)
        );

    /// <summary>
    /// SVG's y grows downwards, so it is flipped: with the drawing's pivot at (50, 100), the place
    /// (60, 80) lies 10 pixels right and 20 up.
    /// </summary>
    private Vector2 ToUnits(float x, float y) =>
        new Vector2(x - drawing.Pivot.X, drawing.Pivot.Y - y) / Sprite.PixelsPerUnit;

    private static bool IsPart(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute(PivotAttribute) is not null;

    private static bool IsPoint(XElement element) =>
        Id(element).StartsWith(PointPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Points and definitions are not painted, and one between two shapes does not split their run.
    /// </summary>
    private static bool IsShape(XElement element) =>
        !IsPoint(element)
        && element.Name.LocalName
            is not ("defs" or "clipPath" or "linearGradient" or "radialGradient");

    private static string Id(XElement element) => (string?)element.Attribute("id") ?? "";
}
