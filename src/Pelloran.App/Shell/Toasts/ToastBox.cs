namespace Pelloran.Shell.Toasts;

/// <summary>The dark pill that both kinds of toast are shown in.</summary>
public sealed class ToastBox : Component
{
    private static readonly Vector2 Padding = new(32, 14);
    private static readonly Vector2 LargestText = new(900, 200);

    public required Label Label { get; init; }

    public static ToastBox Build(SceneObject root)
    {
        root.Fill(Color.Hex(0x2A1A2A, 0.88f), Place.Full, rounding: 26);
        var style = Styles.Small with { Size = 28, Color = Styles.Chalk, Tags = false };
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
