/*
 * Hosts the overlay's popups, each built from a template when its slot in the shared UIData is
 * filled. Redraw picks the account panel from the open flag and the session state, then restacks
 * the layers and hides most of them under a forced update. Keys take a separate path: OnKey
 * filters them and hands releases to the data's processEvent, which offers them to the popups in
 * turn.
 */
using Pelloran.Account;
using Pelloran.Account.Panels;
using Pelloran.Promo;
using Pelloran.Promo.Banners;
using Pelloran.Promo.Versions;

namespace Pelloran.Overlay;

/// <summary>The layer above every scene: it shows the popups of its root and leads the keys to them.</summary>
[StoredIn("AppDataS")]
public sealed partial class AppLoginUI : UIBehavior<AppLoginUI.UIData>
{
    public static readonly Template<AppLoginUI> Template = new(Build);

    public required Template<BeforeLoginUI> beforeLoginTemplate;
    public required Template<AfterLoginUI> afterLoginTemplate;
    public required Template<DisconnectUI> disconnectTemplate;
    public required Template<SettingUI> settingTemplate;
    public required Template<MessageUI> messageTemplate;
    public required Template<ImageBannerUI> imageBannerTemplate;

    /// <summary>Holds the popups that come by themselves at the start.</summary>
    public required SceneObject popUpManager;

    /// <summary>Holds the screen that demands an update.</summary>
    public required SceneObject forceUpdateAppVersionManager;

    /// <summary>
    /// Whether the last key event handled with focus was a press.
    /// </summary>
    private bool alreadyPress;

    protected override UIData OwnNode => UIData.instance;

    /// <summary>It stays on to hear the keys.</summary>
    public override bool isShouldDisableUpdate() => false;

    /// <summary>
    /// Only raises the flag; the redraw that follows chooses the panel and fills the slot.
    /// </summary>
    public void onClickBtnOpen() => data?.isOpen.v = true;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOn(data.isForceOpen, data.isOpen, AppData.instance.state);
        wire.Slot(data.sub)
            .Show(beforeLoginTemplate)
            .Show(afterLoginTemplate)
            .Show(disconnectTemplate);
        wire.Slot(data.setting).Show(settingTemplate);
        wire.Slot(data.message).Show(messageTemplate);
        wire.Slot(data.imageBanner).Show(imageBannerTemplate);
        // Redraw reads IsShown, so it must run again when the forced update comes or goes.
        wire.DirtyOn(ForceUpdateVersionManager.UIData.instance.forceUpdateVersionUI);
    }

    protected override void Redraw(UIData data)
    {
        // The closed case must stay first, since it empties the slot whatever the session state
        // is. States other than Connect and Disconnect lead to the login panel.
        data.sub.v = AppData.instance.state.v switch
        {
            _ when !data.isOpen.v => null,
            AppData.State.Connect => data.sub.newOrOld<AfterLoginUI.UIData>(),
            AppData.State.Disconnect => data.sub.newOrOld<DisconnectUI.UIData>(),
            _ => data.sub.newOrOld<BeforeLoginUI.UIData>(),
        };

        var mayShow = !ForceUpdateVersionManager.UIData.instance.IsShown;
        // The order is the stacking: each layer is moved over the one before, so a message ends up
        // above the settings, and the settings above the account panel.
        foreach (var layer in (Data?[])[data.sub.v, data.setting.v, data.message.v])
        {
            UIRectTransform.SetSiblingIndexLast(layer);
            UIRectTransform.SetActive(layer, mayShow);
        }
        // The banner is raised but not hidden, for it stays in use during a forced update, when
        // processEvent still offers it keys.
        UIRectTransform.SetSiblingIndexLast(data.imageBanner.v);
        popUpManager.Active = mayShow;
        popUpManager.MakeLastSibling();
        forceUpdateAppVersionManager.MakeLastSibling();
    }

    // A key that came up without having gone down here was pressed in another window.
    protected override void OnKey(KeyEvent key)
    {
        if (data is null || !Runtime.Screen.HasFocus)
            return;
        (bool wasPressed, alreadyPress) = (alreadyPress, key.IsDown);
        // Acts on the release: a press sets the flag, and the release finds it set and clears it.
        // A release that finds it clear goes no further.
        if (key.IsUp && wasPressed)
            data.processEvent(key);
    }

    private static AppLoginUI Build(SceneObject root)
    {
        root.Place = Place.Full;
        // The initializer runs before Add, so both manager objects already exist when the view is
        // attached.
        return root.Add(
            new AppLoginUI
            {
                beforeLoginTemplate = BeforeLoginUI.Template,
                afterLoginTemplate = AfterLoginUI.Template,
                disconnectTemplate = DisconnectUI.Template,
                settingTemplate = SettingUI.Template,
                messageTemplate = MessageUI.Template,
                imageBannerTemplate = ImageBannerUI.Template,
                popUpManager = PopUpManager.Build(root.Child("PopUpManager", Place.Full)),
                forceUpdateAppVersionManager = root.Child("ForceUpdateManager", Place.Full)
                    .Add<ForceUpdateVersionManager>()
                    .Owner,
            }
        );
    }
}
