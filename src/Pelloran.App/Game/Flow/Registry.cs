namespace Pelloran.Game.Flow;

public sealed class Registry
{
    private bool firstTimeOpen;

    /// <summary>True throughout the app's very first launch.</summary>
    public static bool isFirstTimeOpen
    {
        get => Runtime.Current.Single<Registry>().firstTimeOpen;
        set => Runtime.Current.Single<Registry>().firstTimeOpen = value;
    }
}
