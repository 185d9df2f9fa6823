using Pelloran.Promo;

namespace Pelloran.Overlay;

/// <summary>The maker's addresses, from the build's settings; empty where the build leaves one out.</summary>
internal static class Links
{
    private const float ButtonStep = 116;

    public static string Facebook => Setting("Facebook");
    public static string Youtube => Setting("Youtube");
    public static string Twitter => Setting("Twitter");
    public static string Zalo => Setting("Zalo");
    public static string Website => Setting("Website");
    public static string SupportMail => Setting("SupportMail");

    /// <summary>The social page of the settings popup, which the server may name in the build's place.</summary>
    public static string Fanpage => CrossAdsManager.instance.Reply?.config.v?.fanpage.v ?? Facebook;

    public static string Hotline =>
        CrossAdsManager.instance.Reply?.config.v?.hotline.v ?? Setting("Hotline");

    public static string PrivacyPolicy =>
        Setting("PrivacyPolicy") is { Length: > 0 } page
            ? page
            : Runtime.Current.BuildSettings.Address("Links:Website", "/privacy");

    public static string Call(string number) => number.Length > 0 ? $"tel://{number}" : "";

    /// <summary>A sunken shelf with a row of link buttons along its lower edge.</summary>
    public static SceneObject LinkShelf(
        this SceneObject panel,
        Place at,
        params (Icon Icon, Action OnClick)[] links
    )
    {
        var shelf = panel.Image("ui/well", at).Owner;
        foreach (var (index, (icon, onClick)) in links.Index())
        {
            float x = (index - (links.Length - 1) / 2f) * ButtonStep;
            shelf.IconButton(icon, Place.At(Anchor.Bottom, x, 64), onClick, size: 96);
        }
        return shelf;
    }

    private static string Setting(string name) => Runtime.Current.BuildSettings[$"Links:{name}"];
}
