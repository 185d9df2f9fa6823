namespace Pelloran.Shell.Props.Spinning;

/// <summary>Spins its object about an axis, of which the picture shows the part that points at the viewer.</summary>
public sealed class AutoRotate : Component
{
    public Vector3 vt;

    /// <summary>In degrees a second.</summary>
    public float speed;

    /// <summary>Off, the axis and speed are drawn at random.</summary>
    public bool setup;

    protected override void OnStart()
    {
        if (setup)
            return;
        vt = new(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f));
        speed = Random.Range(500, 1100);
    }

    protected override void OnFrame()
    {
        if (vt != Vector3.Zero)
            Owner.LocalAngle =
                (Owner.LocalAngle + Vector3.Normalize(vt).Z * speed * Time.Delta) % 360;
    }
}
