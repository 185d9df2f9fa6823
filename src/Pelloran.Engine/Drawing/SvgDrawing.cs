using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pelloran.Engine.Drawing;

/// <summary>An SVG file of the content folder, from which sprites are cut.</summary>
public sealed class SvgDrawing
{
    /// <summary>Figures and their parts are drawn large and mostly shown at about half size.</summary>
    private const float CutScale = 0.5f;

    public SvgDrawing(XElement root) => Root = root;

    public XElement Root { get; }

    /// <summary>The root's "data-pivot", or its centre, in SVG pixels.</summary>
    public SKPoint Pivot => PivotOf(name => (string?)Root.Attribute(name));

    /// <summary>Reads a file named without its extension.</summary>
    public static SvgDrawing Load(string path) => new(XElement.Load(FileOf(path)));

    /// <summary>The numbers of an attribute such as "400 560"; none when it is missing.</summary>
    public static float[] Numbers(string? text) =>
        [
            .. (text ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    /// <summary>One element, trimmed to what it paints, with the pivot in its middle.</summary>
    public Sprite Element(string id) => Elements([id])[0];

    /// <summary>Several elements, each as <see cref="Element"/> cuts it, in the order of their ids.</summary>
    public Sprite[] Elements(IEnumerable<string> ids) =>
        CutAll([.. ids.Select(id => new SvgCut(id, [ElementOf(id)]))]);

    /// <summary>Some elements alone, trimmed to what they paint. The pivot defaults to their middle.</summary>
    public Sprite Cut(string name, IReadOnlyCollection<XElement> elements, SKPoint? pivot = null) =>
        CutAll([new(name, elements, pivot)])[0];

    /// <summary>Several cuts, each as <see cref="Cut"/> makes it, in their order.</summary>
    public Sprite[] CutAll(IReadOnlyList<SvgCut> cuts)
    {
        // The tree is read on this thread alone; parsing and measuring the copies, the slow part,
        // goes side by side.
        var copies = cuts.Select(cut =>
                Prune(Root, [.. cut.Elements]).ToString(SaveOptions.DisableFormatting)
            )
            .ToArray();
        var origin = Pivot;
        var sprites = new Sprite[cuts.Count];
        var faults = new Exception?[cuts.Count];
        Parallel.For(
            0,
            cuts.Count,
            index =>
            {
                try
                {
                    sprites[index] = Cut(cuts[index], copies[index]);
                }
                catch (Exception fault)
                {
                    faults[index] = fault;
                }
            }
        );
        // The fault of the first cut that fails, as when they were cut one by one.
        if (faults.FirstOrDefault(fault => fault is not null) is { } first)
            ExceptionDispatchInfo.Throw(first);
        return sprites;

        Sprite Cut(SvgCut cut, string copy)
        {
            var picture = Record(copy);
            var area = PaintedArea(picture);
            var at = cut.Pivot ?? new(area.MidX, area.MidY);
            return new(cut.Name, area, at, canvas => canvas.DrawPicture(picture))
            {
                Offset = new Vector2(at.X - origin.X, origin.Y - at.Y) / Sprite.PixelsPerUnit,
                LikelyScale = CutScale,
            };
        }
    }

    /// <summary>A whole file. Only its first tag is read until it is drawn.</summary>
    internal static Sprite Whole(string path)
    {
        using var reader = XmlReader.Create(FileOf(path));
        reader.MoveToContent();
        var picture = new Lazy<SKPicture>(() => Record(File.ReadAllText(FileOf(path))));
        return new(
            Path.GetFileName(path),
            AreaOf(reader.GetAttribute),
            PivotOf(reader.GetAttribute),
            canvas => canvas.DrawPicture(picture.Value)
        )
        {
            Slice = Numbers(reader.GetAttribute("data-slice")) is { Length: 4 } slice
                ? new(slice)
                : default,
        };
    }

    private static string FileOf(string path) => ContentFiles.PathOf(path + ".svg");

    private XElement ElementOf(string id) =>
        Root.Descendants().FirstOrDefault(element => IdOf(element) == id)
        ?? throw new KeyNotFoundException($"The drawing has no element \"{id}\".");

    private static SKRect AreaOf(Func<string, string?> attribute) =>
        SKRect.Create(Numbers(attribute("width"))[0], Numbers(attribute("height"))[0]);

    private static SKPoint PivotOf(Func<string, string?> attribute) =>
        Numbers(attribute("data-pivot")) is [var x, var y]
            ? new(x, y)
            : new(AreaOf(attribute).MidX, AreaOf(attribute).MidY);

    private static SKPicture Record(string svg)
    {
        // The reader owns its picture, so the drawing is recorded anew to outlive it.
        using var reader = new SKSvg();
        var parsed =
            reader.FromSvg(svg) ?? throw new InvalidDataException("The SVG cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    /// <summary>A copy of the tree with only the kept elements, their ancestors, and what they refer to.</summary>
    private static XElement Prune(XElement root, HashSet<XElement> kept)
    {
        var ancestors = kept.SelectMany(element => element.Ancestors()).ToHashSet();
        var copy = Copy(root);
        var named = root.Descendants()
            .Where(element => element.Attribute("id") is not null)
            .ToLookup(IdOf);
        var defs = new XElement(root.Name.Namespace + "defs");
        var present = copy.Descendants().Select(IdOf).ToHashSet();
        for (var wanted = new Queue<string>(References(copy)); wanted.TryDequeue(out var id); )
        {
            if (!present.Add(id) || named[id].FirstOrDefault() is not { } definition)
                continue;
            defs.Add(new XElement(definition));
            foreach (var further in References(definition))
                wanted.Enqueue(further);
        }
        copy.AddFirst(defs);
        return copy;

        XElement Copy(XElement element) =>
            kept.Contains(element)
                ? new(element)
                : new(
                    element.Name,
                    element.Attributes(),
                    element
                        .Elements()
                        .Where(child => kept.Contains(child) || ancestors.Contains(child))
                        .Select(Copy)
                );
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        where
            attribute.Name.LocalName == "href"
            || attribute.Value.StartsWith("url(", StringComparison.Ordinal)
        select attribute.Value[(attribute.Value.IndexOf('#') + 1)..].TrimEnd(')');

    private static SKRect PaintedArea(SKPicture picture)
    {
        // Measured at half size, and with a clear border so that turned edges stay smooth.
        const int Step = 2;
        var whole = SKRectI.Ceiling(picture.CullRect, outwards: true);
        using var bitmap = new SKBitmap(
            whole.Width / Step + 1,
            whole.Height / Step + 1,
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f / Step);
        canvas.Translate(-whole.Left, -whole.Top);
        canvas.DrawPicture(picture);

        SKRect? painted = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                var line = new SKRect(
                    first - 1,
                    y - 1,
                    row.LastIndexOfAnyExcept((byte)0) + 2,
                    y + 2
                );
                painted = SKRect.Union(painted ?? line, line);
            }
        }
        var area = painted ?? SKRect.Create(1, 1);
        return SKRect.Create(
            whole.Left + area.Left * Step,
            whole.Top + area.Top * Step,
            area.Width * Step,
            area.Height * Step
        );
    }
}

/// <summary>What <see cref="SvgDrawing.CutAll"/> makes one sprite of.</summary>
public sealed record SvgCut(
    string Name,
    IReadOnlyCollection<XElement> Elements,
    SKPoint? Pivot = null
);
