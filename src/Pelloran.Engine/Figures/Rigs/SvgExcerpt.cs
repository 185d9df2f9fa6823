using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pelloran.Engine.Figures;

/// <summary>Makes a drawing of its own out of some neighbouring elements of a larger one.</summary>
internal static partial class SvgExcerpt
{
    /// <summary>The elements inside their ancestors, with all that they refer to.</summary>
    public static XElement Of(XElement[] siblings)
    {
        var ancestors = siblings[0].Ancestors().ToList();
        object content = siblings;
        foreach (var group in ancestors.SkipLast(1))
        {
            // A part's opacity is animated, so it must not be baked into its picture.
            var kept = group.Attributes().Where(each => each.Name != "opacity");
            content = new XElement(group.Name, kept, content);
        }
        var svg = ancestors[^1];
        var defs = new XElement(svg.Name.Namespace + "defs", Needed(siblings, svg));
        return new XElement(svg.Name, svg.Attributes(), defs, content);
    }

    private static List<XElement> Needed(XElement[] shapes, XElement svg)
    {
        var byId = svg.Descendants().ToLookup(each => (string?)each.Attribute("id"));
        List<XElement> included = [.. shapes];
        for (int i = 0; i < included.Count; i++)
        {
            foreach (var attribute in included[i].DescendantsAndSelf().Attributes())
            {
                if (
                    Reference().Match(attribute.Value) is { Success: true } reference
                    && byId[reference.Groups[1].Value].FirstOrDefault() is { } target
                    && !target.AncestorsAndSelf().Any(included.Contains)
                )
                    included.Add(target);
            }
        }
        return included[shapes.Length..];
    }

    [GeneratedRegex(@"^(?:url\()?#([^)]+)")]
    private static partial Regex Reference();
}
