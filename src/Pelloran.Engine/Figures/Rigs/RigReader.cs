using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Pelloran.Engine.Figures;

/// <summary>Cuts a drawing into a rig; docs/figures.md describes what the drawing holds.</summary>
internal sealed class RigReader(XElement svg)
{
    private const string PivotAttribute = "data-pivot";
    private const string PointPrefix = "point-";
    private const float PixelsPerUnit = 100;

    private readonly Vector2 origin =
        ReadPivot(svg) ?? new Vector2(Number(svg, "width"), Number(svg, "height")) / 2;
    private readonly List<XElement> groups = [];

    public Rig Read()
    {
        var declared = svg.Descendants().Where(IsPart).ToList();
        AddBranch(svg, declared.ToLookup(group => ParentOf(group, declared)));
        if (declared.Except(groups).FirstOrDefault() is { } stray)
            throw new FormatException($"The part \"{Id(stray)}\" rides on itself.");

        var layers = Runs(svg)
            .Select(run => new RigLayer(
                groups.IndexOf(Owner(run[0])),
                Svg.Skia.SKSvg.CreateFromSvg(SvgExcerpt.Of(run).ToString()).Picture!
            ))
            .ToArray();
        var parts = groups.Select((group, index) => ReadPart(group, index, declared, layers));
        var points = svg.Descendants().Where(IsPoint).Select(ReadPoint);
        return new Rig([.. parts], layers, [.. points]);
    }

    private void AddBranch(XElement group, ILookup<XElement, XElement> riders)
    {
        groups.Add(group);
        foreach (var rider in riders[group])
            AddBranch(rider, riders);
    }

    private XElement ParentOf(XElement group, List<XElement> declared) =>
        (string?)group.Attribute("data-parent") is { } name
            ? declared.Find(other => Id(other) == name)
                ?? throw new FormatException($"\"{Id(group)}\" rides on a missing \"{name}\".")
            : Owner(group);

    private XElement Owner(XElement element) =>
        element.Ancestors().First(each => each == svg || IsPart(each));

    /// <summary>The runs of shapes between the parts, in drawing order.</summary>
    private static IEnumerable<XElement[]> Runs(XElement group)
    {
        List<XElement> run = [];
        foreach (var element in group.Elements())
        {
            if (element.DescendantsAndSelf().Any(IsPart))
            {
                if (run.Count > 0)
                    yield return [.. run];
                run.Clear();
                foreach (var inner in Runs(element))
                    yield return inner;
            }
            else if (IsShape(element))
                run.Add(element);
        }
        if (run.Count > 0)
            yield return [.. run];
    }

    private RigPart ReadPart(XElement group, int index, List<XElement> declared, RigLayer[] layers)
    {
        var edges = layers
            .Where(layer => layer.Part == index)
            .SelectMany(layer => Outline.Edges(layer.Sprite));
        var outline = Outline.Around(edges.Select(ToUnits));
        return group == svg
            ? new("root", -1, Vector2.Zero, 1, outline)
            : new(
                Id(group),
                groups.IndexOf(ParentOf(group, declared)),
                ToUnits(ReadPivot(group)!.Value),
                (float?)group.Attribute("opacity") ?? 1,
                outline
            );
    }

    private RigPoint ReadPoint(XElement circle) =>
        new(
            Id(circle)[PointPrefix.Length..],
            groups.IndexOf(Owner(circle)),
            ToUnits(new(Number(circle, "cx"), Number(circle, "cy")))
        );

    private Vector2 ToUnits(Vector2 pixel) => (pixel - origin) * new Vector2(1, -1) / PixelsPerUnit;

    private static bool IsPart(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute(PivotAttribute) is not null;

    private static bool IsPoint(XElement element) =>
        Id(element).StartsWith(PointPrefix, StringComparison.Ordinal);

    private static bool IsShape(XElement element) =>
        !IsPoint(element)
        && element.Name.LocalName
            is not ("defs" or "clipPath" or "linearGradient" or "radialGradient" or "title");

    private static string Id(XElement element) => (string?)element.Attribute("id") ?? "";

    private static float Number(XElement element, string name) =>
        (float?)element.Attribute(name) ?? 0;

    private static Vector2? ReadPivot(XElement element) =>
        ((string?)element.Attribute(PivotAttribute))?.Split(
            ' ',
            StringSplitOptions.RemoveEmptyEntries
        ) switch
        {
            null => null,
            [var x, var y] => new(
                float.Parse(x, CultureInfo.InvariantCulture),
                float.Parse(y, CultureInfo.InvariantCulture)
            ),
            _ => throw new FormatException($"The pivot of \"{Id(element)}\" is not \"x y\"."),
        };
}
