/*
 * Asks for confirmation in a dialog that is built once and then reused. Either ShowMessage stores
 * the action and shows the container, with plain text or a dictionary row. The tick runs Accept,
 * which closes the dialog before calling the action, while the frame's own close only hides it.
 * The component sits on the root, outside the container it switches, so hiding the dialog does not
 * switch off the component.
 */
namespace Pelloran.Game.UI;

/// <summary>A question with one action behind its tick. One for the whole run.</summary>
public sealed class PopupConfirm : Component
{
    private static readonly Template<PopupConfirm> Template = new(Build);

    private SceneObject container = null!;
    private Label txtMessage = null!;
    private SetupTextByLanguage textByLanguage = null!;
    private Action? callback;

    /// <summary>The live popup, made on first use.</summary>
    public static PopupConfirm Instance =>
        InstanceOf<PopupConfirm>.Current ?? Template.Instantiate();

    /// <summary>
    /// Asks for the current popup and not Instance, so that a mere check does not build one.
    /// </summary>
    public static bool IsOpen => InstanceOf<PopupConfirm>.Current?.container.Active == true;

    public void ShowMessage(string message, Action? callback)
    {
        Open(callback, fromDictionary: false);
        txtMessage.Text = message;
    }

    public void ShowMessage(int dictionaryRow, Action? callback)
    {
        // The row is set before Open enables the component, so it is not switched on with an
        // earlier question's row.
        textByLanguage.SetKeyText(dictionaryRow);
        Open(callback, fromDictionary: true);
    }

    public void Accept()
    {
        // The action comes last, as it may ask a question of its own.
        var accepted = callback;
        callback = null;
        Close();
        accepted?.Invoke();
    }

    /// <summary>
    /// The action is not run. It stays stored until the next Open replaces it.
    /// </summary>
    public void Close() => container.Active = false;

    protected override void OnCreate() => InstanceOf<PopupConfirm>.Claim(this);

    private void Open(Action? onAccept, bool fromDictionary)
    {
        callback = onAccept;
        textByLanguage.Enabled = fromDictionary;
        container.Active = true;
    }

    private static PopupConfirm Build(SceneObject root)
    {
        var popup = root.Add(new PopupConfirm());
        popup.container = new SceneObject(
            "Confirmation",
            root.ScreenRoot(order: ScreenOrder.Dialogs),
            active: false
        );
        var frame = popup.container.Popup(780, 440, popup.Close);
        frame.Title.Text = "?";
        popup.txtMessage = frame.Panel.Label(Styles.Heading, Place.Inset(70, 80, 70, 170));
        popup.textByLanguage = popup.txtMessage.Owner.Add(
            new SetupTextByLanguage { Enabled = false }
        );
        frame.Panel.IconButton(Icon.Tick, Place.At(Anchor.Bottom, 0, 110), popup.Accept);
        return popup;
    }
}
