/*
 * Holds a running attempt as two replaceable nodes, its connection and its step, beside a clock.
 * Login.Start puts in a new one, so each attempt begins at StepStart with its time at 0.
 */
using Pelloran.Account.LoginS.StateS.Steps;

namespace Pelloran.Account.LoginS.StateS;

/// <summary>An attempt to log in is running.</summary>
public sealed class Log : Login.State
{
    public readonly VD<ConnectState> connectState = new(new NotConnect());
    public readonly VD<Step> step = new(new StepStart());

    /// <summary>Whole seconds of game time so far.</summary>
    public readonly VO<float> time = new(0);
    /// <summary>
    /// In seconds, like time; CheckTimeOutUpdate compares the two and fails the attempt.
    /// </summary>
    public readonly VO<float> timeOut = new(300);

    public override Type getType() => Type.Log;

    public abstract class ConnectState : Data
    {
        public enum Type
        {
            NotConnect,
            HaveConnect,
        }

        public abstract Type getType();
    }

    public abstract class Step : Data
    {
        public enum Type
        {
            Start,
            GetData,
            Login,
            FirebaseAuth,
        }

        public abstract Type getType();
    }
}
