using Pelloran.Account.LoginS;

namespace Pelloran.Account;

public sealed partial class AppData
{
    public abstract class State : Data
    {
        public enum Type
        {
            NotLoad,
            Offline,
            Connect,
            Disconnect,
        }

        public abstract Type getType();

        /// <summary>The saved session has not been read yet.</summary>
        public sealed class NotLoad : State
        {
            public override Type getType() => Type.NotLoad;
        }

        /// <summary>Nobody is signed in.</summary>
        public sealed class Offline : State
        {
            public readonly VD<Login> login = new(new Login());

            public override Type getType() => Type.Offline;
        }

        /// <summary>Signed in, and the server has said so in this run.</summary>
        public sealed class Connect : AppData.State
        {
            public readonly VO<State> state = new(State.Normal);

            public enum State
            {
                Normal,
                Logout,
                LoggingOut,
            }

            public override Type getType() => Type.Connect;
        }

        /// <summary>Restored from an earlier run, and not yet confirmed by the server.</summary>
        public sealed class Disconnect : State
        {
            /// <summary>Whole seconds since a check was last due.</summary>
            public readonly VO<float> time = new(0);
            public readonly VD<Login> login = new(new Login());

            public override Type getType() => Type.Disconnect;
        }
    }
}
