namespace Pelloran.Shell.Requests;

/// <summary>The hooks of <see cref="MyAnalytics"/> on a component. Nothing is recorded or sent.</summary>
public sealed class FirebaseIntegration : Component
{
    public static FirebaseIntegration? Instance => InstanceOf<FirebaseIntegration>.Current;

    public void LogEventClickPlay() { }

    public void LogEventClickMoregame() { }

    public void LogEventClickMoregameUrl(string url) { }

    public void LogOpenDinosaur(int letter) { }

    public void LogOpenGallery() { }

    public void LogOpenFarm() { }

    protected override void OnCreate() => InstanceOf<FirebaseIntegration>.Claim(this);
}
