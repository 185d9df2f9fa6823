/*
 * Scales its object by the distance between its world x and a fixed line, once at the start and
 * again whenever that x changes.
 */
namespace Pelloran.Game.UI;

/// <summary>Lets its object grow as it nears an upright centre line.</summary>
public sealed class ScrollScaleComponent : Component
{
    public float posCenter;
    public float minScale;
    public float maxScale;

    /// <summary>How far from the line the growing begins.</summary>
    public float deltaAffectScale;

    public bool isDebug;

    private float lastPos;
    private Vector3 originalScale;

    protected override void OnStart()
    {
        // Kept so that each rescale starts from the same size instead of compounding the last.
        originalScale = Owner.LocalScale;
        Rescale();
    }

    protected override void OnFrame()
    {
        if (Owner.Position.X != lastPos)
            Rescale();
    }

    private void Rescale()
    {
        lastPos = Owner.Position.X;
        var distance = MathF.Abs(posCenter - lastPos);
        var ratioScale = minScale;
        // A reach of zero never passes this test, so the division is not reached. With scales 1 to
        // 1.5 and a reach of 4, a distance of 1 gives 1.375.
        if (distance < deltaAffectScale)
        {
            ratioScale = float.Lerp(maxScale, minScale, distance / deltaAffectScale);
            if (isDebug)
                Log.Debug($"ratioScale: {ratioScale}");
        }
        Owner.LocalScale = originalScale * Vectors.Uniform(ratioScale);
    }
}
