namespace Pelloran.AltScreens;

internal static class AltPanels
{
    // The size of the settings, and of the screens that cover them exactly.
    public const float Width = 1110;
    public const float Height = 620;

    /// <summary>A popup that has a back button on its left corner in place of the cross.</summary>
    public static PopupFrame PanelWithBack(
        this SceneObject root,
        float width,
        float height,
        Action onBack
    )
    {
        var frame = root.Popup(width, height);
        frame.Panel.IconButton(Icon.Back, Place.At(Anchor.TopLeft, 16, -20), onBack);
        return frame;
    }
}
