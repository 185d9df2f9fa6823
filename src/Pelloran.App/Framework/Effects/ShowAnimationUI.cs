namespace Pelloran.Framework.Effects;

/// <summary>A panel that slides in from below and out again, by one fixed step a frame.</summary>
public sealed class ShowAnimationUI : UIBehavior<ShowAnimationUI.UIData>
{
    /// <summary>The seconds of game time that a slide takes, unless its state says otherwise.</summary>
    public const float ShowDuration = 0.3f;

    private double LastTime = float.MinValue;

    /// <summary>Puts the panel out of sight until the next redraw places it.</summary>
    public void setHidePosition() => UIRectTransform.SetPosY(Owner, -Owner.Size.Y);

    protected override void Follow(Wiring wire, UIData data) => wire.Slot(data.state).DirtyOnAny();

    protected override void Redraw(UIData data)
    {
        if (data.state.v is Slide slide)
            Advance(data, slide);
        else if (data.state.v is null)
            data.state.Put(new Normal());
        else
            UIRectTransform.SetPosY(Owner, 0);
        LastTime = Time.Now;
    }

    private void Advance(UIData data, Slide slide)
    {
        if (slide.time.v > slide.duration.v)
        {
            data.state.Put(new Normal());
            if (slide is Hide)
                data.onHide.v?.Invoke();
        }
        else if (Time.Now != LastTime)
        {
            slide.time.v += GameClock.FixedStep;
        }
        else
        {
            dirty = true;
        }

        if (Owner.Size.Y <= 0 || slide.duration.v <= 0)
            return;
        var progress = Math.Clamp(slide.time.v / slide.duration.v, 0, 1);
        UIRectTransform.SetPosY(Owner, -Owner.Size.Y * (slide is Hide ? progress : 1 - progress));
    }

    /// <summary>The panel's motion.</summary>
    public sealed class UIData : Data
    {
        /// <summary>Whether the panel slides in, rests or slides out.</summary>
        public readonly VD<State> state = new(new Normal());

        /// <summary>Called when a slide out has ended.</summary>
        public readonly VO<OnHide?> onHide = new();

        /// <summary>What is done once the panel is out of sight.</summary>
        public delegate void OnHide();

        /// <summary>Slides in from fully hidden, unless it is doing so already.</summary>
        public void show()
        {
            if (state.v is Show)
                return;
            state.Put(new Show());
            findCallBack<ShowAnimationUI>()?.setHidePosition();
        }

        /// <summary>Slides out, if the panel is at rest.</summary>
        public void hide()
        {
            if (state.v is Normal)
                state.Put(new Hide());
        }
    }

    /// <summary>A phase of the panel's motion.</summary>
    public abstract class State : Data
    {
        /// <summary>Which phase it is.</summary>
        public enum Type
        {
            Show,
            Normal,
            Hide,
        }

        /// <summary>Which phase it is.</summary>
        public abstract Type getType();
    }

    /// <summary>A state in which the panel moves.</summary>
    public abstract class Slide : State
    {
        /// <summary>Seconds of the slide so far.</summary>
        public readonly VO<float> time = new(0);

        /// <summary>Seconds that the slide takes.</summary>
        public readonly VO<float> duration = new(ShowDuration);
    }

    /// <summary>Sliding in.</summary>
    public sealed class Show : Slide
    {
        public override Type getType() => Type.Show;
    }

    /// <summary>At rest, in place.</summary>
    public sealed class Normal : State
    {
        public override Type getType() => Type.Normal;
    }

    /// <summary>Sliding out.</summary>
    public sealed class Hide : Slide
    {
        public override Type getType() => Type.Hide;
    }
}
