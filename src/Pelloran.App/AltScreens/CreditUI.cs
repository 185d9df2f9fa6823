/*
 * Shows the credits on a popup as large as the settings: a sentence on the two firms, a heading, a
 * shelf of portraits and the version. The constructor lays out everything and draws the portraits,
 * which do not change. The texts are left to Redraw, which fetches them in the current language.
 */
using Pelloran.Game.Content;

namespace Pelloran.AltScreens;

[StoredIn("Lirrow")]
public sealed class CreditUI : SubScreenUI<CreditUI.UIData>
{
    private const string DesignFirm = "Mellu Studio";
    private const string ContentFirm = "Mellu Stories";

    public static readonly TxtLanguage txtTitle = new(
        $"Exploring <color=green>{DesignFirm}'s</color> design collaboration wih <color=green>{ContentFirm}'</color> content!",
        vi: $"Trải nghiệm thiết kế của <color=green>{DesignFirm}'s</color> và nội dung của <color=green>{ContentFirm}</color>"
    );

    public static readonly TxtLanguage txtMeetOurTeam = new(
        "Meet our team:",
        vi: "Hãy gặp đội của chúng tôi:"
    );

    public static readonly Template<CreditUI> Template = new(root => root.Add(new CreditUI(root)));

    /// <summary>The dinosaurs that stand in for the team's portraits, by id.</summary>
    private static readonly int[] Team = [0, 3, 5, 8];

    /// <summary>
    /// Here lbTitle is the sentence on the firms; the popup's own title is Frame.Title, which
    /// Redraw takes from the settings' texts.
    /// </summary>
    public readonly Label lbTitle,
        tvMeetOurTeam,
        tvVersion;

    private CreditUI(SceneObject root)
        : base(root, AltPanels.Width, AltPanels.Height)
    {
        var panel = Frame.Panel;
        lbTitle = panel.Label(Styles.Body, Place.Row(96, 100, 180, 180));
        tvMeetOurTeam = panel.Label(Styles.Heading, Place.Row(206, 64, 110, 110));
        var shelf = panel.Image("ui/well", Place.Row(280, 220, 70, 70)).Owner;
        foreach (var (index, id) in Team.Index())
        {
            // Spreads the portraits evenly about the shelf's centre. With four, the middle index
            // is 1.5, so x is -351, -117, 117 and 351; at 220 wide they stand 14 apart. Dividing
            // by 2f matters, as whole numbers would give 1 and push the row to the right.
            var x = (index - (Team.Length - 1) / 2f) * 234;
            shelf.Image(DinosaurArt.All[id].Portrait, Place.Center(220, 190, x));
        }
        tvVersion = panel.Label(Styles.Small, Place.Row(512, 40, 110, 110));
    }

    protected override VD<UIData> SlotIn(SettingsUI.UIData settings) => settings.credit;

    protected override void Redraw(UIData data)
    {
        Frame.Title.Text = SettingsUI.txtCredit.get();
        lbTitle.Text = txtTitle.get();
        tvMeetOurTeam.Text = txtMeetOurTeam.get();
        tvVersion.Text = SettingsUI.Version;
    }

    public sealed class UIData : Data
    {
        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
