namespace Pelloran.Game.Gallery;

/// <summary>Shows a page's buttons, which live on the screen and do not zoom, while the page shows.</summary>
internal sealed class Companion : Component
{
    private readonly SceneObject buttons;

    public Companion(SceneObject buttons)
    {
        this.buttons = buttons;
        buttons.Active = false;
    }

    protected override void OnEnable() => buttons.Active = true;

    protected override void OnDisable() => buttons.Active = false;
}
