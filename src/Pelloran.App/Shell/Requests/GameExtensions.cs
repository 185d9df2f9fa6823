/*
 * Builds the store address from the "Links:Store" setting and opens it, with the Android package
 * as id on every system.
 */
namespace Pelloran.Shell.Requests;

public static class GameExtensions
{
    /// <summary>Opens the app's page in the store.</summary>
    public static void OpenRateGame() =>
        Runtime.Current.Urls.Open(
            Runtime.Current.BuildSettings.Address(
                "Links:Store",
                $"/store/apps/details?id={AppIdentity.AndroidPackage}"
            )
        );
}
