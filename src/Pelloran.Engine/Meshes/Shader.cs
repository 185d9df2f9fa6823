namespace Pelloran.Engine.Meshes;

/// <summary>How a surface takes the light.</summary>
/// <param name="Name">What <see cref="Find"/> knows it by.</param>
/// <param name="Ambient">The brightness of a face that the sun does not reach.</param>
public sealed record Shader(string Name, float Ambient)
{
    /// <summary>Lit by the sun, with faces away from it in shade.</summary>
    public static readonly Shader Diffuse = new(nameof(Diffuse), Ambient: 0.55f);

    /// <summary>The texture's own colours, whatever the light.</summary>
    public static readonly Shader Unlit = new(nameof(Unlit), Ambient: 1);

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.45f, 1, -0.2f));

    /// <summary>The shader of a name; null if there is none.</summary>
    public static Shader? Find(string name) =>
        Array.Find([Diffuse, Unlit], shader => shader.Name == name);

    internal float Brightness(Vector3 normal) =>
        float.Lerp(Ambient, 1, MathF.Max(0, Vector3.Dot(normal, ToSun)));
}
