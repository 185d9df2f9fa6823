/*
 * Decides when the saved account is tried again, and hands it to the login. Each second of
 * disconnected time brings a pass through Step, while a network change raises a flag that Step
 * reads. When a check is due and the login is idle, the user's account goes into the login, which
 * is then started.
 */
using Pelloran.Account.LoginS;

namespace Pelloran.Account.Session;

/// <summary>Has a restored session checked: at once, then each minute, and when the network changes.</summary>
public sealed class ClientResumeConnectServerUpdate : UpdateBehavior<Login>
{
    private const int IntervalSeconds = 60;
    private const long IntervalMs = IntervalSeconds * 1000;

    private bool internetConnectChange;

    /// <summary>When a check was last due in this run, in milliseconds of the wall clock.</summary>
    public static long LastResumeTime
    {
        get => Runtime.Current.Single<Shared>().LastResumeTime;
        private set => Runtime.Current.Single<Shared>().LastResumeTime = value;
    }

    protected override void Follow(Wiring wire, Login data)
    {
        wire.DirtyOn(data.state);
        wire.On(Global.instance.networkReachability, () => internetConnectChange = true);
        wire.Parent<AppData.State.Disconnect>().DirtyOn(session => session.time);
    }

    protected override void Step(Login data)
    {
        var now = Global.getRealTimeInMiliSeconds();
        var waited = data.findDataInParent<AppData.State.Disconnect>()?.time;
        var isDue =
            now - IntervalMs >= LastResumeTime
            || internetConnectChange
            || waited?.v >= IntervalSeconds;
        if (!isDue)
            return;
        // All three triggers are cleared before the login is looked at, so a check that falls due
        // while it is busy is dropped, not queued.
        LastResumeTime = now;
        internetConnectChange = false;
        waited?.v = 0;

        if (!data.IsIdle || AppData.instance.user.v?.account.v is not { } saved)
            return;
        // An account of the same kind is filled in place; otherwise a clone goes in, so the user
        // keeps its own.
        if (data.account.v?.getType() == saved.getType())
            DataUtils.copyData(data.account.v, saved);
        else
            data.account.Put(DataUtils.cloneData(saved));
        data.Start();
    }

    private sealed class Shared
    {
        /// <summary>
        /// The lowest value makes the first check due at once. Step subtracts the interval from
        /// now, because now minus this value would overflow.
        /// </summary>
        public long LastResumeTime = long.MinValue;
    }
}
