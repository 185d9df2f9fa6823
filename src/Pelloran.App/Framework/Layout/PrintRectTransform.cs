namespace Pelloran.Framework.Layout;

/// <summary>A debugging aid: logs its object's rectangle once, at the start.</summary>
public sealed class PrintRectTransform : Component
{
    protected override void OnStart() =>
        Log.Error(
            Owner.HasRectangle()
                ? $"{UIRectTransform.PrintRectTransform(Owner)}; {Owner}"
                : "rect null"
        );
}
