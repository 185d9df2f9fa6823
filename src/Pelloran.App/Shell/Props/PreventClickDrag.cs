namespace Pelloran.Shell.Props;

/// <summary>A scroll area that dragging never moves.</summary>
public sealed class PreventClickDrag(SceneObject content) : ScrollArea(content)
{
    protected override void OnDrag(PointerEvent pointer) { }
}
