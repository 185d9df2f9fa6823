using System.Collections.Concurrent;

namespace Pelloran.Engine.Drawing;

/// <summary>The sprites of the content folder. Safe from any thread.</summary>
public static class Art
{
    // Sprites are immutable descriptions of read-only files, so every run can share them.
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> sprites = new();

    /// <summary>The drawing "ui/back", or one element of a drawing, as in "dinosaurs/minmi/skeleton#bone-2".</summary>
    public static Sprite Sprite(string path) =>
        sprites.GetOrAdd(path, static path => new(() => Load(path))).Value;

    /// <summary>Every drawing in a folder and below it.</summary>
    public static IEnumerable<Sprite> Folder(string folder) =>
        Directory
            .EnumerateFiles(ContentFiles.PathOf(folder), "*.svg", SearchOption.AllDirectories)
            .Select(file =>
                Path.ChangeExtension(Path.GetRelativePath(ContentFiles.Root, file), null)
            )
            .Select(path => Sprite(path.Replace('\\', '/')));

    private static Sprite Load(string path) =>
        path.Split('#') is [var file, var id]
            ? SvgDrawing.Load(file).Element(id)
            : SvgDrawing.Whole(path);
}
