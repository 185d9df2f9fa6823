using SkiaSharp;

namespace Pelloran.Desktop;

/// <summary>How thick the frame is that a window manager draws around a window, in screen units.</summary>
internal readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom);

/// <summary>Where the window opens: as large as the screen's free area allows, short of filling it.</summary>
internal static class WindowFit
{
    // Tenths of the free area that the window may take at most, so that it still looks like a window.
    private const int Tenths = 9;

    /// <summary>The inside of the window, centred in the free area with its frame around it.</summary>
    public static SKRectI Inside(SKRectI usable, WindowFrame frame)
    {
        var roomWidth = Math.Max(usable.Width - frame.Left - frame.Right, 1);
        var roomHeight = Math.Max(usable.Height - frame.Top - frame.Bottom, 1);
        var width = Math.Max(roomWidth * Tenths / 10, 1);
        var height = Math.Max(roomHeight * Tenths / 10, 1);

        // Shaped like the room, but no wider than 16:9 and no narrower than 4:3: the game lays out both.
        if (width * 9 > height * 16)
            width = height * 16 / 9;
        else if (width * 3 < height * 4)
            height = width * 3 / 4;

        return SKRectI.Create(
            usable.Left + frame.Left + (roomWidth - width) / 2,
            usable.Top + frame.Top + (roomHeight - height) / 2,
            width,
            height
        );
    }
}
