using Pelloran.Account;

namespace Pelloran.Shell.Requests;

public static class WebRequestExtends
{
    /// <summary>The servers' code for every system but Android.</summary>
    private const string Platform = "1";

    /// <summary>The language that requests name, which is the device's until the player has one.</summary>
    public static SystemLanguage CurrentLanguage =>
        LanguageToolExtensions.LANGUAGE switch
        {
            TYPE_LANGUAGE.ENGLISH => SystemLanguage.English,
            TYPE_LANGUAGE.GERMAN => SystemLanguage.German,
            TYPE_LANGUAGE.FRENCH => SystemLanguage.French,
            TYPE_LANGUAGE.PORTUGAL => SystemLanguage.Portuguese,
            TYPE_LANGUAGE.SPAIN => SystemLanguage.Spanish,
            TYPE_LANGUAGE.ITALY => SystemLanguage.Italian,
            TYPE_LANGUAGE.VIETNAMESE => SystemLanguage.Vietnamese,
            _ => Runtime.Current.Device.Language,
        };

    /// <summary>Puts the headers that our own servers expect on a request.</summary>
    public static WebRequest UpdateHeader(this WebRequest request)
    {
        var device = Runtime.Current.Device;
        request.SetHeader("app_info", device.AppVersion);
        request.SetHeader("app_version", device.AppVersion);
        request.SetHeader("country_code", Settings.instance.countryCode.v);
        request.SetHeader("lang_code", CurrentLanguage.ToLangCode());
        request.SetHeader("platform", Platform);
        request.SetHeader("device_info", device.Model);
        request.SetHeader("user_id", AppData.instance.UserId ?? "0");
        request.SetHeader("bundleid", device.AppIdentifier);
        return request;
    }
}
