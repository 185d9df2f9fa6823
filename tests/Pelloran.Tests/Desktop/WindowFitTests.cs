using Pelloran.Desktop;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

public class WindowFitTests
{
    // Left, top, right and bottom.
    private static readonly int[] None = [0, 0, 0, 0];
    private static readonly int[] TitleBar = [1, 20, 1, 5];

    public static TheoryData<SKRectI, int[], SKRectI> Screens =>
        new()
        {
            // Free area, frame: the window's inside.
            { Area(0, 0, 1024, 768), None, Area(51, 39, 921, 690) },
            // A laptop's, less its taskbar.
            { Area(0, 0, 1366, 728), TitleBar, Area(121, 55, 1123, 632) },
            { Area(0, 0, 2560, 1440), None, Area(128, 72, 2304, 1296) },
            // Squarer than 4:3, and wider than 16:9.
            { Area(0, 0, 1280, 1024), None, Area(64, 80, 1152, 864) },
            { Area(0, 0, 3440, 1440), TitleBar, Area(588, 91, 2263, 1273) },
            // A second screen, right of the first, with a panel along its top.
            { Area(1920, 32, 1920, 1048), [0, 30, 0, 0], Area(2066, 113, 1628, 916) },
        };

    [Theory, MemberData(nameof(Screens))]
    public void The_window_takes_nine_tenths_of_the_free_area_centred_and_shaped_between_4_3_and_16_9(
        SKRectI usable,
        int[] sides,
        SKRectI inside
    )
    {
        var frame = new WindowFrame(sides[0], sides[1], sides[2], sides[3]);
        var fitted = WindowFit.Inside(usable, frame);

        Assert.Equal(inside, fitted);
        var outside = Around(fitted, frame);
        Assert.True(usable.Contains(outside), $"{outside} reaches out of {usable}");
        Assert.InRange(fitted.Width / (double)fitted.Height, 4 / 3.0 - 0.01, 16 / 9.0 + 0.01);
    }

    /// <summary>The window with its frame.</summary>
    internal static SKRectI Around(SKRectI inside, WindowFrame frame) =>
        SKRectI.Create(
            inside.Left - frame.Left,
            inside.Top - frame.Top,
            inside.Width + frame.Left + frame.Right,
            inside.Height + frame.Top + frame.Bottom
        );

    private static SKRectI Area(int left, int top, int width, int height) =>
        SKRectI.Create(left, top, width, height);
}
