namespace Pelloran.Game.Menu;

/// <summary>Tells the overlay that the start is over, so that popups may open by themselves.</summary>
public sealed class EnableForceOpenLogin : Component
{
    protected override void OnCreate() => AppLoginUI.UIData.instance.canForceOpenLogin.v = true;
}
