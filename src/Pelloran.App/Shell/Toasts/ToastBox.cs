namespace Pelloran.Shell.Toasts;

/// <summary>The cream pill, edged like the kit's speech bubbles, that both kinds of toast are shown in.</summary>
public sealed class ToastBox : Component
{
    private static readonly Vector2 Padding = new(36, 14);
    private static readonly Vector2 LargestText = new(900, 200);
    private const float Rounding = 30;
    private const float Edge = 4;

    private static readonly Color Shadow = Color.Hex(0x1A2438, 0.25f);
    private static readonly Color EdgeColor = Color.Hex(0xA2703F);

    public required Label Label { get; init; }

    public static ToastBox Build(SceneObject root)
    {
        // A soft shadow under it keeps it apart from any scene it lies on.
        root.Fill(Shadow, Place.Inset(2, 6, 2, -6), Rounding);
        root.Fill(EdgeColor, Place.Full, Rounding);
        root.Fill(Styles.Chalk, Place.Inset(Edge), Rounding - Edge);
        var style = Styles.Body with { Size = 28, Tags = false };
        return root.Add(
            new ToastBox
            {
                Label = root.Label(style, Place.Inset(Padding.X / 2, 4, Padding.X / 2, 4)),
            }
        );
    }

    /// <summary>Sizes the pill to its text.</summary>
    public void Fit() =>
        Owner.Size = Vector2.Min(Label.Measure(LargestText.X), LargestText) + 2 * Padding;
}
