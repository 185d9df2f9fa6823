/*
 * Drives one edited value through a small state machine. An edit makes current differ from origin;
 * Step then moves from None to Request, sends the value and waits in Requesting, and a timer
 * returns it to Request to send again. Once origin equals current, Step resets to None. With
 * origin 3 and current 5, it asks for 5 until the owner reports 5 back.
 */
using static Pelloran.Framework.Nodes.Data;

namespace Pelloran.Editors.Requests;

/// <summary>Asks the owner of a value for the edited one, again and again until the owner holds it.</summary>
public abstract class RequestChangeUpdate<K> : UpdateBehavior<RequestChangeUpdate.UpdateData<K>>
{
    private Routine? waitToResend;

    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, RequestChangeUpdate.UpdateData<K> data)
    {
        wire.On(
            data.origin,
            () =>
            {
                // Only an idle editor follows its owner; during a request, current holds the
                // user's edit and must survive a new origin.
                if (data.changeState.v == ChangeState.None)
                    data.current.v = data.origin.v;
            }
        );
        wire.DirtyOn(
            data.current,
            data.canRequestChange,
            data.changeState,
            data.serverState,
            data.request
        );
    }

    protected override void Step(RequestChangeUpdate.UpdateData<K> data)
    {
        if (
            !data.canRequestChange.v
            || EqualityComparer<K>.Default.Equals(data.origin.v, data.current.v)
        )
        {
            // Stopped before the reset, since a timer left running would later put the idle state
            // back to Request.
            destroyRoutine(waitToResend);
            data.Reset(data.origin.v);
            return;
        }

        var isConnected = data.serverState.v == DataUtils.ServerState.Connect;
        switch (data.changeState.v)
        {
            case ChangeState.None:
                destroyRoutine(waitToResend);
                data.changeState.v = ChangeState.Request;
                break;
            case ChangeState.Request:
                destroyRoutine(waitToResend);
                // Without a connection or a handler the state stays at Request; both are watched
                // in Follow, so the value goes out once they are there.
                if (isConnected && data.request.v is { } request)
                {
                    request(data, data.current.v);
                    data.changeState.v = ChangeState.Requesting;
                }
                break;
            // An edit made during the wait is not sent at once: the next request reads current
            // afresh and carries the newer value.
            case ChangeState.Requesting when isConnected:
                startRoutine(ref waitToResend, TaskWaitToResend(data.waitTime.v));
                break;
            case ChangeState.Requesting:
                data.changeState.v = ChangeState.Request;
                break;
        }
    }

    private IEnumerable<Wait> TaskWaitToResend(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The node may have been unbound during the wait.
        data?.changeState.v = ChangeState.Request;
    }
}

public sealed class RequestChangeBoolUpdate : RequestChangeUpdate<bool>;

public sealed class RequestChangeIntUpdate : RequestChangeUpdate<int>;

public sealed class RequestChangeLongUpdate : RequestChangeUpdate<long>;

public sealed class RequestChangeFloatUpdate : RequestChangeUpdate<float>;

public sealed class RequestChangeStringUpdate : RequestChangeUpdate<string?>;
