namespace Pelloran.Engine.Input;

/// <summary>
/// A target that stands over what lies behind it for a while, as a popup does. When it goes, a second
/// tap of the tap that sent it away presses nothing that it uncovered.
/// </summary>
public sealed class Cover : PointerTarget
{
    protected override void OnDisable() => Runtime.Input.GuardLastTap();
}
