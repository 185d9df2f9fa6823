using Pelloran.Engine.Figures;
using Svg.Skia;

namespace Pelloran.Shell.Loading;

/// <summary>The scene with the animated logo.</summary>
public static class SplashScene
{
    public const string Name = "SplashScreen";

    private const string Backdrop = "scenes/splash/backdrop";
    private const string Logo = "scenes/splash/logo";

    public static Scene Scene { get; } =
        new(Name, Build) { Art = () => FigureData.Load(Logo).Sprites };

    /// <summary>The picture behind the logo, which also stands before it and between scenes.</summary>
    public static Image SplashBackdrop(this SceneObject screen) =>
        screen.Image(Backdrop, Place.Origin);

    /// <summary>At the size of the window as it opens, for the first frame to find ready.</summary>
    internal static void ReadBackdrop() => Art.Sprite(Backdrop).RasteriseAhead(scale: 1);

    internal static void ReadLogo() => FigureData.Load(Logo);

    /// <summary>
    /// Has the SVG reader, which takes a tenth of a second to set itself up, ready for the
    /// backdrop and the logo before they come to it.
    /// </summary>
    internal static void WarmSvgReader()
    {
        using var reader = new SKSvg();
        reader.FromSvg("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1\" height=\"1\"/>");
    }

    private static void Build(SceneObject root)
    {
        root.WorldCamera();
        root.Sprite(Backdrop, z: 1);
        var logo = root.Child("Logo", y: 0.2f).Add(new Figure(Logo));
        logo.Play("animation");
        root.Add(
            new SplashControl
            {
                logoFigure = logo,
                melluAudio = root.Add(
                    new AudioSource { Clip = root.Runtime.Audio.Clip("sounds/brand") }
                ),
            }
        );
    }
}
