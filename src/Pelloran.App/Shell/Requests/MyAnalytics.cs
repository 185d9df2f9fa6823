namespace Pelloran.Shell.Requests;

/// <summary>The moments that analytics could hook into. Nothing is recorded or sent.</summary>
public static class MyAnalytics
{
    public static void LogEventClickPlay() { }

    public static void LogEventClickMoregame() { }

    public static void LogEventClickMoregameUrl(string url) { }

    public static void LogOpenDinosaur(int letter) { }

    public static void LogOpenGallery() { }

    public static void LogOpenFarm() { }

    /// <summary>A promoted app was tapped ("quảng cáo chéo", cross-promotion).</summary>
    public static void SubmitEventClickQuangcaocheo(string url) { }
}
