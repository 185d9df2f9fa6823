namespace Pelloran.Account.Services;

/// <summary>Starts Facebook Login with the app, and pauses the game while its screen covers it.</summary>
public sealed class FacebookLogin : Component
{
    private static IFacebookLogin Service => SignInServices.Current.Facebook;

    public void InitCallback()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
    }

    public void OnHideApp(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    protected override void OnCreate()
    {
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
            return;
        }
        var runtime = Runtime;
        Service.Init(
            () => runtime.Post(InitCallback),
            isGameShown => runtime.Post(() => OnHideApp(isGameShown))
        );
    }
}
