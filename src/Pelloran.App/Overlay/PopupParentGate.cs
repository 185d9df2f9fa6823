/*
 * Guards an action in the game's scenes with a sum and three answers. CreateMatch draws and shows
 * the question, and a tap goes through OnNumberButton to Answer. A wrong answer brings a new
 * question; the right one hides the gate and runs the stored action. OnCreate claims the instance
 * through which the static members work.
 */
namespace Pelloran.Overlay;

/// <summary>What a gate guards.</summary>
public delegate void EventDelegate();

/// <summary>The parental gate of the game's scenes: set <see cref="SucceedAnswer"/>, then call <see cref="CreateMatch"/>.</summary>
public sealed class PopupParentGate : Component
{
    private const int Answers = 3;

    public static readonly Template<PopupParentGate> Template = new(root =>
        root.Add(new PopupParentGate(root))
    );

    public readonly SceneObject container;

    private readonly GateBoard board;
    private EventDelegate? succeedAnswer;
    private int _firstValue;
    private int _secondValue;
    private int _indexResultOption;

    private PopupParentGate(SceneObject root)
    {
        container = root.ScreenRoot(order: ScreenOrder.Dialogs).Child("Gate");
        board = new GateBoard(container, Answers, OnNumberButton, OnEscapeParentGate);
        // The gate is built hidden and waits for CreateMatch.
        container.Active = false;
    }

    public static PopupParentGate? Instance => InstanceOf<PopupParentGate>.Current;

    /// <summary>What a right answer does, once.</summary>
    public static EventDelegate? SucceedAnswer
    {
        // Without an Instance this gives null, and the setter drops its value, so the gate must
        // exist before an action is set.
        get => Instance?.succeedAnswer;
        set => Instance?.succeedAnswer = value;
    }

    public Label _textInput => board.Addends;
    public IReadOnlyList<Label> _textOption => board.Options;

    public bool IsOpen => container.Active;

    private int _result => _firstValue + _secondValue;

    /// <summary>Shows the gate with a new question.</summary>
    public void CreateMatch()
    {
        (_firstValue, _secondValue) = GateBoard.DrawAddends(Random);
        // Wrong answers start above the larger addend: for 7 + 5 they run from 8 to 99, so neither
        // addend shows up as an answer.
        int lowest = Math.Max(_firstValue, _secondValue) + 1;
        var pressed = board.ButtonUnderLastPress(Runtime);
        var answers = GateBoard.DrawAnswers(Random, _result, Answers, lowest, pressed);
        // The shuffle moves the right answer, so its place is looked up afterwards. The answers
        // all differ, so there is one match.
        _indexResultOption = Array.IndexOf(answers, _result);
        board.Renew();
        foreach (var (option, answer) in _textOption.Zip(answers))
            option.Text = $"{answer}";
        _textInput.Text = $"{_firstValue} + {_secondValue}";
        board.ShowWording();

        // Asked before the container is switched on, since IsOpen reads that flag. A new question
        // in an open gate does not pop in again.
        if (!IsOpen)
            board.Frame.Panel.PopIn();
        container.Active = true;
    }

    public void ResetQuestion() => CreateMatch();

    public void OnButton1() => OnNumberButton(0);

    public void OnButton2() => OnNumberButton(1);

    public void OnButton3() => OnNumberButton(2);

    public void OnNumberButton(int index) => Answer(index == _indexResultOption);

    public void Answer(bool right)
    {
        if (!right)
        {
            CreateMatch();
            return;
        }
        (var action, succeedAnswer) = (succeedAnswer, null);
        // The action has been taken out and the gate is hidden before the action runs, so an
        // action that sets a successor and calls CreateMatch keeps both its new action and its
        // open gate.
        container.Active = false;
        action?.Invoke();
    }

    /// <summary>
    /// Hides the gate without running the stored action.
    /// </summary>
    public void OnEscapeParentGate() => container.Active = false;

    /// <summary>The back key closes the open gate.</summary>
    public bool processEvent(KeyEvent e)
    {
        // A closed gate answers false, which leaves the key to other listeners.
        if (!IsOpen || !InputEvent.isBackEvent(e))
            return false;
        AudioManager.instance.playClickButton();
        OnEscapeParentGate();
        return true;
    }

    protected override void OnCreate() => InstanceOf<PopupParentGate>.Claim(this);
}
