namespace Pelloran.Promo;

public sealed class PopUpManager : Data
{
    private const string CountOpenAppKey = "KEY_NOTI_COUNTER_OPEN_APP";

    /// <summary>How many times the app has been launched, this launch included.</summary>
    public static int CountOpenApp
    {
        get => Runtime.Current.Preferences.GetInt(CountOpenAppKey, 0);
        set
        {
            Runtime.Current.Preferences.SetInt(CountOpenAppKey, value);
            Runtime.Current.Preferences.Save();
        }
    }
}
