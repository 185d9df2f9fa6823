using System.Globalization;

namespace Pelloran.Shell.Props;

/// <summary>Takes a screenshot to share. A desktop has nothing to share it with, and says so in the result.</summary>
public sealed class PluginShare : Component
{
    /// <summary>The result of a share that went nowhere.</summary>
    public const int NotShared = -1;

    private const int FewestAlertTexts = 3;

    public required Button shareButton;
    public Label? timeStamp;

    /// <summary>At most one share runs at a time, in the whole app.</summary>
    public static bool isSharingScreenShot =>
        Runtime.Current.Single<Sharing>().Routine is { IsRunning: true };

    public void ShareButtonTapped()
    {
        shareButton.Owner.Active = false;
        timeStamp?.Text = Runtime
            .WallClock.GetLocalNow()
            .ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        timeStamp?.Owner.Active = true;
        ShareScreenShot(
            "Pelloran screenshot",
            result =>
            {
                Log.Info($"Share complete with: {result}");
                shareButton.Owner.Active = true;
                timeStamp?.Owner.Active = false;
            }
        );
    }

    public void ShareScreenShot(string caption, Action<int> onComplete)
    {
        if (isSharingScreenShot)
            Log.Error("Already sharing screenshot - aborting");
        else
            Runtime.Single<Sharing>().Routine = Run(Share(onComplete));
    }

    public static void showAlertDialog(string[] texts, Action<int>? handler = null)
    {
        if (texts.Length < FewestAlertTexts)
            Log.Error("AlertView requires at least 3 strings");
        else
            Log.Warning("AlertView not supported on this platform");
    }

    public static double getElapsedTime()
    {
        Log.Warning("Wrong platform");
        return 0;
    }

    protected override void OnStart() => timeStamp?.Owner.Active = false;

    private IEnumerable<Wait> Share(Action<int> onComplete)
    {
        yield return Wait.EndOfFrame;
        using (var picture = Runtime.Capture())
        {
            Log.Info($"Image size: {picture.Width} x {picture.Height}");
            Log.Info($"PNG size: {picture.ToPng().Length}");
        }
        new ShareImageCallback(onComplete).onShareComplete(NotShared);
    }

    /// <summary>Hears how a share ended.</summary>
    public sealed class ShareImageCallback(Action<int> handler)
    {
        public void onShareComplete(int result)
        {
            Log.Info($"ShareComplete:{result}");
            Runtime.Current.Single<Sharing>().Routine = null;
            handler(result);
        }
    }

    /// <summary>Hears which button closed an alert, on a system that shows them.</summary>
    public sealed class AlertViewCallback(Action<int>? handler)
    {
        public void onButtonTapped(int index)
        {
            Log.Info($"Button tapped: {index}");
            handler?.Invoke(index);
        }
    }

    private sealed class Sharing
    {
        public Routine? Routine { get; set; }
    }
}
