namespace Pelloran.Framework.Effects;

/// <summary>A panel that slides in from below and out again, by one fixed step a frame.</summary>
public sealed class ShowAnimationUI : UIBehavior<ShowAnimationUI.UIData>
{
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

    public sealed class UIData : Data
    {
        public readonly VD<State> state = new(new Normal());
        public readonly VO<OnHide?> onHide = new();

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

    public abstract class State : Data
    {
        public enum Type
        {
            Show,
            Normal,
            Hide,
        }

        public abstract Type getType();
    }

    /// <summary>A state in which the panel moves.</summary>
    public abstract class Slide : State
    {
        public readonly VO<float> time = new(0);
        public readonly VO<float> duration = new(ShowDuration);
    }

    public sealed class Show : Slide
    {
        public override Type getType() => Type.Show;
    }

    public sealed class Normal : State
    {
        public override Type getType() => Type.Normal;
    }

    public sealed class Hide : Slide
    {
        public override Type getType() => Type.Hide;
    }
}
