/*
 * Builds the emitters for a stone's splinters and fits them to the stone's scale. TemplateOf hangs
 * the shockwave, lumps and grit below the Break emitter, and ReScale relies on that to find them.
 * A hole's SetTextureStone instantiates the set under its stone and then calls ReScale.
 */
namespace Pelloran.Game.Cave;

/// <summary>What flies off a stone at the first strike, at the second, and when it breaks.</summary>
public sealed class StoneExploParticleSet : Component
{
    private const float RubbleGravity = 0.6f;
    private const float Depth = -0.7f;

    public required ParticleSystem parExplo1,
        parExplo2,
        parExplo3;
    public float defaultRadius = 0.45f;

    public static Template<StoneExploParticleSet> TemplateOf(IReadOnlyList<Color> colors) =>
        new(root =>
        {
            var set = new StoneExploParticleSet
            {
                parExplo1 = root.Emitter("First", Splinters(8, (0.18f, 0.36f)), Depth),
                parExplo2 = root.Emitter("Second", Splinters(12, (0.2f, 0.46f)), Depth),
                parExplo3 = root.Emitter("Break", CaveEffects.RubbleCloud, Depth),
            };
            set.parExplo3.Owner.Emitter("Shockwave", CaveEffects.Shockwave);
            set.parExplo3.Owner.Emitter("Lumps", Splinters(9, (0.5f, 0.85f)));
            set.parExplo3.Owner.Emitter("Grit", Splinters(22, (0.12f, 0.34f)));
            return root.Add(set);

            ParticleSettings Splinters(int count, Spread size) =>
                CaveEffects.Splinters(colors, count, size);
        });

    public void ReScale(float scl)
    {
        // Worked out from defaultRadius each time, so repeated calls do not add up: a scale of 2
        // gives 0.9.
        var radius = defaultRadius * scl;
        parExplo1.Settings = parExplo1.Settings with { Radius = radius };
        parExplo2.Settings = parExplo2.Settings with { Radius = radius };
        // The Break cloud itself is left out and keeps its settings, while the shockwave is
        // changed along with the lumps and grit.
        foreach (var rubble in parExplo3.Owner.GetAll<ParticleSystem>().Except([parExplo3]))
            rubble.Settings = rubble.Settings with { Radius = radius, Gravity = RubbleGravity };
    }
}
