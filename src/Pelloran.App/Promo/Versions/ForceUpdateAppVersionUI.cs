/*
 * Builds the popup that asks for an update. The constructor lays out the frame, picture, message
 * and button once, and Redraw fills in the texts and sets whether the close button is active.
 * Closing does not remove the popup directly: it sets a flag on the data of
 * ForceUpdateVersionManager, which then empties the slot that holds this node.
 */
namespace Pelloran.Promo.Versions;

/// <summary>The request to update. Only a debug build can close it.</summary>
[StoredIn("CrossAdsS")]
public sealed class ForceUpdateAppVersionUI : UIBehavior<ForceUpdateAppVersionUI.UIData>
{
    public static readonly TxtLanguage txtMessage = new(
        "Please update this app to use the better and more stable version",
        de: "Bitte aktualisieren Sie diese App, um sie zu verwenden die bessere und stabilere Version",
        fr: "Veuillez mettre à jour cette application pour l'utiliser la version meilleure et plus stable",
        pt: "Atualize este aplicativo para usar a versão melhor e mais estável",
        es: "Actualice esta aplicación para usar la versión mejor y más estable",
        it: "Aggiorna questa app per utilizzarla la versione migliore e più stabile",
        vi: "Vui lòng cập nhật ứng dụng để sử dụng phiên bản mới tốt hơn và ổn định hơn"
    );

    public static readonly TxtLanguage txtUpdate = new(
        "Update",
        de: "Aktualisieren",
        fr: "Mettre à jour",
        pt: "Atualizar",
        es: "Actualizar",
        it: "Aggiornare",
        vi: "Cập nhật"
    );

    public static readonly Template<ForceUpdateAppVersionUI> Template = new(root =>
        root.Add(new ForceUpdateAppVersionUI(root))
    );

    public readonly Label tvMessage;
    public readonly Label tvUpdate;
    public readonly SceneObject btnClose;

    private ForceUpdateAppVersionUI(SceneObject root)
    {
        var frame = root.Popup(900, 480, onClickBtnClose);
        frame.Title.Text = "Pelloran";
        // Keeps the button's scene object, not the button, because Redraw switches the whole
        // object on and off.
        btnClose = frame.CloseButton!.Owner;
        frame.Panel.Image("promo/hatching-egg", Place.At(Anchor.Left, 210, -8));
        tvMessage = frame.Panel.Label(
            Styles.Body with
            {
                Size = 36,
            },
            Place.Inset(370, 90, 64, 184)
        );
        tvUpdate = frame
            .Panel.TextButton(
                Place.At(Anchor.Bottom, 153, 124, 360, 104),
                onClickBtnUpdate,
                icon: Icon.Download
            )
            .Caption;
    }

    /// <summary>
    /// Does nothing unless the popup is bound to its data.
    /// </summary>
    public void onClickBtnUpdate()
    {
        if (data is not null)
            GameExtensions.OpenRateGame();
    }

    /// <summary>
    /// The flag makes ForceUpdateVersionManager redraw and set forceUpdateVersionUI to null. A
    /// click without data, or without the manager's data above it, has no effect.
    /// </summary>
    public void onClickBtnClose() =>
        data?.findDataInParent<ForceUpdateVersionManager.UIData>()?.alreadyClose.v = true;

    protected override void Redraw(UIData data)
    {
        tvMessage.Text = txtMessage.get();
        tvUpdate.Text = txtUpdate.get();
        // The frame gets its close handler in each build, so a build that is not a debug one has
        // the button too, but inactive.
        btnClose.Active = Runtime.Device.IsDebugBuild;
    }

    public sealed class UIData : Data;
}
