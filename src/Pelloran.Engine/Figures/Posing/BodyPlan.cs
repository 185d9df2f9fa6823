namespace Pelloran.Engine.Figures;

/// <summary>The rules, measured on one rig, that let shared clips fit its proportions.</summary>
internal sealed class BodyPlan
{
    private const float Pixel = 1 / Sprite.PixelsPerUnit;

    public BodyPlan(Rig rig, ClipFile file)
    {
        var measure = file.Unit is null ? -1 : rig.IndexOf(file.Unit);
        if (file.Unit is not null && measure < 0)
            throw new FormatException($"The clips are measured by a part \"{file.Unit}\".");
        Unit = measure < 0 ? Pixel : rig.Parts[measure].Pivot.Y;

        float Limit(int part) => file.Limits.GetValueOrDefault(rig.Parts[part].Name);
        IEnumerable<int> Parts(string[] patterns) =>
            patterns.SelectMany(pattern => ClipBinder.Matching(rig, pattern)).Distinct().Order();

        Legs = [.. Parts(file.Feet).Select(foot => new Leg(rig, foot))];
        Supports = [.. Parts(file.Grounded).Select(part => new Support(rig, part, Limit(part)))];
        if (rig.FindPoint("mouth") is { } mouth && rig.FindPoint("eat") is { } food)
            Reach = new Reach(rig, mouth, food.Position, Limit, Unit);
    }

    /// <summary>The length, in world units, of an offset of 1 in a clip.</summary>
    public float Unit { get; }

    public Leg[] Legs { get; }

    /// <summary>Parents come before the parts that ride on them.</summary>
    public Support[] Supports { get; }

    public Reach? Reach { get; }
}
