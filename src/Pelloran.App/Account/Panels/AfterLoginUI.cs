/*
 * Shows a signed-in player's name and picture with a button to log out. The constructor, reached
 * through Template, builds the controls once; Follow wires them to the session, and Redraw refills
 * the texts and the picture. The button takes its caption and its live or dead look from the state
 * inside Connect.
 */
using Pelloran.Promo.Images;
using Connect = Pelloran.Account.AppData.State.Connect;

namespace Pelloran.Account.Panels;

/// <summary>The panel of a player who is signed in.</summary>
[StoredIn("AppDataS")]
public sealed class AfterLoginUI : SessionPanel<AfterLoginUI.UIData>
{
    public static readonly TxtLanguage txtAccount = new(
        "ACCOUNT",
        vi: "TÀI KHOẢN",
        de: "KONTO",
        fr: "COMPTE",
        pt: "CONTA",
        es: "CUENTA",
        it: "ACCOUNT"
    );
    public static readonly TxtLanguage txtPhoneNumber = new(
        "Phone number",
        vi: "Số điện thoại",
        de: "Rufnummer",
        fr: "Numéro de téléphone",
        pt: "Número de telefone",
        es: "Número de teléfono",
        it: "Numero di telefono"
    );
    public static readonly TxtLanguage txtLogOut = new(
        "Log out",
        vi: "Đăng Xuất",
        de: "Ausloggen",
        fr: "Se Déconnecter",
        pt: "Sair",
        es: "Cerrar Sesión",
        it: "Disconnettersi"
    );
    public static readonly TxtLanguage txtLoggingOut = new(
        "Logging out",
        vi: "Đang đăng xuất",
        de: "Ausloggen",
        fr: "Déconnecter",
        pt: "Sair",
        es: "Saliendo de tu cuenta",
        it: "Disconnettersi"
    );

    public static readonly Template<AfterLoginUI> Template = new(root =>
        root.Add(new AfterLoginUI(root))
    );

    public readonly Label lbAccount;
    public readonly Label tvFullName;
    public readonly UrlImage avatar;
    public readonly KitButton btnLogOut;
    public readonly Label tvLogOut;

    private readonly SceneObject panel;

    /// <summary>
    /// Lays out the fixed controls. The close and log-out handlers are inherited, and the title and
    /// button texts are left for Redraw to fill.
    /// </summary>
    private AfterLoginUI(SceneObject root)
    {
        var frame = root.Popup(820, 550, onClickBtnClose);
        (panel, lbAccount) = (frame.Panel, frame.Title);
        avatar = panel.Portrait();
        tvFullName = panel.Label(Identity.NameStyle, Place.Row(298, 70, 64, 64));
        btnLogOut = panel.TextButton(
            Place.At(Anchor.Bottom, 0, 116, 370, 96),
            onClickBtnLogout,
            hue: Hue.Red,
            icon: Icon.Logout
        );
        tvLogOut = btnLogOut.Caption;
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        FollowSession(wire, panel);
        // The state inside Connect is followed as well, because leaving Normal must change the
        // button even though the Connect object itself stays in place.
        wire.Slot(AppData.instance.state).As<Connect>().DirtyOn(session => session.state);
    }

    protected override void Redraw(UIData data)
    {
        lbAccount.Text = txtAccount.get();
        // Without a Connect the button keeps the look and caption of the last pass.
        if (AppData.instance.state.v is Connect session)
        {
            btnLogOut.Interactable = session.state.v == Connect.State.Normal;
            // Chosen from the value just set, so caption and button agree: Normal reads "Log out",
            // another state "Logging out".
            tvLogOut.Text = (btnLogOut.Interactable ? txtLogOut : txtLoggingOut).get();
        }
        tvFullName.Text = Identity.Name;
        avatar.setUrl(Identity.Picture);
    }

    /// <summary>
    /// Data for the AfterLogin form of the login overlay, with key events handed to CloseOnBack.
    /// </summary>
    public sealed class UIData : AppLoginUI.UIData.Sub
    {
        public override Type getType() => Type.AfterLogin;

        public override bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
