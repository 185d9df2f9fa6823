namespace Pelloran.Shell.CheckIpAddressS.NotS;

/// <summary>Waits, and then asks again as soon as the network is reachable.</summary>
public sealed class RetryUpdate : UpdateBehavior<Retry>
{
    private float time;

    private static float WaitTime => Logger.IsEditor() ? 10 : 40;

    public override bool isShouldDisableUpdate() => false;

    protected override void OnFrame()
    {
        if (time < WaitTime)
            time += Time.Delta;
        else if (Runtime.Device.Reachability != NetworkReachability.NotReachable)
            data?.findDataInParent<Not>()?.sub.Ensure<Request>();
    }
}
