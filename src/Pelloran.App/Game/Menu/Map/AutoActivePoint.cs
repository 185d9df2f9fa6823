namespace Pelloran.Game.Menu;

/// <summary>A dot of the path to the next site. It appears as it passes a border, and then stays.</summary>
public sealed class AutoActivePoint(SceneObject content) : Component
{
    private SceneObject? border;
    private bool isLower;

    public bool IsShown => content.Active;

    /// <param name="isLower">Whether the dot shows at or left of the border, not at or right of it.</param>
    public void Setup(SceneObject border, bool isLower)
    {
        content.Active = false;
        (this.border, this.isLower) = (border, isLower);
    }

    protected override void OnFrame()
    {
        if (border is null)
            return;
        var ahead = Owner.Position.X - border.Position.X;
        if (isLower ? ahead <= 0 : ahead >= 0)
            content.Active = true;
    }
}
