/*
 * Makes LanguageToolExtensions.LANGUAGE the source of the settings' language. CopyLanguage
 * translates it once at creation and again on every OnChangeLanguage event, until OnDestroy
 * removes the listener. Follow names the data that this behaviour watches: the language and the
 * country check.
 */
using Pelloran.Shell.CheckIpAddressS;

namespace Pelloran.Shell.Options;

/// <summary>
/// Keeps the settings' language in step with the scenes', and runs the country check. The bus must
/// exist before it.
/// </summary>
public sealed class SettingsUpdate : UpdateBehavior<Settings>
{
    protected override void Follow(Wiring wire, Settings data)
    {
        wire.DirtyOn(data.language);
        wire.Slot(data.checkIpAddressCountry).Run<NotUpdate>().Run<AlreadyUpdate>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.OnChangeLanguage, CopyLanguage);
        // Called by hand because the event only tells of later changes. It runs before setData, so
        // the data handed over already has the current language.
        CopyLanguage(this, null);
        setData(Settings.instance);
    }

    protected override void OnDestroy() =>
        this.RemoveListener(EventID.OnChangeLanguage, CopyLanguage);

    private void CopyLanguage(Component? sender, object? parameter)
    {
        var language = Settings.instance.language;
        // An undefined language counts as Vietnamese, while a value not listed here leaves the
        // setting as it was.
        language.v = LanguageToolExtensions.LANGUAGE switch
        {
            TYPE_LANGUAGE.ENGLISH => Language.Type.en,
            TYPE_LANGUAGE.GERMAN => Language.Type.de,
            TYPE_LANGUAGE.FRENCH => Language.Type.fr,
            TYPE_LANGUAGE.PORTUGAL => Language.Type.pt,
            TYPE_LANGUAGE.SPAIN => Language.Type.es,
            TYPE_LANGUAGE.ITALY => Language.Type.it,
            TYPE_LANGUAGE.VIETNAMESE or TYPE_LANGUAGE.NOT_DEFINE => Language.Type.vi,
            _ => language.v,
        };
    }
}
