/*
 * Downloads the picture of one ImageCache entry. The same updater runs for the entry's own state
 * and for the sharper slot of a picture on show, and in both cases it hands the outcome to Arrive,
 * which tells them apart.
 */
namespace Pelloran.Promo.Images.Cache;

/// <summary>The picture is being downloaded, or a sharper copy of one on show.</summary>
[StoredIn("Images.Cache")]
public sealed class Get : ImageCache.State
{
    public override Type getType() => Type.Get;
}

public sealed class GetUpdate : UpdateBehavior<Get>
{
    /// <summary>How often, a second apart, a missing network is looked for.</summary>
    private const int NetworkTests = 60;

    private Routine? getRountine;

    private bool IsOffline => Runtime.Device.Reachability == NetworkReachability.NotReachable;

    public override bool isShouldDisableUpdate() => false;

    protected override void Step(Get data)
    {
        if (data.findDataInParent<ImageCache>() is { } entry)
            startRoutine(ref getRountine, TaskGetUrlTextures(entry));
    }

    private IEnumerable<Wait> TaskGetUrlTextures(ImageCache entry)
    {
        // The 60th test that finds no network gives up at once, so the wait is 59 seconds; null
        // then counts as a failed download.
        for (var tests = 1; IsOffline; tests++)
        {
            if (tests == NetworkTests)
            {
                entry.Arrive(null);
                yield break;
            }
            yield return Wait.Seconds(1);
        }

        using var request = WebRequest.GetPicture(entry.url.v, entry.fit).Send();
        // Published so that ImageCache.Ask can still enlarge the fit of the running request.
        entry.download = request;
        try
        {
            yield return Wait.Until(() => request.IsDone);
        }
        finally
        {
            // Cleared however the wait ends, so that Ask does not reach a request that is about to
            // be disposed.
            entry.download = null;
        }
        entry.Arrive(request.TakePicture());
    }
}
