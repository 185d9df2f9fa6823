namespace Pelloran.Shell.Props;

/// <summary>Each time its object comes on, fades a sprite out and switches the object off.</summary>
public sealed class AutoDeactive : Component
{
    public float deactiveTime = 1;
    public required SpriteRenderer sprite;

    protected override void OnEnable()
    {
        sprite.Color = Color.White;
        StopRoutines();
        After(deactiveTime, () => Owner.Active = false);
    }

    protected override void OnFrame() =>
        sprite.Color = sprite.Color.WithAlpha(sprite.Color.A - Time.Delta / deactiveTime);
}
