namespace Pelloran.Shell.Props;

/// <summary>Shakes its object for ever, in fits of three seconds.</summary>
public sealed class ShakeRandomPosition : Component
{
    public bool isShakePosition;

    protected override void OnStart()
    {
        if (isShakePosition)
            Owner.Shake(new(0.7f, 0.7f, 0), 3).Looped(LoopType.Loop);
    }
}
