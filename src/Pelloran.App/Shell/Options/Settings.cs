/*
 * Holds the language, sizes and switches in one observable object, shared through instance. Sizes
 * are kept as they are set, and their limits are applied when one is read through a getter or put
 * on a label. The splash can set the language, TxtLanguage.get reads it to choose a translation,
 * and LanguageCheckChangeSetDirty listens for its change.
 */
using Pelloran.Shell.CheckIpAddressS;

namespace Pelloran.Shell.Options;

/// <summary>The app-wide settings. Views that show localised texts listen to it.</summary>
public sealed class Settings : Data
{
    /// <summary>
    /// Each default lies within its limits, so an untouched size passes the clamp unchanged: 14 is
    /// between 6 and 25. A minimum must not exceed its maximum, or Math.Clamp throws.
    /// </summary>
    public const int DefaultContentTextSize = 14;
    public const int MinContentTextSize = 6;
    public const int MaxContentTextSize = 25;
    public const int DefaultTitleTextSize = 16;
    public const int MinTitleTextSize = 6;
    public const int MaxTitleTextSize = 28;
    public const int DefaultLabelTextSize = 14;
    public const int MinLabelTextSize = 6;
    public const int MaxLabelTextSize = 25;
    public const float DefaultButtonSize = 30;
    public const float MinButtonSize = 20;
    public const float MaxButtonSize = 60;
    public const float DefaultItemSize = 60;
    public const float MinItemSize = 50;
    public const float MaxItemSize = 80;

    public readonly VO<Language.Type> language = new(Language.Type.en);
    public readonly VO<bool> useShortKey = new(true);
    /// <summary>
    /// While this is Unknown, the splash chooses English if no language is stored.
    /// </summary>
    public readonly VO<SystemLanguage> ipAddressCountry = new(SystemLanguage.Unknown);
    public readonly VO<string> countryCode = new("US");
    public readonly VD<CheckIpAddressCountry> checkIpAddressCountry = new(new Not());
    public readonly VO<int> contentTextSize = new(DefaultContentTextSize);
    public readonly VO<int> titleTextSize = new(DefaultTitleTextSize);
    public readonly VO<int> labelTextSize = new(DefaultLabelTextSize);
    public readonly VO<float> buttonSize = new(DefaultButtonSize);
    public readonly VO<float> itemSize = new(DefaultItemSize);
    public readonly VO<bool> sound = new(true);
    public readonly VO<bool> music = new(true);
    public readonly VO<bool> canPause = new(false);
    public readonly VO<bool> endlessMode = new(false);

    public static Settings instance => Runtime.Current.Single<Settings>();

    public static Settings get() => instance;

    /// <summary>
    /// A stored 40 is shown as 25 and a stored 3 as 6, while contentTextSize.v stays as it was.
    /// </summary>
    public void setContentTextSize(Label? content) =>
        SetSize(
            content,
            "content",
            Math.Clamp(contentTextSize.v, MinContentTextSize, MaxContentTextSize)
        );

    public void setTitleTextSize(Label? title) =>
        SetSize(title, "title", Math.Clamp(titleTextSize.v, MinTitleTextSize, MaxTitleTextSize));

    public void setLabelTextSize(Label? label) =>
        SetSize(label, "label", Math.Clamp(labelTextSize.v, MinLabelTextSize, MaxLabelTextSize));

    /// <summary>
    /// A stored 10 gives 20, and 100 gives 60.
    /// </summary>
    public float getButtonSize() => Math.Clamp(buttonSize.v, MinButtonSize, MaxButtonSize);

    public float getItemSize() => Math.Clamp(itemSize.v, MinItemSize, MaxItemSize);

    /// <summary>
    /// Gives the label a copy of its style with just the size changed, so its other style values
    /// stay. A missing label is logged under its role, such as "title null", and the caller goes
    /// on.
    /// </summary>
    private static void SetSize(Label? label, string role, int size)
    {
        if (label is null)
            Log.Error($"{role} null");
        else
            label.Style = label.Style with { Size = size };
    }

    /// <summary>Whether this launch has found out which country the device is in.</summary>
    public abstract class CheckIpAddressCountry : Data
    {
        public enum Type
        {
            Not,
            Already,
        }

        /// <summary>
        /// A subclass reports its state here, so that a reader of checkIpAddressCountry can switch
        /// on the value without testing classes.
        /// </summary>
        public abstract Type getType();
    }
}
