using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>The view inside the window: it grows taller from 16:9 to 4:3 and is letterboxed beyond.</summary>
public sealed class Screen
{
    public const int DesignWidth = 1280;
    public const int DesignHeight = 720;
    public const int TallestDesignHeight = 960;

    internal Screen() => Resize(DesignWidth, DesignHeight);

    public int WindowWidth { get; private set; }
    public int WindowHeight { get; private set; }

    /// <summary>The view's width in pixels.</summary>
    public int Width => Viewport.Width;

    /// <summary>The view's height in pixels.</summary>
    public int Height => Viewport.Height;

    /// <summary>Real pixels for each design pixel.</summary>
    public float Density => Width / (float)DesignWidth;

    public bool HasFocus { get; internal set; } = true;

    internal SKRectI Viewport { get; private set; }

    /// <summary>From window pixels (y down) to the view's (y up).</summary>
    public Vector2 FromWindow(Vector2 pixel) =>
        new(pixel.X - Viewport.Left, Viewport.Bottom - pixel.Y);

    public Vector2 ToWindow(Vector2 point) =>
        new(point.X + Viewport.Left, Viewport.Bottom - point.Y);

    internal void Resize(int width, int height)
    {
        (WindowWidth, WindowHeight) = (Math.Max(width, 2), Math.Max(height, 2));
        var viewWidth = Math.Min(
            WindowWidth,
            (int)Math.Ceiling(WindowHeight * (double)DesignWidth / DesignHeight)
        );
        var viewHeight = Math.Min(WindowHeight, WindowWidth * TallestDesignHeight / DesignWidth);
        Viewport = SKRectI.Create(
            (WindowWidth - viewWidth) / 2,
            (WindowHeight - viewHeight) / 2,
            viewWidth,
            viewHeight
        );
    }
}
