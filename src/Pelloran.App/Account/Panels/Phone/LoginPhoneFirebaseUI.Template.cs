/*
 * Builds the nodes of the phone login panel: three full-size screens under one root, for the
 * number, the code and the sign-in. The first starts visible and the others switched off; Redraw
 * later turns them on and off by the login's step. Entry and Notice build the pieces that screens
 * share, and connect them to the click handlers. The constructor's order matters in one place: the
 * resend button must exist before the countdown reset that refers to it.
 */
namespace Pelloran.Account.Panels.Phone;

public sealed partial class LoginPhoneFirebaseUI
{
    /// <summary>
    /// Caps both fields. It is looser than the number check, which wants exactly ten characters, so
    /// a longer number can be typed but is then refused.
    /// </summary>
    private const int LongestEntry = 15;
    private const float RowHeight = 92;

    /// <summary>The code box is wider than its button, for digits that a parent reads at a glance.</summary>
    private const float ConfirmWidth = 200;
    private const float PlaceholderSize = 34;

    private static readonly Skin Number = Skin.Game with
    {
        Text = Skin.Game.Text with { Size = 44 },
    };
    private static readonly Skin Code = Skin.Game with { Text = Skin.Game.Text with { Size = 56 } };

    public static readonly Template<LoginPhoneFirebaseUI> Template = new(root =>
        root.Add(new LoginPhoneFirebaseUI(root))
    );

    public readonly SceneObject requestOTPContainer;
    public readonly InputField edtPhone;
    public readonly KitButton btnRequestOTP;
    public readonly Label tvRequestOTP;

    public readonly SceneObject sendOTPContainer;
    public readonly SceneObject notHaveCredential;
    public readonly InputField edtOTP;
    public readonly KitButton btnSendOTP;
    public readonly Label tvSendOTP;
    public readonly ResendOTPUI resendOTPUI;
    public readonly SceneObject haveCredential;
    public readonly Label tvHaveCredentialFirebaseAuth;
    public readonly Label tvHaveCredentialFirebaseCancel;

    public readonly SceneObject loginByPhoneContainer;
    public readonly Label tvLoginByPhone;
    public readonly Label tvCancelLoginByPhone;

    /// <summary>On from the sending of a code, so that a mistyped one does not restart the countdown.</summary>
    private readonly SceneObject codeSent;

    private LoginPhoneFirebaseUI(SceneObject root)
    {
        root.Place = Place.Full;
        // Shared by the request button and the resend button, which sit on different screens and
        // so do not collide.
        var lowerRow = Place.Row(108, RowHeight);

        requestOTPContainer = root.Child("Number", Place.Full);
        edtPhone = Entry(
            nameof(edtPhone),
            requestOTPContainer,
            Place.Row(10, 80, 6, 6),
            Number,
            ContentType.PhoneNumber,
            onClickBtnLayMaOTP
        );
        btnRequestOTP = requestOTPContainer.TextButton(
            lowerRow,
            onClickBtnLayMaOTP,
            icon: Icon.Phone
        );
        tvRequestOTP = btnRequestOTP.Caption;

        sendOTPContainer = Hidden(root, "Code");
        notHaveCredential = sendOTPContainer.Child("Typed", Place.Full);
        // The right margin is 206: the confirm button's 200 and a gap of 6.
        edtOTP = Entry(
            nameof(edtOTP),
            notHaveCredential,
            Place.Row(8, 84, 6, ConfirmWidth + 6),
            Code,
            ContentType.IntegerNumber,
            onClickBtnSendOTP
        );
        // Runs while the player types, whereas the action given to Entry waits for the end of the
        // edit.
        edtOTP.Changed += OnCodeTyped;
        // The corners are offsets from the top right: from (-200, -96) to (0, -4), which makes a
        // button 200 wide and 92 high.
        btnSendOTP = notHaveCredential.TextButton(
            Place.Between(
                Anchor.TopRight,
                Anchor.TopRight,
                new(-ConfirmWidth, -4 - RowHeight),
                new(0, -4)
            ),
            onClickBtnSendOTP
        );
        tvSendOTP = btnSendOTP.Caption;
        resendOTPUI = ResendOTPUI.Build(notHaveCredential.Child("Resend", lowerRow));
        // Lies over the typed-code screen as its sibling; DrawCodeScreen keeps exactly one of the
        // two on.
        haveCredential = Hidden(sendOTPContainer, "Confirmed");
        (tvHaveCredentialFirebaseAuth, tvHaveCredentialFirebaseCancel) = Notice(
            haveCredential,
            onClickBtnHaveCredentialSendOTPCancel
        );

        loginByPhoneContainer = Hidden(root, "SigningIn");
        (tvLoginByPhone, tvCancelLoginByPhone) = Notice(
            loginByPhoneContainer,
            onClickLoginByPhoneCancel
        );

        // Shows nothing itself and only carries the reset component. Redraw keeps it on through
        // the code and sign-in steps, so the countdown is reset on leaving the number screen, not
        // on a return from signing in to the code.
        codeSent = Hidden(root, "CodeSent");
        codeSent.Add(new ResetResendOTPUI { resendOTPUI = resendOTPUI });
    }

    /// <summary>
    /// Switched off at once, so the screen stays out of sight until a redraw calls for it.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var screen = parent.Child(name, Place.Full);
        screen.Active = false;
        return screen;
    }

    /// <summary>
    /// Both fields submit through the same handler as their button, so the handler's checks cover
    /// either way. The name serves only the log line.
    /// </summary>
    private static InputField Entry(
        string name,
        SceneObject parent,
        Place at,
        Skin skin,
        ContentType content,
        Action done
    )
    {
        var entry = parent.Field(at, skin);
        // A hint in the ink of the panel's small print, and small enough to fit whole.
        entry.Placeholder.Style = entry.Placeholder.Style with
        {
            Size = PlaceholderSize,
        };
        entry.Placeholder.Color = Styles.PaleInk;
        (entry.ContentType, entry.MaxLength) = (content, LongestEntry);
        entry.EditEnded += reason =>
        {
            // Without the text, which is the player's number or code.
            Log.Debug($"{name}: OnEndEdit: {reason}");
            // An edit that ends for another reason, such as the field being left, must not submit.
            if (reason == EditEnd.Done)
                done();
        };
        return entry;
    }

    /// <summary>
    /// Builds a waiting screen with a spinner, a text and a red cancel button. It returns the two
    /// labels because their words are written at each redraw.
    /// </summary>
    private static (Label Text, Label Cancel) Notice(SceneObject screen, Action cancel)
    {
        screen.Spinner(Place.At(Anchor.TopLeft, 40, -52, 64, 64));
        var text = screen.Label(Styles.Body with { Size = 30 }, Place.Row(4, 96, 84));
        return (
            text,
            screen.TextButton(Place.Row(108, RowHeight, 120, 120), cancel, hue: Hue.Red).Caption
        );
    }
}
