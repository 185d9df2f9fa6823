using System.Text.Json;

namespace Pelloran.Kit;

/// <summary>The drawings and colours that belong to each icon and hue.</summary>
public static class KitArt
{
    public static Sprite Sprite(this Icon icon) => Art.Sprite($"ui/icons/{FileName(icon)}");

    public static Sprite Round(this Hue hue) => Art.Sprite($"ui/round-{FileName(hue)}");

    public static Sprite Pill(this Hue hue) => Art.Sprite($"ui/pill-{FileName(hue)}");

    /// <summary>The colour of the button's outline, and so of its caption's.</summary>
    public static Color Outline(this Hue hue) =>
        Color.Hex(
            hue switch
            {
                Hue.Orange => 0xA85A1A,
                Hue.Green => 0x2C7034,
                Hue.Blue => 0x1F5E9C,
                Hue.Purple => 0x4E3A96,
                Hue.Red => 0x922C3C,
                Hue.Teal => 0x1E6478,
                _ => 0xA8682C,
            }
        );

    /// <summary>A child who cannot read knows a button by its colour too, so each keeps one.</summary>
    public static Hue UsualHue(this Icon icon) =>
        icon switch
        {
            Icon.Play or Icon.Tick or Icon.Jump or Icon.Download or Icon.Phone => Hue.Green,
            Icon.SoundOn or Icon.SoundOff or Icon.Pause or Icon.Replay or Icon.Friends => Hue.Blue,
            Icon.Settings or Icon.MusicOn or Icon.MusicOff or Icon.Chat => Hue.Purple,
            Icon.Close or Icon.Logout or Icon.Trash or Icon.Video or Icon.MoreGames => Hue.Red,
            Icon.Account or Icon.Info or Icon.Help or Icon.Globe or Icon.Shield => Hue.Teal,
            Icon.Lab or Icon.Farm or Icon.Runner or Icon.Album or Icon.Map or Icon.Bone =>
                Hue.Cream,
            Icon.Food or Icon.Trophy or Icon.FlagEn or Icon.FlagVi => Hue.Cream,
            _ => Hue.Orange,
        };

    private static string FileName(Enum value) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(value.ToString());
}
