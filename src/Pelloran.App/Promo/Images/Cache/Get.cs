namespace Pelloran.Promo.Images.Cache;

/// <summary>The picture is being downloaded.</summary>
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
        for (var tests = 1; IsOffline; tests++)
        {
            if (tests == NetworkTests)
            {
                entry.state.Put(new Fail());
                yield break;
            }
            yield return Wait.Seconds(1);
        }

        using var request = WebRequest.Get(entry.url.v).Send();
        yield return Wait.Until(() => request.IsDone);
        var decoding = request.Failed
            ? Task.FromResult<DecodedPicture?>(null)
            : Pictures.DecodeAsync(request.Bytes, RemoteImages.LargestShown);
        yield return Wait.Until(() => decoding.IsCompleted);

        entry.state.Put<ImageCache.State>(
            decoding.Result is { } picture ? new Success { texture = { v = picture } } : new Fail()
        );
    }
}
