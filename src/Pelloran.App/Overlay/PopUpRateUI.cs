/*
 * Asks for a rating on top of the settings. A star marks the app as rated, closes the popup and,
 * if there are enough of them, goes on to the settings' rate button. The close button, the back
 * key and the stars all end in onClickBtnClose, which counts the closing and empties the popUpRate
 * slot of the settings' data. RateOffer reads that count before it makes another offer.
 */
namespace Pelloran.Overlay;

/// <summary>Asks for stars. Any answer ends the asking, and a kind one leads on to the store.</summary>
public sealed class PopUpRateUI : UIBehavior<PopUpRateUI.UIData>, IPopupView
{
    /// <summary>
    /// Names the stored count, so a new name would leave the count of existing installs behind.
    /// </summary>
    private const string ClosingsKey = "KEY_NOTI_COUNT_OPEN_RATE";
    /// <summary>
    /// The test includes this number: 3 goes on to the store, 2 just closes the popup.
    /// </summary>
    private const int FewestStarsForStore = 3;

    public static readonly TxtLanguage txtHeader = new(
        "Rate us",
        vi: "Đánh Giá Ứng Dụng",
        de: "Bewertung",
        fr: "Taux",
        pt: "Taxa",
        es: "Velocidad",
        it: "Vota"
    );

    public static readonly TxtLanguage txtMessage = new(
        "Do you love Pelloran? Please rate us so we can make the app better for your use",
        vi: "Bạn có yêu thích Pelloran? Vui lòng để lại đánh giá của bạn cho ứng dụng",
        de: "Liebst du App? Bitte bewerten Sie uns, damit wir die App für Ihren Gebrauch verbessern können",
        fr: "Aimez-vous l'application? Veuillez nous évaluer afin que nous puissions améliorer l'application pour votre utilisation",
        pt: "Você ama o app? Avalie-nos para que possamos tornar o aplicativo melhor para seu uso",
        es: "¿Te encanta la aplicación? Califíquenos para que podamos mejorar la aplicación para su uso",
        it: "Ami l'app? Valutaci in modo che possiamo migliorare l'app per il tuo utilizzo"
    );

    public static readonly Template<PopUpRateUI> Template = new(root =>
        root.Add(new PopUpRateUI(root))
    );

    public readonly Label lbHeader;
    public readonly Label tvMessage;

    private PopUpRateUI(SceneObject root)
    {
        // As large as the settings, whose ribbon and close button would otherwise peep out.
        var frame = root.Popup(980, 630, onClickBtnClose);
        lbHeader = frame.Title;
        frame.Panel.Image(
            "dinosaurs/tyrannosaurus/figure",
            Place.At(Anchor.TopLeft, 250, -224, 400, 300)
        );
        tvMessage = frame.Panel.Label(
            Styles.Body with
            {
                Size = 35,
                Align = TextAlign.Left,
            },
            Place.Row(100, 250, 470, 70)
        );
        // The star row reports a tap as a number, which onClickBtnStar compares with the store's
        // threshold.
        StarContainer.Build(
            frame.Panel.Image("ui/well", Place.Row(380, 166, 100, 100)).Owner,
            onClickBtnStar
        );
    }

    /// <summary>How often the popup has been closed since the app was installed.</summary>
    public static int CountOpenRate
    {
        // RateOffer accepts a count up to 4, so after the fifth closing it makes no more offers.
        get => Prefs.Instance.GetInt(ClosingsKey);
        set => Prefs.Instance.SetInt(ClosingsKey, value);
    }

    public void onClickBtnStar(int star)
    {
        // The settings are looked up while the popup still hangs beneath them, because closing
        // takes it out of their slot and they are needed afterwards.
        if (data?.findDataInParent<SettingUI.UIData>() is not { } settings)
            return;
        RateOffer.MarkRated();
        // Closes first, so that whatever the rate button brings up does not share the screen with
        // this popup's node. This also counts as a closing.
        onClickBtnClose();
        // By way of the settings' own entry, so that a child's tap meets the parental gate.
        if (star >= FewestStarsForStore)
            settings.findCallBack<SettingUI>()?.onClickBtnRate();
    }

    public void onClickBtnClose()
    {
        // A popup that has no settings above it is neither counted nor closed here.
        if (data?.findDataInParent<SettingUI.UIData>() is not { } settings)
            return;
        CountOpenRate++;
        settings.popUpRate.v = null;
    }

    protected override void Follow(Wiring wire, UIData data) =>
        wire.Do(arrived: _ => Owner.PopIn());

    protected override void Redraw(UIData data)
    {
        lbHeader.Text = txtHeader.get();
        tvMessage.Text = txtMessage.get();
    }

    public sealed class UIData : Data
    {
        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
