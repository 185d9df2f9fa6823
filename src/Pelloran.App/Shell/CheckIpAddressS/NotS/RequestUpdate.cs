using System.Text.Json;

namespace Pelloran.Shell.CheckIpAddressS.NotS;

/// <summary>Asks the geolocation service for the country, and falls back on its last good answer.</summary>
public sealed class RequestUpdate : UpdateBehavior<Request>
{
    private Routine? requestRoutine;

    public override bool isShouldDisableUpdate() => false;

    protected override void Step(Request data) =>
        startRoutine(ref requestRoutine, TaskRequest(data));

    private static Country? Read(string body)
    {
        try
        {
            var country = JsonSerializer.Deserialize<Country>(body);
            // The code goes into request headers.
            return
                country is { country: not null, countryCode: { Length: 2 } code }
                && code.All(char.IsAsciiLetter)
                ? country
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
        settings.countryCode.v = answer.countryCode!;
        settings.ipAddressCountry.v =
            answer.country == "Vietnam" ? SystemLanguage.Vietnamese : SystemLanguage.Unknown;
        settings.checkIpAddressCountry.Ensure<Already>();
    }

    private sealed record Country(string? country, string? countryCode);
}
