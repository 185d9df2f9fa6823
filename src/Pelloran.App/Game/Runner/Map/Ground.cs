using Pelloran.Engine.Physics;

namespace Pelloran.Game.Runner;

/// <summary>A kind of piece that platforms are made of.</summary>
/// <param name="Key">Its template's key.</param>
/// <param name="Name">What its copies are called, before their number.</param>
/// <param name="Picture">Its sprite's name.</param>
/// <param name="Length">Its width.</param>
/// <param name="Depth">How far below the platform's level it is placed.</param>
public sealed record Ground(string Key, string Name, string Picture, float Length, float Depth)
{
    /// <summary>Feet stand this far below a platform's level.</summary>
    public const float Sink = 0.081f;

    // A platform carries further than it looks, for a jump that is a little short or late.
    private const float GraceBefore = 0.35f;
    private const float GraceAfter = 0.5f;
    private const float Thickness = 0.8f;

    // Long enough that the longest jump from one edge comes down before the next.
    public static readonly Ground Start = new("Start", "start", "left", 3.2f, 1.1f);
    public static readonly Ground Middle = new("Middle", "mid", "mid-1", 2.4f, 1.1f);
    public static readonly Ground End = new("End", "end", "right", 3.2f, 1.164f);
    public static readonly Ground Lone = new("Single", "single", "single", 6.4f, 1.1f);

    public static IEnumerable<TemplateLookup> Templates =>
        [
            Start.Template(GraceBefore, 0),
            Middle.Template(0, 0),
            End.Template(0, GraceAfter),
            Lone.Template(GraceBefore, GraceAfter),
        ];

    public static Sprite SpriteNamed(string name) => Art.Sprite("scenes/runner/ground/" + name);

    private TemplateLookup Template(float before, float after) =>
        RunnerPool.Entry(
            Key,
            Tags.Map,
            root =>
            {
                var bottom = Depth - Sink - Thickness;
                var area = new Rect(
                    -Length / 2 - before,
                    bottom,
                    before + Length + after,
                    Thickness
                );
                root.Add(new Body2D(Shape2D.Box(area)));
                root.Add(new SpriteRenderer { Sprite = SpriteNamed(Picture) });
            }
        );
}
