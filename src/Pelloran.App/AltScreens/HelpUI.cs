/*
 * Lists the steps of the game on a popup, one row each with an icon and a line of text. The Steps
 * table drives it all: the constructor makes a row per entry and keeps its label, and Redraw fills
 * the labels in the current language. Icons are set once, since they do not depend on the
 * language.
 */
namespace Pelloran.AltScreens;

/// <summary>The course of the game in five steps.</summary>
[StoredIn("Lirrow")]
public sealed class HelpUI : SubScreenUI<HelpUI.UIData>
{
    /// <summary>
    /// From the top of one row to the top of the next; a row is 86 high, so 8 remain between them.
    /// </summary>
    private const float StepHeight = 94;

    public static readonly TxtLanguage txtTitle = new("HOW TO PLAY", vi: "HƯỚNG DẪN CHƠI");

    public static readonly Template<HelpUI> Template = new(root => root.Add(new HelpUI(root)));

    /// <summary>
    /// The order here is the order on the screen. The panel has room for five: a sixth row would
    /// end at 642, past its height of 620.
    /// </summary>
    private static readonly (Icon Icon, TxtLanguage Text)[] Steps =
    [
        (Icon.Map, new("Pick a dig site on the map.", vi: "Chọn một điểm khai quật trên bản đồ.")),
        (
            Icon.Bone,
            new(
                "Break the stones and sweep five bones clean.",
                vi: "Đập đá rồi quét sạch năm mảnh xương."
            )
        ),
        (
            Icon.Lab,
            new(
                "Build the skeleton and see it come to life.",
                vi: "Ghép bộ xương và xem khủng long sống lại."
            )
        ),
        (Icon.Farm, new("Feed your dinosaur on the farm.", vi: "Cho khủng long ăn ở nông trại.")),
        (
            Icon.Runner,
            new(
                "Go for a run together, and jump over the dangers!",
                vi: "Cùng nhau chạy và nhảy qua chướng ngại vật!"
            )
        ),
    ];

    public readonly Label lbTitle;

    /// <summary>
    /// One label for each entry of Steps, at the same index; Redraw relies on that match.
    /// </summary>
    private readonly Label[] stepLabels;

    private HelpUI(SceneObject root)
        : base(root, AltPanels.Width, AltPanels.Height)
    {
        lbTitle = Frame.Title;
        stepLabels = [.. Steps.Select((step, index) => Row(step.Icon, index))];
    }

    protected override VD<UIData> SlotIn(SettingsUI.UIData settings) => settings.help;

    protected override void Redraw(UIData data)
    {
        lbTitle.Text = txtTitle.get();
        for (var i = 0; i < Steps.Length; i++)
            stepLabels[i].Text = Steps[i].Text.get();
    }

    /// <summary>
    /// Makes the row without its text and returns the label for it. The first row starts at 86,
    /// below the title, and the fifth at 86 + 4 * 94 = 462. The label is inset by 116 to clear the
    /// icon.
    /// </summary>
    private Label Row(Icon icon, int index)
    {
        var row = Frame
            .Panel.Image("ui/well", Place.Row(86 + index * StepHeight, 86, 100, 100))
            .Owner;
        row.Image(icon, Place.At(Anchor.Left, 58, 0, 74, 74));
        return row.Label(Styles.Body with { Align = TextAlign.Left }, Place.Inset(116, 4, 16, 4));
    }

    public sealed class UIData : Data
    {
        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
