using System.Text.Json.Serialization;

namespace Pelloran.Game.Cave;

/// <summary>A cave as its map file has it. Saves refer to the holes by their order, so keep it.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record CaveLayout(
    string Name,
    CaveLayout.Motes Air,
    IReadOnlyList<CaveLayout.Hole> Holes
)
{
    private const string Folder = "scenes/cave/maps/";

    public Sprite Backdrop => Art.Sprite(Folder + Name);

    public static CaveLayout Read(int id) =>
        ContentFiles.ReadJson<CaveLayout>($"{Folder}{id}.json");

    /// <param name="Bone">The index of the bone under the stone, if there is one.</param>
    /// <param name="Trace">What an empty hole shows in its place.</param>
    public sealed record Hole(
        Vector2 At,
        string Stone,
        float Scale = 1,
        float Angle = 0,
        Color? Tint = null,
        int Bone = DinosaurBoneItem.NoBone,
        string? Trace = null
    );

    /// <summary>What drifts in the air; the direction is in degrees.</summary>
    public sealed record Motes(
        string Sprite,
        Color Color,
        float Size,
        float Speed,
        float Direction
    );
}
