/*
 * Builds a platform from left to right out of pooled pieces. Both ways of laying go through Lay,
 * which moves x to the end of each piece, so that the next one joins it without a gap.
 * LaySingleBlock advances the caller's own x, while LayPlatform works on a copy and answers the
 * length, which the caller has to add itself.
 */
namespace Pelloran.Game.Runner;

// Putting platforms together from their pieces.
public sealed partial class MGMapManager
{
    private const float lengthStartBlock = Ground.EdgeLength;
    private const float lengthMiddleBlock = Ground.MiddleLength;
    private const float lengthEndBlock = Ground.EdgeLength;
    private const float lengthSingleBlock = Ground.SingleLength;
    private const int MiddleLooks = 2;

    private readonly ITemplate<SceneObject> templateStart = RunnerPool.Look(Ground.StartKey);
    private readonly ITemplate<SceneObject> templateMiddle = RunnerPool.Look(Ground.MiddleKey);
    private readonly ITemplate<SceneObject> templateEndBlock = RunnerPool.Look(Ground.EndKey);
    private readonly ITemplate<SceneObject> templateSingleBlock = RunnerPool.Look(Ground.SingleKey);

    /// <summary>Lays a long platform, and answers its length.</summary>
    public float LayPlatform(float start, float level, int middles)
    {
        var (x, y) = (start, level - Ground.Depth);
        Lay(templateStart, "start", lengthStartBlock, ref x, y);
        for (var i = 0; i < middles; i++)
        {
            var piece = Lay(templateMiddle, "mid", lengthMiddleBlock, ref x, y);
            var look = Random.Range(1, MiddleLooks + 1);
            piece.Get<SpriteRenderer>()!.Sprite = Ground.SpriteNamed($"mid-{look}");
        }
        // The end piece is placed 0.064 lower than the others, and its body sits higher in it by
        // as much, so the ground stays level.
        Lay(templateEndBlock, "end", lengthEndBlock, ref x, level - Ground.EndDepth);
        // Two edges and the middles: seven middles make 2 * 3.2 + 7 * 2.4 = 23.2.
        return x - start;
    }

    private void LaySingleBlock(ref float x, float level) =>
        Lay(templateSingleBlock, "single", lengthSingleBlock, ref x, level - Ground.Depth);

    /// <summary>Lays a piece from <paramref name="x"/> on, and moves that to its end.</summary>
    private SceneObject Lay(
        ITemplate<SceneObject> template,
        string name,
        float length,
        ref float x,
        float y
    )
    {
        var laid = Spawn(template, name, new(x + length / 2, y, 0));
        x += length;
        return laid;
    }
}
