using Pelloran.Promo.Images;

namespace Pelloran.Account.Panels;

/// <summary>How the account and reconnect panels show who is signed in.</summary>
internal static class Identity
{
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
            AccountFacebook { accessToken.v.Length: > 0 } facebook =>
                Runtime.Current.BuildSettings.Address(
                    "Servers:FacebookGraph",
                    $"/{Uri.EscapeDataString(facebook.userId.v)}/picture?type=large&access_token={Uri.EscapeDataString(facebook.accessToken.v)}"
                ),
            AccountFacebook or AccountPhone => Profile?.avatar.v ?? "",
            _ => "",
        };

    private static UserData? Profile => AppData.instance.user.v?.Profile;

    /// <summary>A framed picture between two onlookers. Until it is given an address, it shows a hatchling.</summary>
    public static UrlImage Portrait(this SceneObject parent)
    {
        var frame = parent.Image("ui/card", Place.At(Anchor.Top, 0, -188, 190, 190)).Owner;
        frame.Onlookers(spread: 220, y: -14, width: 212);
        return frame.UrlImage(Place.Inset(16), Art.Sprite("ui/portrait"));
    }

    /// <summary>Two dinosaurs that look at whatever stands between them.</summary>
    public static void Onlookers(this SceneObject parent, float spread, float y, float width)
    {
        var height = width * 3 / 4;
        parent.Image("dinosaurs/parasaurolophus/figure", Place.Center(width, height, -spread, y));
        parent
            .Image("dinosaurs/stegosaurus/figure", Place.Center(width, height, spread, y))
            .Owner.LocalScale = new(-1, 1, 1);
    }
}
