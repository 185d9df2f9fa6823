namespace Pelloran.Game.Cave;

/// <summary>The kinds of stone; a hole names one by its index.</summary>
public sealed class StoneCaveSet
{
    public required IReadOnlyList<StoneCave> stones { get; init; }

    public static StoneCaveSet Read() =>
        ContentFiles.ReadJson<StoneCaveSet>(StoneCave.Folder + "stones.json");

    public int IndexOf(string name) => stones.Index().Single(kind => kind.Item.Name == name).Index;
}

public sealed class StoneCave
{
    public const string Folder = "scenes/cave/stones/";

    public required string Name { get; init; }

    /// <summary>The whole stone, which goes when it breaks.</summary>
    public Sprite layerTop => Art.Sprite($"{Folder}{Name}-top");

    /// <summary>The hollow that it leaves.</summary>
    public Sprite layerBot => Art.Sprite($"{Folder}{Name}-bottom");

    /// <summary>What can be tapped.</summary>
    public required Vector3 size { get; init; }

    public Template<StoneExploParticleSet> particleSet => StoneExploParticleSet.TemplateOf(Chips);

    /// <summary>The scale of the cracks ("vet nut") on it.</summary>
    public required float sclVetNut { get; init; }

    /// <summary>The colours of its splinters.</summary>
    public required IReadOnlyList<Color> Chips { get; init; }
}
