using Pelloran.Engine.Meshes;

namespace Pelloran.Prototypes.Terrain;

/// <summary>What the terrain needs beyond the array helpers of <see cref="Game.UI.Util"/>.</summary>
public static class Util
{
    /// <summary>The nearest multiple of a step, halves away from zero; the game's own rounds down.</summary>
    public static float RoundTo(float value, float step) =>
        MathF.Round(value / step, MidpointRounding.AwayFromZero) * step;

    public static void SaveImage(PixelTexture texture, string path) =>
        Runtime.Current.Files.Write(path, texture.ToPng());
}
