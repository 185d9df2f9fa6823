namespace Pelloran.Account.Panels;

/// <summary>How the account and reconnect panels show who is signed in.</summary>
internal static class Identity
{
    public const float PortraitSize = 190;

    /// <summary>Names come from the server, so nothing in them is taken for a tag.</summary>
    public static readonly TextStyle NameStyle = Styles.Heading with { Size = 40, Tags = false };

    public static Account? Account => AppData.instance.user.v?.account.v;

    public static string Name =>
        Account switch
        {
            AccountPhone => $"{AfterLoginUI.txtPhoneNumber.get()}: {Profile?.phone.v}",
            AccountFacebook => Profile?.full_name.v ?? "",
            _ => "",
        };

    /// <summary>The picture's address. It may hold an access token: never log it.</summary>
    public static string Picture =>
        Account switch
        {
            AccountFacebook { accessToken.v.Length: > 0 } facebook => Runtime.Current.BuildSettings.Address(
                "Servers:FacebookGraph",
                $"/{Uri.EscapeDataString(facebook.userId.v)}/picture?type=large&access_token={Uri.EscapeDataString(facebook.accessToken.v)}"),
            AccountFacebook or AccountPhone => Profile?.avatar.v ?? "",
            _ => "",
        };

    private static UserData? Profile => AppData.instance.user.v?.Profile;

    /// <summary>A framed picture, <paramref name="top"/> below the parent's upper edge, between two onlookers.</summary>
    public static SceneObject Portrait(this SceneObject parent, float top)
    {
        var frame = parent.Image("ui/card", Place.At(Anchor.Top, 0, -top - PortraitSize / 2, PortraitSize, PortraitSize)).Owner;
        frame.Image("ui/portrait", Place.Inset(16));
        frame.Onlookers(spread: 205, y: -18, width: 220);
        return frame;
    }

    /// <summary>Two dinosaurs that look at whatever stands between them.</summary>
    public static void Onlookers(this SceneObject parent, float spread, float y, float width)
    {
        var height = width * 3 / 4;
        parent.Image("dinosaurs/parasaurolophus/figure", Place.Center(width, height, -spread, y));
        parent.Image("dinosaurs/stegosaurus/figure", Place.Center(width, height, spread, y)).Owner.LocalScale = new(-1, 1, 1);
    }
}
