namespace Pelloran.Kit;

/// <summary>A button of the kit, with whichever of these parts its builder gave it.</summary>
public sealed class KitButton : Button
{
    public Image Picture { get; init; } = null!;

    public Label Caption { get; init; } = null!;
}
