/*
 * Warms the image cache once a reply is there. The first Step starts one routine, which lists the
 * icon addresses of a usable reply and waits for each download before it begins the next. The
 * pictures stay in ImageLoader, where widgets find them by address.
 */
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images;
using Pelloran.Promo.Images.Cache;

namespace Pelloran.Promo.CrossAdsS.AskS;

/// <summary>Downloads the icons of the promoted apps one after another, ahead of their use.</summary>
public sealed class SuccessUpdate : UpdateBehavior<Success>
{
    private const int MostFailures = 10;

    private bool alreadyLoad;
    private Routine? loadImageRoutine;

    public override bool isShouldDisableUpdate() => false;

    protected override void Step(Success data)
    {
        if (alreadyLoad)
            return;
        // Set before the routine runs, so an unusable reply is not looked at again either.
        alreadyLoad = true;
        startRoutine(ref loadImageRoutine, TaskLoadImage(data));
    }

    private static IEnumerable<Wait> TaskLoadImage(Success reply)
    {
        if (!reply.IsUsable)
            yield break;
        var icons = reply
            .campaigns.vs.Where(campaign => !campaign.alreadyInstalled.v)
            .SelectMany(campaign => campaign.CreativesOf(AdCreative.LibraryFormat))
            .Select(creative => creative.IconAddress)
            .Where(address => address.Length > 0);
        foreach (var address in icons.ToList())
            yield return Wait.For(Download(address));
    }

    private static IEnumerable<Wait> Download(string address)
    {
        // Only failures count towards the limit; frames spent waiting do not. After the tenth the
        // routine moves on to the next icon.
        for (var failures = 0; failures < MostFailures; )
        {
            // Looked up each time, as the cache drops a failed entry that no widget shows.
            var entry = ImageLoader.instance.Fetch(address, RemoteImages.LargestIcon);
            if (entry.IsReady)
                yield break;
            if (entry.HasFailed)
            {
                failures++;
                // Leaving Fail for Get is what starts the next try.
                entry.state.Ensure<Get>();
            }
            yield return Wait.EndOfFrame;
        }
    }
}
