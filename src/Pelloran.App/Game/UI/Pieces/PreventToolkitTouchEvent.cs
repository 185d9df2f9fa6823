namespace Pelloran.Game.UI;

/// <summary>While any of these is on, the buttons and scroll areas of the world ignore the pointer.</summary>
public sealed class PreventToolkitTouchEvent : Component
{
    public static HashSet<PreventToolkitTouchEvent> TouchObjects =>
        Runtime.Current.Single(static () =>
        {
            HashSet<PreventToolkitTouchEvent> blockers = [];
            Runtime.Current.Input.Widgets.IsWorldSuspended = () => blockers.Count > 0;
            return blockers;
        });

    protected override void OnCreate() => TouchObjects.Add(this);

    protected override void OnEnable() => TouchObjects.Add(this);

    protected override void OnDisable() => TouchObjects.Remove(this);

    protected override void OnDestroy() => TouchObjects.Remove(this);
}
