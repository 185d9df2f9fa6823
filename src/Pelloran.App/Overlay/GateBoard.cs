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

    public GateBoard(
        SceneObject root,
        int answers,
        Action<int> onAnswer,
        Action onClose,
        float shownScale = 1
    )
    {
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
            Options[index] = panel
                .TextButton(at, () => onAnswer(index), hue: AnswerHues[index])
                .Caption;
        }
    }

    public PopupFrame Frame { get; }
    public SceneObject TitleVn { get; }
    public Label Invite { get; }
    public Label Addends { get; }
    public Label Result { get; }
    public Label[] Options { get; }

    public static (int, int) DrawAddends(RandomSource random) =>
        (random.Range(1, AddendLimit), random.Range(1, AddendLimit));

    /// <summary>Adds different numbers from <paramref name="lowest"/> up to the right answer, and shuffles.</summary>
    public static int[] DrawAnswers(RandomSource random, int right, int count, int lowest)
    {
        var drawn = new HashSet<int> { right };
        while (drawn.Count < count)
            drawn.Add(random.Range(lowest, AnswerLimit));
        int[] answers = [.. drawn];
        random.Shuffle<int>(answers);
        return answers;
    }

    /// <summary>Shows the title and the invitation in the current language.</summary>
    public void ShowWording()
    {
        TitleVn.Active = Settings.instance.language.v == Language.Type.vi;
        Frame.Title.Owner.Active = !TitleVn.Active;
        Invite.Text = ParentGateUI.txtInvite.get();
    }
}
