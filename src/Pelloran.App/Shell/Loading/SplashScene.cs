namespace Pelloran.Shell.Loading;

/// <summary>The scene with the animated logo.</summary>
public static class SplashScene
{
    public const string Name = "SplashScreen";

    /// <summary>The picture behind the logo, which also stands before it and between scenes.</summary>
    public static Image SplashBackdrop(this SceneObject screen) =>
        screen.Image("scenes/splash/backdrop", Place.Origin);
}
