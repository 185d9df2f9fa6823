namespace Pelloran.Editors.Sample;

/// <summary>A node with one value of each kind, to try the editors on.</summary>
public sealed class Specimen : Data
{
    public readonly VO<string> name = new("Minmi");
    public readonly VO<int> bones = new(3);
    public readonly VO<long> age = new(115_000_000);
    public readonly VO<float> length = new(2.5f);
    public readonly VO<bool> isComplete = new(true);
    public readonly VO<Diet> diet = new(Diet.Plants);

    public enum Diet
    {
        Plants,
        Meat,
        Fish,
    }
}
