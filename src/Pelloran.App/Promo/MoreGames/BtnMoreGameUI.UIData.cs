/*
 * Holds what the more-games button shows: its current phase and the queue of apps that wait. The
 * usual path is None, Appear, Show, Change and then Appear again with another app. BtnMoreGameUI
 * makes these moves, while WaitImageUpdate only adds to the queue. Each state carries its own app,
 * so a move has to hand the app on to the new state.
 */
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo.MoreGames;

public sealed partial class BtnMoreGameUI
{
    public sealed class UIData : Data
    {
        public readonly VD<State> state = new(new State.None());

        /// <summary>The apps whose icons are ready and wait to be shown.</summary>
        public readonly LO<ReferenceData<AdCreative>> next = new();

        /// <summary>
        /// Follows whichever state is current: null in None, and during Change still the app that
        /// is leaving, not the one that comes next.
        /// </summary>
        public AdCreative? OnShow => state.v?.App;

        public abstract class State : Data
        {
            public enum Type
            {
                None,
                Show,
                Appear,
                Change,
            }

            /// <summary>The app that the button wears in this state.</summary>
            public abstract AdCreative? App { get; }

            public abstract Type getType();

            public sealed class None : State
            {
                public override AdCreative? App => null;

                public override Type getType() => Type.None;
            }

            /// <summary>At rest.</summary>
            public sealed class Show : State
            {
                public readonly VO<ReferenceData<AdCreative>> adCreative = new();

                public override AdCreative? App => adCreative.v.data;

                public override Type getType() => Type.Show;
            }

            public abstract class Sliding : State
            {
                public readonly VO<ReferenceData<AdCreative>> adCreative = new();
                /// <summary>
                /// Starts false in each new state object. The view sets it just before it starts
                /// the slide, so a redraw halfway through does not start a second one.
                /// </summary>
                public readonly VO<bool> alreadyAnimation = new(false);

                public override AdCreative? App => adCreative.v.data;
            }

            /// <summary>Coming up.</summary>
            public sealed class Appear : Sliding
            {
                public override Type getType() => Type.Appear;
            }

            /// <summary>Going down, as another app waits.</summary>
            public sealed class Change : Sliding
            {
                public override Type getType() => Type.Change;
            }
        }
    }
}
