namespace Pelloran.Framework.Effects;

/// <summary>Counts the changes of the screen's size and orientation, for a view to listen to.</summary>
public sealed class GlobalSizeCheckChange : CheckChange
{
    /// <summary>Starts counting, with one count at once.</summary>
    public void setData()
    {
        var device = Global.instance;
        if (device.callBacks.Contains(this))
            return;
        Harness.Connect(
            device,
            wire =>
                wire.DirtyOn([
                    .. device.pts.Where(property => property != device.networkReachability),
                ])
        );
    }

    /// <summary>Stops counting.</summary>
    public void removeData() => Harness.Disconnect();
}
