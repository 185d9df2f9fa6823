/*
 * Models the request as a chain of states: Start gives way to Request, which ends in Success or
 * Fail. AskUpdate runs the updater that matches the current state, so replacing the state is what
 * hands over control.
 */
using Pelloran.Promo.CrossAdsS.AskS;

namespace Pelloran.Promo.CrossAdsS;

/// <summary>The run's one request and its outcome. A failure is not tried again.</summary>
public sealed class Ask : CrossAdsManager.State
{
    public readonly VD<State> state = new(new Start());

    public override Type getType() => Type.Ask;

    public abstract class State : Data
    {
        public enum Type
        {
            Start,
            Request,
            Success,
            Fail,
        }

        public abstract Type getType();
    }
}

public sealed class AskUpdate : UpdateBehavior<Ask>
{
    protected override void Follow(Wiring wire, Ask data) =>
        wire.Slot(data.state)
            .Run<StartUpdate>()
            .Run<RequestUpdate>()
            .Run<SuccessUpdate>()
            .Run<FailUpdate>();
}
