/*
 * Decides whether the update popup is up. Follow asks for a redraw when the demanded version,
 * alreadyClose or canForceOpenLogin changes; Redraw fills or empties the slot in UIData, and the
 * slot's wiring shows the screen in contentContainer.
 */
namespace Pelloran.Promo.Versions;

/// <summary>Keeps the forced-update screen up while the configuration demands a newer version.</summary>
[StoredIn("CrossAdsS")]
public sealed class ForceUpdateVersionManager : UIBehavior<ForceUpdateVersionManager.UIData>
{
    public Template<ForceUpdateAppVersionUI> screenTemplate = ForceUpdateAppVersionUI.Template;

    private readonly ForceUpdateAppVersionCheckChange forceUpdateAppVersionCheckChange = new();

    public SceneObject contentContainer => Owner;

    protected override UIData OwnNode => UIData.instance;

    /// <summary>
    /// A demand of 1.10 against an app at 1.9 compares as greater and forces the update, while an
    /// equal or newer app gives false. The answer is also false in the editor, while
    /// canForceOpenLogin is off, and as long as there is no usable reply with a configuration.
    /// </summary>
    public static bool IsForceUpdate() =>
        AppLoginUI.UIData.instance.canForceOpenLogin.v
        && !Logger.IsEditor()
        && CrossAdsManager.instance.UsableReply?.config.v is { } config
        && VersionOrder.Compare(config.force_update_appversion.v, Runtime.Current.Device.AppVersion)
            > 0;

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Counter(forceUpdateAppVersionCheckChange);
        wire.DirtyOn(data.alreadyClose, AppLoginUI.UIData.instance.canForceOpenLogin);
        wire.Slot(data.forceUpdateVersionUI).Show(screenTemplate, contentContainer);
    }

    protected override void Redraw(UIData data)
    {
        if (IsForceUpdate() && !data.alreadyClose.v)
            data.forceUpdateVersionUI.Ensure<ForceUpdateAppVersionUI.UIData>();
        else
            data.forceUpdateVersionUI.v = null;
    }

    public sealed class UIData : Data
    {
        public readonly VD<ForceUpdateAppVersionUI.UIData> forceUpdateVersionUI = new();
        public readonly VO<bool> alreadyClose = new(false);

        public static UIData instance => Runtime.Current.Single<UIData>();

        public bool IsShown => forceUpdateVersionUI.v is not null;

        public static UIData get() => instance;
    }
}
