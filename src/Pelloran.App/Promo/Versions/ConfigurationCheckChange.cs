using Pelloran.Promo.CrossAdsS.AskS;

namespace Pelloran.Promo.Versions;

/// <summary>Counts when the configuration arrives or the part of it that matters to its owner changes.</summary>
[StoredIn("CrossAdsS")]
public abstract class ConfigurationCheckChange : CheckChange
{
    public void setData() =>
        Harness.Connect(CrossAdsManager.instance, wire => Follow(wire.Reply()));

    public void removeData() => Harness.Disconnect();

    protected abstract void Follow(Followed<Success> reply);
}

/// <summary>For an owner that asks the version gate.</summary>
[StoredIn("CrossAdsS")]
public sealed class ServerAppVersionCheckChange : ConfigurationCheckChange
{
    /// <summary>Set before binding by an owner that also depends on the setting of this name.</summary>
    public bool show_popup_mellu_library;

    protected override void Follow(Followed<Success> reply)
    {
        reply.DirtyOn(own => own.result);
        reply.Slot(own => own.appinfo).DirtyOn(store => store.app_latest_version);
        var settings = reply.Slot(own => own.config);
        if (show_popup_mellu_library)
            settings.DirtyOn(config => config.show_popup_mellu_library);
    }
}

/// <summary>For an owner that asks whether an update is demanded.</summary>
[StoredIn("CrossAdsS")]
public sealed class ForceUpdateAppVersionCheckChange : ConfigurationCheckChange
{
    protected override void Follow(Followed<Success> reply) =>
        reply.Slot(own => own.config).DirtyOn(config => config.force_update_appversion);
}
