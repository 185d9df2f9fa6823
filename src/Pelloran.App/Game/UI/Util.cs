/*
 * Gathers stateless helpers for component lookup, square arrays, rounding and saving images. Both
 * resizers pick source cells by integer division and report a null input under their caller's
 * name.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pelloran.Game.UI;

public static class Util
{
    /// <param name="isOnlyActive">Despite its name, true includes switched-off objects.</param>
    public static T[] GetComponentsInChildExceptParent<T>(
        SceneObject parent,
        bool isOnlyActive = true
    )
        where T : Component =>
        [.. parent.GetAll<T>(includeInactive: isOnlyActive).Where(each => each != parent.Get<T>())];

    /// <summary>A flat square array.</summary>
    public static T[] InitilizeArray<T>(int size, T value) =>
        [.. Enumerable.Repeat(value, size * size)];

    /// <summary>Resamples a flat square array by nearest neighbour.</summary>
    public static T[] ResizeArray<T>(T[]? array, int size, [CallerMemberName] string caller = "")
    {
        // The root is cut to a whole number, so a length of 10 gives 3, and 9 against 10 exposes
        // it as not square.
        var side = (int)Math.Sqrt((array ?? throw NullArray(caller)).Length);
        if (side * side != array.Length)
            throw new ArgumentException($"Array isn't square: length array: {array.Length}");

        var result = new T[size * size];
        // An empty source leaves default values. Going from side 2 to size 4, i = 6 is column 2 of
        // row 1, which reads source column 1 of row 0, so index 1.
        for (var i = 0; side > 0 && i < result.Length; i++)
            result[i] = array[side * (i % size) / size + side * (side * (i / size) / size)];
        return result;
    }

    /// <summary>Resamples a grid by nearest neighbour.</summary>
    public static T[,] ResizeArray<T>(T[,]? grid, int size, [CallerMemberName] string caller = "")
    {
        var result = new T[size, size];
        if ((grid ?? throw NullArray(caller)).Length == 0)
            return result;

        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        // Each axis scales by itself, so the source need not be square. Three rows cut to two read
        // rows 0 and 1.
        for (var row = 0; row < size; row++)
        for (var column = 0; column < size; column++)
            result[row, column] = grid[rows * row / size, columns * column / size];
        return result;
    }

    /// <summary>
    /// Rounds down, not to the nearest: with a step of 5, 7 gives 5 and -7 gives -10. A step of
    /// zero gives NaN.
    /// </summary>
    public static float RoundTo(float value, float step) => MathF.Floor(value / step) * step;

    public static void SaveImage(SKBitmap texture, string path) =>
        File.WriteAllBytes(path, texture.ToPng());

    private static ArgumentException NullArray(string caller) =>
        new($"Array is null. Called from: {caller}");
}
