using System.Runtime.CompilerServices;
using Pelloran.Engine.Meshes;

namespace Pelloran.Prototypes.Terrain;

public static class Util
{
    /// <summary>The nearest multiple of a step; halves go away from zero.</summary>
    public static float RoundTo(float value, float step) =>
        MathF.Round(value / step, MidpointRounding.AwayFromZero) * step;

    /// <summary>Resamples a square picture, stored row by row, without filtering.</summary>
    public static T[] ResizeArray<T>(T[]? array, int size, [CallerMemberName] string caller = "")
    {
        if (array is null)
            throw Missing(caller);
        var resized = new T[size * size];
        if (array.Length == 0)
            return resized;
        var side = (int)Math.Sqrt(array.Length);
        if (side * side != array.Length)
            throw new ArgumentException($"Array isn't square: length array: {array.Length}");
        var ratio = (float)side / size;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            resized[x + y * size] = array[(int)(x * ratio) + (int)(y * ratio) * side];
        return resized;
    }

    /// <summary>Resamples a grid of any shape to a square one, without filtering.</summary>
    public static T[,] ResizeArray<T>(T[,]? array, int size, [CallerMemberName] string caller = "")
    {
        if (array is null)
            throw Missing(caller);
        var resized = new T[size, size];
        if (array.Length == 0)
            return resized;
        float rows = array.GetLength(0);
        float columns = array.GetLength(1);
        for (var row = 0; row < size; row++)
        for (var column = 0; column < size; column++)
            resized[row, column] = array[(int)(row * rows / size), (int)(column * columns / size)];
        return resized;
    }

    public static T[] InitilizeArray<T>(int size, T value) =>
        [.. Enumerable.Repeat(value, size * size)];

    public static void SaveImage(PixelTexture texture, string path) =>
        Runtime.Current.Files.Write(path, texture.ToPng());

    private static ArgumentException Missing(string caller) =>
        new($"Array is null. Called from: {caller}");
}
