/*
 * Assembles sliders, toggles, fields, dropdowns and scrollers out of child objects, then adds the
 * component that drives them. A builder first settles the skin and size, next creates the visible
 * parts, and last hands those parts to the control. Clicking gives the pressable ones their sound,
 * and WithScrollbar finishes both kinds of scroller. The parts must exist before the control,
 * which takes them in its constructor or initializer.
 */
namespace Pelloran.Kit;

/// <summary>Builders of the controls that hold a value; in the game's skin unless told otherwise.</summary>
public static class Controls
{
    private const float PlaceholderAlpha = 0.45f;
    private const float ChosenAlpha = 0.3f;

    /// <summary>A field is wide, so it gives only a little under a press.</summary>
    private const float FieldSquashPixels = 12;

    /// <summary>Also what a field gets that has no size yet, as one built inside a template has.</summary>
    private const float MostFieldSquash = 0.04f;

    public static Slider Slider(this SceneObject parent, Place at, Skin? skin = null)
    {
        skin ??= Skin.Game;
        var root = parent.Child("Slider", at.OrSized(skin.UsualSize));
        var knobSprite = Art.Sprite(skin.Knob);
        // The track is shortened by half a knob at each end, so a knob centred on either end stays
        // within the slider.
        var (margin, cap) = (knobSprite.PixelSize.X / 2, skin.TrackHeight / 2);
        var track = root.Child(
            "Track",
            Place.Between(Anchor.Left, Anchor.Right, new(margin, -cap), new(-margin, cap))
        );
        // The negative inset draws the bar beyond the knob's travel. With a knob 60 wide and a
        // track 20 high, travel starts at 30 and the drawing at 20.
        var withCaps = Place.Inset(-cap, 0, -cap, 0);
        track.Image(skin.Track, withCaps);
        var filled = track.Image(skin.Filled, withCaps);
        filled.Color = skin.FilledTint;
        var knob = track.Image(knobSprite, Place.Origin).Owner;
        return root.Add(new Slider(track, filled.Owner, knob) { Face = knob }).Clicking();
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(this SceneObject parent, Place at)
    {
        var on = Art.Sprite("ui/switch-on");
        // The size comes from the on drawing alone; the off drawing is fitted into the same face.
        var face = parent.Face("Switch", at.OrSized(on.PixelSize));
        var toggle = new Toggle
        {
            Face = face,
            OnMark = face.Image(on, Place.Full).Owner,
            OffMark = face.Image("ui/switch-off", Place.Full).Owner,
        };
        // Face returns the inner object, so the control goes on its parent, which holds the place
        // and stays put when the face moves.
        return face.Parent!.Add(toggle).Clicking();
    }

    /// <summary>A card with an icon, ticked while it is on: one choice of a <see cref="ToggleGroup"/>.</summary>
    public static Toggle Choice(this SceneObject parent, Icon icon, Place at)
    {
        var face = parent.Face(icon.ToString(), at.OrSized(new(220, 190)));
        var card = face.Image("ui/tile", Place.Full);
        face.Image(icon, Place.Inset(18, 16, 18, 26));
        // The tick icon is a child of this disc, so the toggle needs only the disc as its mark to
        // show or hide both.
        var tick = face.Image(Hue.Green.Round(), Place.At(Anchor.TopRight, -14, -14, 68, 74)).Owner;
        tick.Image(Icon.Tick, Place.Center(48, 48, y: 4));
        return face.Parent!.Add(
                new Toggle
                {
                    Face = face,
                    Background = card,
                    OnMark = tick,
                }
            )
            .Clicking();
    }

    public static InputField Field(this SceneObject parent, Place at, Skin? skin = null)
    {
        skin ??= Skin.Game;
        var root = parent.Child("Field", at.OrSized(skin.UsualSize));
        var face = root.Child("Face", Place.Full);
        var box = face.Image(skin.Box, Place.Full);
        // The text gets a window of its own, narrower than the box by the padding on both sides.
        var window = face.Child("Window", Place.Inset(skin.Padding, 0, skin.Padding, 0));
        var faint = skin.Text.Color.WithAlpha(PlaceholderAlpha);
        // The squash is a share of the width: 600 pixels give 12 / 600 = 0.02, while anything
        // under 300 is held at 0.04. The Max avoids dividing by zero.
        var field = new InputField(window, skin.Text, faint)
        {
            Background = box,
            Face = face,
            Squash = Math.Min(MostFieldSquash, FieldSquashPixels / Math.Max(1, root.Size.X)),
        };
        return root.Add(field).Clicking();
    }

    public static Dropdown Dropdown(this SceneObject parent, Place at, Skin? skin = null)
    {
        skin ??= Skin.Game;
        var root = parent.Child("Dropdown", at.OrSized(skin.UsualSize));
        var box = root.Image(skin.Box, Place.Full);
        // The right inset is a whole row height, which keeps the caption clear of the arrow,
        // itself 0.6 of that height.
        var caption = root.Label(skin.Text, Place.Inset(skin.Padding, 0, skin.RowHeight, 0));
        float arrow = skin.RowHeight * 0.6f;
        root.Image(Icon.Down, Place.At(Anchor.Right, -arrow, 0, arrow, arrow)).Color = skin.Accent;
        // The two local functions are passed on, not called here. They capture the skin, so the
        // menu and its rows match the closed box.
        return root.Add(new Dropdown(caption, BuildList, BuildOption) { Background = box })
            .Clicking();

        RecyclingList BuildList(SceneObject menu)
        {
            menu.Image(skin.Box, Place.Full);
            // Half the padding goes here and half on the left of each option's label, which
            // together equal the caption's left inset.
            return menu.List(Place.Inset(skin.Padding / 2), skin.RowHeight, skin);
        }

        Toggle BuildOption(SceneObject row)
        {
            var ground = row.Image("ui/plain-fill", Place.Full);
            // Serves as the toggle's on mark, so the tint shows on the chosen row only; being
            // translucent, it lets the ground show through.
            var chosen = row.Fill(
                skin.Accent.WithAlpha(ChosenAlpha),
                Place.Full,
                rounding: 6
            ).Owner;
            row.Label(skin.Text, Place.Inset(skin.Padding / 2, 0, skin.Padding, 0));
            return row.Add(new Toggle { Background = ground, OnMark = chosen }).Clicking();
        }
    }

    /// <summary>A vertical recycling list with its scrollbar.</summary>
    public static RecyclingList List(
        this SceneObject parent,
        Place at,
        float rowHeight,
        Skin? skin = null
    ) =>
        parent
            .Child("List", at)
            .Add(new RecyclingList { DefaultRowSize = rowHeight })
            .WithScrollbar(skin);

    /// <summary>A clipped, vertical scroll area whose content hangs from its upper edge.</summary>
    public static ScrollArea ScrollView(
        this SceneObject parent,
        Place at,
        float contentHeight,
        Skin? skin = null
    )
    {
        // The clip sits on the outer object, and the content that moves is its child.
        var root = parent.Child("Scroll", at).Add<Clip>().Owner;
        var area = new ScrollArea(root.Child("Content", Place.Row(0, 0)))
        {
            // Both lengths are set once, here. The content is not measured, so a caller that adds
            // more later must update the length itself.
            contentLength = contentHeight,
            visibleAreaLength = root.Size.Y,
        };
        return root.Add(area).WithScrollbar(skin);
    }

    /// <summary>Puts a bar along the right edge of a vertical scroller.</summary>
    public static T WithScrollbar<T>(this T scroller, Skin? skin = null)
        where T : Scroller
    {
        const float Width = 16;
        const float Margin = 3;
        // The bar hangs from the scroller's own object, so in a scroll view it lies beside the
        // content and does not move with it.
        var bar = scroller.Owner.Child(
            "Scrollbar",
            Place.Between(Anchor.BottomRight, Anchor.TopRight, new(-Width, 0), default)
        );
        // A width of 16 less 3 on each side leaves a thumb 10 wide, and the rounding of 8 - 3 = 5
        // is half of that, so its ends are fully round.
        var thumb = bar.Fill(
            (skin ?? Skin.Game).Accent,
            Place.Inset(Margin),
            Width / 2 - Margin
        ).Owner;
        bar.Add(new Scrollbar(scroller, thumb));
        // Returned in its own type, so that a builder can end its chain with this call.
        return scroller;
    }
}
