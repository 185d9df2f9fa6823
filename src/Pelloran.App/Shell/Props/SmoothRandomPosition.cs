namespace Pelloran.Shell.Props;

/// <summary>Lets its object wander gently around its place, or jitter there.</summary>
public sealed class SmoothRandomPosition : Component
{
    private const float Interval = 0.05f;
    private const float RangeGrowth = 0.25f;

    public float speed = 1;
    public Vector3 range;
    public Vector3 localPosition;

    /// <summary>Off, the centre is where the object starts and the speed is drawn at random.</summary>
    public bool setup;

    private bool isNhayLoiChoi;

    /// <summary>Starts jittering ("nhảy loi choi", hopping about).</summary>
    public void SetNhayLoiChoi()
    {
        if (isNhayLoiChoi)
            return;
        isNhayLoiChoi = true;
        Owner.LocalPosition = Vector3.Zero;
        Owner.Shake(new(0.2f, 0.2f, 0), 1).Looped(LoopType.Loop);
    }

    /// <summary>Goes back to wandering ("di chuyển tĩnh", moving calmly).</summary>
    public void SetDiChuyenTinh()
    {
        if (!isNhayLoiChoi)
            return;
        isNhayLoiChoi = false;
        Owner.StopTweens();
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart()
    {
        if (!setup)
            (localPosition, speed) = (Owner.LocalPosition, Random.Range(0.3f, 0.8f));
        Run(Wander(new Noise(Random.Range(0, int.MaxValue)), originalRange: range));
    }

    private IEnumerable<Wait> Wander(Noise noise, Vector3 originalRange)
    {
        range = Vector3.Zero;
        while (true)
        {
            yield return Wait.Seconds(Interval);
            if (range.X <= originalRange.X)
                range += new Vector3(1, 1, 0) * RangeGrowth * Time.Delta;
            if (!isNhayLoiChoi)
                Owner.LocalPosition = localPosition + noise.VectorAt(Time.Now * speed) * range;
        }
    }
}
