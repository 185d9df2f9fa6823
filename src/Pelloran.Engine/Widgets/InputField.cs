using Pelloran.Engine.Text;

namespace Pelloran.Engine.Widgets;

/// <summary>Why the editing of an <see cref="InputField"/> ended.</summary>
public enum EditEnd
{
    /// <summary>Enter was pressed.</summary>
    Done,
    Escape,
    FocusLost,
}

/// <summary>One line of text that the user types. While it is edited it takes every key.</summary>
public sealed class InputField : Control, IKeyboardFocus
{
    private const float CaretWidth = 0.08f;
    private const float BlinkPeriod = 1;

    private readonly LineEditor editor = new();
    private readonly SceneObject window;
    private readonly Fill caret;
    private EditEnd ending = EditEnd.FocusLost;
    private double blinkStart;

    /// <summary>Builds its labels and caret in <paramref name="window"/>, which clips them.</summary>
    public InputField(SceneObject window, TextStyle style, Color placeholderColor)
    {
        this.window = window;
        window.Add<Clip>();
        style = style with { Align = TextAlign.Left, Wrap = false, Tags = false };
        Placeholder = window.Child("Placeholder", Place.Full).Add(new Label(style));
        Placeholder.Color = placeholderColor;
        Label = window
            .Child("Text", Place.At(Anchor.Left, 0, 0))
            .Add(new Label(style with { Overflow = TextOverflow.Spill }));
        var bar = Place.Center(style.Size * CaretWidth, style.Size) with { Pivot = Anchor.Left };
        caret = Label
            .Owner.Child("Caret", bar)
            .Add(new Fill { Color = style.Color, Enabled = false });
    }

    /// <summary>Shows what was typed.</summary>
    public Label Label { get; }

    /// <summary>Shown while nothing is typed.</summary>
    public Label Placeholder { get; }

    /// <summary>What may be typed.</summary>
    public ContentType ContentType { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 1000;

    /// <summary>Setting another text raises <see cref="Changed"/>, but never <see cref="EditEnded"/>.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == Text)
                return;
            editor.Replace(value);
            ShowEdit();
        }
    }

    /// <summary>Whether it holds the keyboard.</summary>
    public bool IsEditing => Runtime.Input.Focus == this;

    /// <summary>Raised with the new text whenever it changes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised on Enter, on Escape, and on losing the focus, before the press that took it.</summary>
    public event Action<EditEnd>? EditEnded;

    /// <summary>Takes the keyboard, as a press on it does.</summary>
    public void Focus()
    {
        if (!Interactable)
            return;
        Runtime.Input.Focus = this;
        ShowEdit();
    }

    void IKeyboardFocus.OnText(string text)
    {
        editor.Type(text, ContentType, MaxLength);
        ShowEdit();
    }

    bool IKeyboardFocus.TakeKey(Key key)
    {
        editor.Apply(key);
        ShowEdit();
        if (key is Key.Return or Key.KeypadEnter or Key.Escape)
        {
            ending = key == Key.Escape ? EditEnd.Escape : EditEnd.Done;
            LetGoOfKeyboard();
        }
        return true;
    }

    void IKeyboardFocus.OnFocusLost()
    {
        (var reason, ending) = (ending, EditEnd.FocusLost);
        ShowEdit();
        EditEnded?.Invoke(reason);
    }

    protected override void OnGrab(PointerEvent pointer)
    {
        float x = Label.Owner.ToLocal(pointer.World).X;
        editor.MoveTo(editor.Stops.MinBy(stop => Math.Abs(Label.Layout.OffsetOf(stop) - x)));
        Focus();
    }

    protected override void OnFrame() =>
        caret.Enabled =
            IsEditing && (Time.UnscaledNow - blinkStart) % BlinkPeriod < BlinkPeriod / 2;

    private void ShowEdit()
    {
        bool changed = Label.Text != Text;
        Label.Text = Text;
        Placeholder.Enabled = Text.Length == 0;
        blinkStart = Time.UnscaledNow;

        // The text slides only as far as it must to keep the caret in the window.
        float x = IsEditing ? Label.Layout.OffsetOf(editor.Caret) : 0;
        float room = Math.Max(0, window.Size.X - caret.Owner.Size.X);
        float hidden = Math.Max(0, Label.Layout.OffsetOf(Text.Length) - room);
        float slide = Math.Clamp(Math.Min(-Label.Owner.Place.Offset.X, hidden), x - room, x);
        Label.Owner.Place = Label.Owner.Place with { Offset = new(-slide, 0) };
        caret.Owner.Place = caret.Owner.Place with { Offset = new(x, 0) };

        if (changed)
            Changed?.Invoke(Text);
    }
}
