using Pelloran.Engine.Physics;

namespace Pelloran.Game.Runner;

/// <summary>The pieces that platforms are made of.</summary>
public static class Ground
{
    public const string StartKey = "Start";
    public const string MiddleKey = "Middle";
    public const string EndKey = "End";
    public const string SingleKey = "Single";

    /// <summary>The sprite by which the first piece of a long platform is known.</summary>
    public const string StartPicture = "left";

    // Long enough that the longest jump from one edge comes down before the next.
    public const float EdgeLength = 3.2f;
    public const float MiddleLength = 2.4f;
    public const float SingleLength = 6.4f;

    // How far below the platform's level a piece is placed.
    public const float Depth = 1.1f;
    public const float EndDepth = 1.164f;

    /// <summary>Feet stand this far below a platform's level.</summary>
    public const float Sink = 0.081f;

    // A platform carries further than it looks, for a jump that is a little short or late.
    private const float GraceBefore = 0.35f;
    private const float GraceAfter = 0.5f;
    private const float Thickness = 0.8f;

    public static IEnumerable<TemplateLookup> Templates =>
        [
            Piece(StartKey, StartPicture, EdgeLength, before: GraceBefore),
            Piece(MiddleKey, "mid-1", MiddleLength),
            Piece(EndKey, "right", EdgeLength, after: GraceAfter, depth: EndDepth),
            Piece(SingleKey, "single", SingleLength, GraceBefore, GraceAfter),
        ];

    public static Sprite SpriteNamed(string name) => Art.Sprite("scenes/runner/ground/" + name);

    private static TemplateLookup Piece(
        string key,
        string picture,
        float length,
        float before = 0,
        float after = 0,
        float depth = Depth
    ) =>
        RunnerPool.Entry(
            key,
            Tags.Map,
            root =>
            {
                var bottom = depth - Sink - Thickness;
                var area = new Rect(
                    -length / 2 - before,
                    bottom,
                    before + length + after,
                    Thickness
                );
                root.Add<MGGround>();
                root.Add(new Body2D(Shape2D.Box(area)));
                root.Add(new SpriteRenderer { Sprite = SpriteNamed(picture) });
            }
        );
}
