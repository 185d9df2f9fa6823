namespace Pelloran.Shell;

public static class GameExtensions
{
    private const string StorePage = "/store/apps/details?id=com.mellu.android.pelloran.free";

    /// <summary>Opens the app's page in the store.</summary>
    public static void OpenRateGame() =>
        Runtime.Current.Urls.Open(Runtime.Current.BuildSettings.Address("Links:Store", StorePage));
}
