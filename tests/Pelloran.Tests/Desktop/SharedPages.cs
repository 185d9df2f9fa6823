using SkiaSharp;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// Two small squares that share a page on the card, one red and turned, one blue beside it there,
/// for a test to look for blue bleeding into the red.
/// </summary>
internal static class SharedPages
{
    /// <summary>Set in its environment, this makes <see cref="ProbeProgram"/> show the squares.</summary>
    public const string Variable = "PROBE_PAGES";

    public const string Backdrop = "#00A000";

    /// <summary>The red square's middle in the window, and the radius that it keeps within.</summary>
    public static readonly SKPointI Middle = new(640, 360);

    public const int Reach = 150;

    public static void Build(SceneObject root)
    {
        var screen = root.ScreenRoot();
        screen.Fill(Color.Parse(Backdrop), Place.Full);
        // Drawn in this order, they are put on a page side by side.
        // A side of 16 design pixels is 0.16 of a unit: the red one is 192 pixels wide.
        var red = screen.Sprite(Square("red", SKColors.Red), scale: 1200);
        red.Owner.LocalAngle = 30;
        screen.Sprite(Square("blue", SKColors.Blue), x: 450, y: 250, scale: 400);
        root.Add<Capturer>();
    }

    /// <summary>The red pixels in a picture of the window, near where the red square is.</summary>
    public static int RedIn(SKBitmap picture) => Count(picture, IsRed);

    public static int BlueIn(SKBitmap picture) => Count(picture, color => color.Blue > 24);

    private static bool IsRed(SKColor color) => color is { Red: > 230, Green: < 24, Blue: < 24 };

    private static int Count(SKBitmap picture, Func<SKColor, bool> check)
    {
        var count = 0;
        for (var y = Middle.Y - Reach; y < Middle.Y + Reach; y++)
        for (var x = Middle.X - Reach; x < Middle.X + Reach; x++)
            if (check(picture.GetPixel(x, y)))
                count++;
        return count;
    }

    private static Sprite Square(string name, SKColor color) =>
        new(
            name,
            SKRect.Create(16, 16),
            new(8, 8),
            canvas =>
            {
                using var paint = new SKPaint { Color = color };
                canvas.DrawRect(SKRect.Create(16, 16), paint);
                // A clear corner, or an opaque square would keep a texture of its own.
                using var clear = new SKPaint { BlendMode = SKBlendMode.Clear };
                canvas.DrawRect(SKRect.Create(1, 1), clear);
            }
        );

    /// <summary>
    /// Once the squares are on their page, takes a picture without the graphics card, as sharing
    /// does, which has to fetch them back, and logs what it shows.
    /// </summary>
    internal sealed class Capturer : Component
    {
        public const string Logged = "captured";

        private const int Frames = 30;

        private int frames;

        protected override void OnFrame()
        {
            if (++frames != Frames)
                return;
            using var picture = Runtime.Capture();
            Log.Info($"{Logged} {RedIn(picture)} red, {BlueIn(picture)} blue");
        }
    }
}
