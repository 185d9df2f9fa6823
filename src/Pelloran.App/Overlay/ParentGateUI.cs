/*
 * Asks a sum with four answers and leaves the outcome in its data's state. Start makes Redraw draw
 * a question and go on to Check; a tap then leads to Success or, if wrong, back to Start and so to
 * a new question. Closing sets Close. The view does not remove itself: its owner reads the state
 * and empties the slot, as GateSlot.TakePass does.
 */
namespace Pelloran.Overlay;

/// <summary>A sum that only a grown-up can answer. Its owner watches the state and does the guarded deed.</summary>
public sealed class ParentGateUI : UIBehavior<ParentGateUI.UIData>, IPopupView
{
    private const int Answers = 4;
    private const float DimAlpha = 0.6875f;
    /// <summary>
    /// The board measures its buttons at this scale and the opening animation ends at it, so both
    /// must use the same number.
    /// </summary>
    private const float ShownScale = 1.15f;

    public static readonly TxtLanguage txtInvite = new(
        "SELECT CORRECT ANSWER",
        vi: "CHỌN ĐÁP ÁN ĐÚNG"
    );

    public static readonly Template<ParentGateUI> Template = new(root =>
        root.Add(new ParentGateUI(root))
    );

    private readonly GateBoard board;

    private ParentGateUI(SceneObject root) =>
        board = new(root, Answers, onNumberButton, onClickBtnClose, ShownScale);

    public Label tvInvite => board.Invite;
    public SceneObject titleEn => board.Frame.Title.Owner;
    public SceneObject titleVn => board.TitleVn;
    public Fill blackScreen => board.Frame.Dimmer;
    public Label tvAdd => board.Addends;
    public Label tvResult => board.Result;
    public IReadOnlyList<Label> tvOptions => board.Options;

    public void onNumberButton(int index)
    {
        // Answers count in Check alone, so a second tap that comes before the next question is
        // drawn changes nothing.
        if (data is not { state.v: UIData.State.Check })
            return;
        AudioManager.instance.playClickButton();
        // A missing option reads as 0, which cannot pass for right, since both addends are drawn
        // from 1 up.
        bool isRight = data.options.vs.ElementAtOrDefault(index) == data.Sum;
        data.state.v = isRight ? UIData.State.Success : UIData.State.Start;
    }

    public void onClickBtnClose()
    {
        if (data is null)
            return;
        AudioManager.instance.playClickButton();
        data.state.v = UIData.State.Close;
    }

    protected override void Follow(Wiring wire, UIData data) =>
        wire.DirtyOnAny().Do(arrived: _ => UICommonUtil.InAnimation(Owner, 1, ShownScale));

    protected override void Redraw(UIData data)
    {
        board.ShowWording();
        blackScreen.Color = Color.Black.WithAlpha(data.useBlackScreen.v ? DimAlpha : 0);
        // The question is drawn before the texts below are written, so the same redraw already
        // shows it.
        if (data.state.v == UIData.State.Start)
            Ask(data);
        if (data.state.v != UIData.State.Close)
        {
            tvAdd.Text = $"{data.firstValue.v} + {data.secondValue.v}";
            tvResult.Text = data.state.v == UIData.State.Success ? $"{data.Sum}" : GateBoard.Blank;
        }
        foreach (var (index, option) in tvOptions.Index())
            option.Text = $"{data.options.vs.ElementAtOrDefault(index)}";
    }

    private void Ask(UIData data)
    {
        // Redraw reads the options from the front, so the old ones have to go before new ones are
        // added.
        data.options.clear();
        (data.firstValue.v, data.secondValue.v) = GateBoard.DrawAddends(Random);
        var pressed = board.ButtonUnderLastPress(Runtime);
        // For 7 + 5 this gives 12 and three other numbers from 0 to 99. If 12 falls on the pressed
        // button 2 and the draw is 3, it moves to (2 + 3) % 4 = 1.
        data.options.add(
            GateBoard.DrawAnswers(Random, data.Sum, tvOptions.Count, lowest: 0, pressed)
        );
        board.Renew();
        // Set last, when the options are in place. A redraw that follows finds Check and keeps the
        // question.
        data.state.v = UIData.State.Check;
    }

    public sealed class UIData : Data
    {
        public readonly VO<bool> useBlackScreen = new(true);
        public readonly VO<State> state = new(State.Start);
        public readonly VO<int> firstValue = new(0);
        public readonly VO<int> secondValue = new(0);
        public readonly LO<int> options = new();

        public enum State
        {
            /// <summary>A new question is due.</summary>
            Start,

            /// <summary>The question waits for its answer.</summary>
            Check,
            Success,
            Close,
        }

        public int Sum => firstValue.v + secondValue.v;

        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
