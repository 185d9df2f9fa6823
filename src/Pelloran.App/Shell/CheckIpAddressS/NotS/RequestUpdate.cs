namespace Pelloran.Shell.CheckIpAddressS.NotS;

/// <summary>Asks the geolocation service for the country, and falls back on its last good answer.</summary>
public sealed class RequestUpdate : UpdateBehavior<Request>
{
    private Routine? requestRoutine;

    public override bool isShouldDisableUpdate() => false;

    protected override void Step(Request data) =>
        startRoutine(ref requestRoutine, TaskRequest(data));

    // The code goes into request headers, so it is taken only as two letters.
    private static Country? Read(string body) =>
        JsonReading.ParseObject(body) is { } json
        && json.TextAt("country") is { } name
        && json.TextAt("countryCode") is { Length: 2 } code
        && code.All(char.IsAsciiLetter)
            ? new(name, code)
            : null;

    private IEnumerable<Wait> TaskRequest(Request state)
    {
        using var request = WebRequest
            .Get(Runtime.BuildSettings.Address("Servers:Geolocation", "/json"))
            .Send();
        // Never answered within the binding, where the owners of this state are still being set up.
        yield return Wait.Frame;
        yield return Wait.Until(() => request.IsDone);

        var (settings, store) = (Settings.instance, Runtime.Preferences);
        if (
            Read(request.Failed ? store.GetString(Prefs.LocalizationIPAddress, "") : request.Text)
            is not { } answer
        )
        {
            settings.ipAddressCountry.v = SystemLanguage.Unknown;
            state.findDataInParent<Not>()?.sub.Ensure<Retry>();
            yield break;
        }

        if (!request.Failed)
        {
            store.SetString(Prefs.LocalizationIPAddress, request.Text);
            store.Save();
        }
        settings.countryCode.v = answer.Code;
        settings.ipAddressCountry.v =
            answer.Name == "Vietnam" ? SystemLanguage.Vietnamese : SystemLanguage.Unknown;
        settings.checkIpAddressCountry.Ensure<Already>();
    }

    private sealed record Country(string Name, string Code);
}
