namespace Pelloran.Kit;

/// <summary>The parts of a popup that its view works with.</summary>
/// <param name="Dimmer">Darkens the screen. Hidden or not, nothing behind the popup can be pressed.</param>
/// <param name="Panel">Holds the content, and is what pops in and out.</param>
/// <param name="Title">The text on the ribbon.</param>
/// <param name="CloseButton">Null for a popup that has none.</param>
public sealed record PopupFrame(
    Fill Dimmer,
    SceneObject Panel,
    Label Title,
    KitButton? CloseButton
);

/// <summary>Builders of popups.</summary>
public static class Popups
{
    public static readonly Color Dim = Color.Hex(0x14102A, 0.62f);

    /// <summary>The ribbon stands above the panel, so the panel sits a little low.</summary>
    private const float Drop = 16;

    private const float CloseSize = 96;

    /// <summary>From the panel's top right corner to the centre of its close button.</summary>
    private static readonly Vector2 CloseInset = new(24, 26);

    /// <summary>The least gap between a close button and the screen's corner buttons.</summary>
    private const float CloseGap = 8;

    /// <summary>
    /// Turns <paramref name="root"/> into a popup that fills its parent. The panel's paper begins 32
    /// pixels from its sides, 70 from its top and 48 from its bottom; 640 is the tallest that fits.
    /// Give <paramref name="shownScale"/> when the whole of the root is shown larger, about its centre.
    /// </summary>
    public static PopupFrame Popup(
        this SceneObject root,
        float width,
        float height,
        Action? onClose = null,
        float shownScale = 1
    )
    {
        var dimmer = root.Dimmer();
        var panel = root.Child("Panel", Place.Center(width, height, y: -Drop));
        panel.Add<PopupPart>();
        panel.Image("ui/panel", Place.Full);
        panel.Leaves(Anchor.BottomLeft, 1);
        panel.Leaves(Anchor.BottomRight, -1);

        float ribbonWidth = Math.Clamp(width - 240, 360, 640);
        var ribbon = panel.Image("ui/ribbon", Place.At(Anchor.Top, 0, -18, ribbonWidth, 100)).Owner;
        var title = ribbon.Label(Styles.Title, Place.Inset(66, 4, 66, 28));
        // Where the panel's corner lies among the round buttons of the screen's upper right corner,
        // which show through the dimmer, the close button takes the place of the settings button that
        // all those screens have there, and hides it.
        var close =
            onClose is null ? null
            : CornerIsClear(width * shownScale, height * shownScale)
                ? panel.IconButton(
                    Icon.Close,
                    Place.At(Anchor.TopRight, -CloseInset.X, -CloseInset.Y),
                    onClose,
                    size: CloseSize
                )
            : root.SettingsSpotClose(onClose, shownScale);
        return new PopupFrame(dimmer, panel, title, close);
    }

    /// <summary>
    /// Whether the close button on the panel's corner keeps clear of the screen's two upper right buttons
    /// on the widest screen, where the panel stands highest.
    /// </summary>
    private static bool CornerIsClear(float width, float height)
    {
        float top = Screen.DesignHeight / 2f + Drop - height / 2 + CloseInset.Y - CloseSize / 2;
        float right = Screen.DesignWidth / 2f + width / 2 - CloseInset.X + CloseSize / 2;
        return top >= Spots.Reach + CloseGap
            || right <= Screen.DesignWidth - Spots.Reach - Spots.Step - CloseGap;
    }

    private static KitButton SettingsSpotClose(
        this SceneObject root,
        Action onClose,
        float shownScale
    )
    {
        // The anchor that the root's scale carries onto the screen's upper right corner.
        var corner = new Vector2(0.5f + 0.5f / shownScale);
        var spot = Spots.TopRight().Offset / shownScale;
        var at = Place.At(corner, spot.X, spot.Y);
        var close = root.IconButton(Icon.Close, at, onClose, size: Buttons.RoundSize / shownScale);
        close.Owner.Add<PopupPart>();
        return close;
    }

    /// <summary>Makes <paramref name="root"/> fill its parent, darken it and take every press on it.</summary>
    public static Fill Dimmer(this SceneObject root)
    {
        root.Place = Place.Full;
        // Twice the size, so that it covers the view even while its popup is being scaled in.
        var cover = Place.Between(new(-0.5f), new(1.5f), default, default);
        root.Child("Shield", cover).Add<PointerTarget>();
        return root.Fill(Dim, cover);
    }

    private static void Leaves(this SceneObject panel, Vector2 corner, int inwards)
    {
        var leaves = panel.Image("ui/leaves", Place.At(corner, 20 * inwards, 56, 140, 125)).Owner;
        leaves.LocalScale = new(inwards, 1, 1);
    }
}
