namespace Pelloran.Framework.Effects;

/// <summary>Spins its object. In the plane, a turn about x or y shows as foreshortening.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>In degrees.</summary>
    public Vector3 startAngle;

    /// <summary>The turn about x now, in degrees.</summary>
    public float currentAngleX;

    /// <summary>The turn about y now, in degrees.</summary>
    public float currentAngleY;

    /// <summary>The turn about z now, in degrees: the angle in the plane.</summary>
    public float currentAngleZ;

    /// <summary>In degrees a second.</summary>
    public float speedX;

    /// <summary>In degrees a second.</summary>
    public float speedY;

    /// <summary>In degrees a second.</summary>
    public float speedZ;

    /// <summary>Holds the spin where it is.</summary>
    public bool isPause;

    private Vector3 restScale;

    /// <summary>Returns to the start angles.</summary>
    public void reset() =>
        (currentAngleX, currentAngleY, currentAngleZ) = (startAngle.X, startAngle.Y, startAngle.Z);

    protected override void OnCreate()
    {
        restScale = Owner.LocalScale;
        reset();
    }

    protected override void OnFrame()
    {
        if (isPause)
            return;
        Owner.LocalAngle = currentAngleZ;
        if (currentAngleX != 0 || currentAngleY != 0)
            Owner.LocalScale =
                restScale
                * new Vector3(Foreshortening(currentAngleY), Foreshortening(currentAngleX), 1);
        currentAngleX += speedX * Time.Delta;
        currentAngleY += speedY * Time.Delta;
        currentAngleZ += speedZ * Time.Delta;
    }

    private static float Foreshortening(float degrees) =>
        MathF.Cos(float.DegreesToRadians(degrees));
}
