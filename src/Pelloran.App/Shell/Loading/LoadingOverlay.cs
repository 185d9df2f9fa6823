namespace Pelloran.Shell.Loading;

/// <summary>What covers the screen between two scenes: a rocking hatchling above a bone that fills.</summary>
public static class LoadingOverlay
{
    private const float RockAngle = 7;
    private const float RockTime = 0.35f;
    private const string Egg = "scenes/splash/logo/figure#egg";

    /// <summary>Cuts the egg from the logo on a worker, for the start-up object to find it cut.</summary>
    internal static void ReadEgg() => Art.Sprite(Egg);

    public static ScreenLoadManager Build(SceneObject root)
    {
        var overlay = root.ScreenRoot("Loading", ScreenOrder.Loading);
        overlay.Active = false;
        overlay.Add<PointerTarget>();
        overlay.SplashBackdrop();

        var egg = overlay.Child("Egg", y: -70);
        egg.Image(Egg, Place.Center(330, 330) with { Pivot = Anchor.Bottom });
        egg.LocalAngle = -RockAngle;
        egg.RotateTo(RockAngle, RockTime)
            .Eased(Ease.InOutSine)
            .Looped(LoopType.PingPong)
            .Unscaled();

        var bar = overlay.Child("Bar", y: -150);
        bar.Active = false;
        bar.Sprite("scenes/loading/bar", scale: Sprite.PixelsPerUnit);
        return root.Add(
            new ScreenLoadManager
            {
                goLoading = overlay,
                bgLoading2 = bar,
                sprRectLoading = bar.Sprite("scenes/loading/bar-full", scale: Sprite.PixelsPerUnit),
            }
        );
    }
}
