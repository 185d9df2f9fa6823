using Pelloran.Engine.Widgets;
using Pelloran.Kit;
using SkiaSharp;

namespace Pelloran.Sheets;

/// <summary>A grid of captioned cells. Each is a frame of its own, so a sheet can have any shape.</summary>
internal sealed class Sheet(int columns, int cellWidth, Rect view, Color paper)
{
    /// <summary>The share of a cell's height that its caption takes.</summary>
    private const float CaptionShare = 0.11f;

    private readonly List<(string Caption, Action<SceneObject> Build)> cells = [];

    /// <summary>Adds a cell that shows the sheet's view of what <paramref name="build"/> makes.</summary>
    public void Add(string caption, Action<SceneObject> build) => cells.Add((caption, build));

    public void Save(string path)
    {
        var framed = view with
        {
            Y = view.Y - view.Height * CaptionShare,
            Height = view.Height * (1 + CaptionShare),
        };
        var cell = new SKSizeI(cellWidth, (int)(cellWidth * framed.Height / framed.Width));
        var rows = (cells.Count + columns - 1) / columns;
        using var picture = new SKBitmap(cell.Width * columns, cell.Height * rows);
        using var canvas = new SKCanvas(picture);

        // The window is the smallest of 4:3 that holds a cell, which is then cut from its middle.
        var runtime = Runtime.Current;
        var width = Math.Max(cell.Width, cell.Height * 4 / 3 + 4);
        runtime.Resize(width, width * 3 / 4);
        var camera = runtime.Scenes.Root.WorldCamera(paper);
        camera.Zoom = Camera.WorldWidth / framed.Width * cell.Width / width;
        camera.Owner.LocalPosition = framed.Center.WithZ(0);

        foreach (var (index, (caption, build)) in cells.Index())
        {
            var stage = runtime.Scenes.Root.Child("Cell");
            build(stage);
            Caption(stage, caption);
            runtime.Frame(0);
            using var frame = runtime.Capture();
            using var image = SKImage.FromBitmap(frame);
            var middle = new SKPoint(
                (frame.Width - cell.Width) / 2,
                (frame.Height - cell.Height) / 2
            );
            var corner = new SKPoint(index % columns * cell.Width, index / columns * cell.Height);
            canvas.DrawImage(
                image,
                SKRect.Create(middle, cell),
                SKRect.Create(corner, cell),
                SKSamplingOptions.Default
            );
            stage.DestroyNow();
        }
        File.WriteAllBytes(path, picture.ToPng());
    }

    private void Caption(SceneObject stage, string text)
    {
        var height = view.Height * CaptionShare;
        var caption = stage.Child("Caption", view.Center.X, view.Bottom - height / 2);
        caption.LocalScale = Vectors.Uniform(height * 0.6f / Styles.Body.Size);
        caption.Add(new Label(Styles.Body) { Text = text });
    }
}
