namespace Pelloran.Overlay;

/// <summary>The look and the sum that both parental gates share.</summary>
internal sealed class GateBoard
{
    /// <summary>Addends stay below this.</summary>
    private const int AddendLimit = 20;

    /// <summary>Wrong answers stay below this.</summary>
    private const int AnswerLimit = 100;

    public const string Blank = "__";

    private const float AnswerStep = 160;

    private static readonly Hue[] AnswerHues = [Hue.Orange, Hue.Blue, Hue.Purple, Hue.Green];

    private readonly SceneObject root;
    private readonly float shownScale;

    public GateBoard(
        SceneObject root,
        int answers,
        Action<int> onAnswer,
        Action onClose,
        float shownScale = 1
    )
    {
        (this.root, this.shownScale) = (root, shownScale);
        // Once it has popped in, the data-bound gate is exactly as large as the popups it stands over.
        Frame = root.Popup(852, 548, onClose, shownScale);
        var panel = Frame.Panel;
        Frame.Title.Text = "For parents";
        TitleVn = Frame
            .Title.Owner.Parent!.Label(Styles.Title, Frame.Title.Owner.Place, "Dành cho phụ huynh")
            .Owner;
        Invite = panel.Label(
            Styles.Body with
            {
                Size = 30,
                Color = Styles.PaleInk,
            },
            Place.Row(84, 48, 60, 60)
        );

        var well = panel.Image("ui/well", Place.Row(144, 150, 110, 110)).Owner;
        var digits = Styles.Heading with { Size = 84, Wrap = false };
        Addends = well.Label(
            digits with
            {
                Align = TextAlign.Right,
            },
            Place.Center(320, 120, x: -130)
        );
        well.Label(digits, Place.Center(60, 120, x: 74), "=");
        Result = well.Label(
            digits with
            {
                Align = TextAlign.Left,
            },
            Place.Center(130, 120, x: 184),
            Blank
        );

        Buttons = new KitButton[answers];
        Options = new Label[answers];
        foreach (int index in Enumerable.Range(0, answers))
        {
            var at = Place.At(
                Anchor.Bottom,
                (index - (answers - 1) / 2f) * AnswerStep,
                156,
                140,
                132
            );
            Buttons[index] = panel.TextButton(at, () => onAnswer(index), hue: AnswerHues[index]);
            Options[index] = Buttons[index].Caption;
        }
    }

    public PopupFrame Frame { get; }
    public SceneObject TitleVn { get; }
    public Label Invite { get; }
    public Label Addends { get; }
    public Label Result { get; }
    public KitButton[] Buttons { get; }
    public Label[] Options { get; }

    public static (int, int) DrawAddends(RandomSource random) =>
        (random.Range(1, AddendLimit), random.Range(1, AddendLimit));

    /// <summary>
    /// Adds different numbers from <paramref name="lowest"/> up to the right answer, and shuffles them,
    /// the right one to any place but <paramref name="notAt"/>.
    /// </summary>
    public static int[] DrawAnswers(
        RandomSource random,
        int right,
        int count,
        int lowest,
        int? notAt
    )
    {
        var drawn = new HashSet<int> { right };
        while (drawn.Count < count)
            drawn.Add(random.Range(lowest, AnswerLimit));
        int[] answers = [.. drawn];
        random.Shuffle<int>(answers);
        if (notAt is { } taken && answers[taken] == right)
        {
            // To each other place alike, so that the shuffle leaves it at each of them as often.
            var other = (taken + random.Range(1, count)) % count;
            (answers[taken], answers[other]) = (answers[other], answers[taken]);
        }
        return answers;
    }

    /// <summary>
    /// The answer button under the last press, if any. A child taps again where the tap that brought a
    /// question landed, so the right answer must not stand there.
    /// </summary>
    public int? ButtonUnderLastPress(Runtime runtime)
    {
        if (runtime.Input.LastPress is not { } press)
            return null;
        // The press that opens the gate comes before the gate has popped in, and the next may come while
        // it grows: the buttons are measured where they will stand, with the whole at the scale it is
        // shown at and the panel at its own size, as the tweens leave them, and put back at once.
        var (wholeScale, panelScale) = (root.LocalScale, Frame.Panel.LocalScale);
        (root.LocalScale, Frame.Panel.LocalScale) = (
            Vectors.Uniform(shownScale),
            Vectors.Uniform(1)
        );
        var under = Array.FindIndex(Buttons, button => Holds(button, press));
        (root.LocalScale, Frame.Panel.LocalScale) = (wholeScale, panelScale);
        return under < 0 ? null : under;

        bool Holds(KitButton button, Vector2 point) =>
            runtime.Stage.CameraOf(button.Owner) is { } camera
            && button.Owner.Covers(button.HitArea, camera.ScreenToWorld(point));
    }

    /// <summary>Takes the answer buttons as new to the pointer, as each new question makes them.</summary>
    public void Renew()
    {
        foreach (var button in Buttons)
            button.Renew();
    }

    /// <summary>Shows the title and the invitation in the current language.</summary>
    public void ShowWording()
    {
        TitleVn.Active = Settings.instance.language.v == Language.Type.vi;
        Frame.Title.Owner.Active = !TitleVn.Active;
        Invite.Text = ParentGateUI.txtInvite.get();
    }
}
