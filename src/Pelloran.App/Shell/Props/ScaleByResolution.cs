/*
 * Multiplies the starting scale by 16:9 over the screen's aspect, once, at the start.
 */
namespace Pelloran.Shell.Props;

/// <summary>Shrinks its object on screens wider than 16:9, and enlarges it on taller ones.</summary>
public sealed class ScaleByResolution : Component
{
    private const float _defaultWidth = 16;
    private const float _defaultHeight = 9;
    private const float DesignAspect = _defaultWidth / _defaultHeight;

    public ScaleType scaleType;

    private Vector3 _defaultScale;

    public enum ScaleType
    {
        ONLY_WIDEN,
        ONLY_HIGHER,
        BOTH,
    }

    protected override void OnCreate() => _defaultScale = Owner.LocalScale;

    protected override void OnStart()
    {
        var aspect = Runtime.Screen.Width / (float)Runtime.Screen.Height;
        // BOTH equals neither value, so it scales on every screen. A 21:9 screen gives a factor of
        // about 0.76 and a 4:3 screen 1.33, unless the type excludes that side.
        if (scaleType != (aspect > DesignAspect ? ScaleType.ONLY_HIGHER : ScaleType.ONLY_WIDEN))
            Owner.LocalScale = _defaultScale * (DesignAspect / aspect);
    }
}
